/*
 * Draws a scene with far too many triangles and checks that the edges of a solid quad are still
 * smoothed while an unlit one keeps its hard edges. The red and green quads stand in separate
 * halves of the frame, so each half can be judged by its own colours: a blend must turn up on the
 * left and none on the right.
 */
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class EdgeSmoothingTests : DrawingTest
{
    /// <summary>More than a window draws with multisampling in software.</summary>
    const int CrowdOfTriangles = 81_000;

    [Fact]
    public void ACrowdedWindowSmoothsTheEdgesOfSolidThingsAndLeavesTheRestAsDrawn()
    {
        (Camera.IsOrthographic, Camera.FieldOfView) = (false, 30);
        // Turned by 30 degrees, the edges cut across pixels, so smoothing has something to blend.
        foreach (var (color, shader, x) in new[] { (Red, Solid, -0.65f), (Green, Shader.Unlit, 0.65f) })
        {
            var quad = AddQuad(color, shader, new Vector3(x, 0, 0));
            (quad.Transform.LocalScale, quad.Transform.Rotation) = (new Vector3(0.8f), Quaternion.Euler(0, 0, 30));
        }
        AddCrowd();
        Host.AttachGraphics();
        Picture frame = null!;

        OffscreenGraphics.Shared.Run(device =>
        {
            // The first frame finds the view crowded, and the second is smoothed.
            for (var i = 0; i < 2; i++) device.DrawFrame(100, 100);
            frame = device.ReadFrame();
        });

        Assert.Contains(Pixels(frame, 0, 50), color => !IsNear(color, Red) && !IsNear(color, Blue));
        Assert.All(Pixels(frame, 50, 100), color => Assert.True(IsNear(color, Green) || IsNear(color, Blue), $"Saw {color}."));
    }

    /// <summary>
    /// Rows 10 to 89 leave out the corner where the crowd's speck lies. Alpha is set to 1 so that
    /// colour alone is compared.
    /// </summary>
    static IEnumerable<Color> Pixels(Picture frame, int fromX, int toX) =>
        from y in Enumerable.Range(10, 80) from x in Enumerable.Range(fromX, toX - fromX) select frame[x, y] with { A = 1 };

    static bool IsNear(Color color, Color other) => Vector4.Distance(color.AsVector4(), other.AsVector4()) < 0.02f;

    /// <summary>One speck in a corner, drawn over and over.</summary>
    static void AddCrowd()
    {
        var speck = new Mesh("Speck");
        // Three corners are shared by 81,000 triangles, 243,000 indices in all, which makes the
        // count large while the speck stays tiny and as blue as the background.
        speck.Set(
            [.. Mesh.Quad.Vertices[..3].ToArray().Select(corner => corner with { Position = corner.Position * 0.001f })],
            [.. Enumerable.Repeat(new[] { 0, 1, 2 }, CrowdOfTriangles).SelectMany(corners => corners)]);
        var crowd = new SceneObject("Crowd").AddComponent<MeshRenderer>();
        (crowd.Mesh, crowd.Material, crowd.Transform.Position) =
            (speck, new Material("Crowd", Solid) { Color = Blue }, new Vector3(-1.3f, -1.3f, 0));
    }
}
