/*
 * Lets a test see the geometry a renderer submits, without a screen. Both methods start the shared
 * draw list anew and look only at its first item.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Tests.Particles;

/// <summary>Looks at effects as a camera does that faces along +z.</summary>
public abstract class EffectTest : EngineTest
{
    readonly DrawList list = new();
    readonly Camera camera;

    protected EffectTest() => camera = new SceneObject("Camera").AddComponent<Camera>();

    protected ReadOnlySpan<Vertex> Drawn(Renderer renderer)
    {
        list.Begin(camera);
        renderer.Submit(list);
        return list.Items.IsEmpty ? [] : list.Items[0].Mesh.Vertices;
    }

    protected Bounds DrawnBounds(Renderer renderer)
    {
        // This call also fills the list that the next line reads, and it must have drawn something
        // for the bounds to exist.
        Assert.False(Drawn(renderer).IsEmpty);
        return list.Items[0].Mesh.Bounds;
    }
}
