/*
 * Sets up the scene that the drawing tests share: a camera five units in front of the origin, a
 * screen of 100 by 100 pixels, and helpers that add quads and compare colours. The constructor
 * runs before each test, so every test begins with its own camera over an empty blue view.
 */
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

/// <summary>A small blue screen under an orthographic camera that sees x and y from -1 to 1.</summary>
public abstract class DrawingTest : EngineTest
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>Unlit, so that colours can be compared, but otherwise like a model's.</summary>
    protected static readonly Shader Solid = new("Solid", "unlit");

    protected DrawingTest()
    {
        Host.Device.ScreenSize = (100, 100);
        Camera = AddCamera();
    }

    protected Camera Camera { get; }

    protected static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.Clear, camera.ClearColor) = (true, Camera.Clearing.Color, Blue);
        camera.Transform.Position = new Vector3(0, 0, -5);
        return camera;
    }

    protected static MeshRenderer AddQuad(Color color, Shader shader, Vector3 position = default, Transform? parent = null)
    {
        var quad = new SceneObject("Quad", parent).AddComponent<MeshRenderer>();
        (quad.Mesh, quad.Material, quad.Transform.Position) =
            (Mesh.Quad, new Material("Quad", shader) { Color = color }, position);
        return quad;
    }

    /// <summary>
    /// The distance is taken over all four channels together, alpha included, which leaves room for
    /// rounding to bytes.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(
            Vector4.Distance(expected.AsVector4(), actual.AsVector4()) < 0.02f, $"Expected {expected}, but saw {actual}.");

    /// <summary>
    /// Takes a new screenshot on each call, so it shows changes made since the last one.
    /// </summary>
    protected Color Middle() => Host.Screenshot()[50, 50];
}
