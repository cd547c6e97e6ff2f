using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class TransparencyOrderTests : DrawingTest
{
    /// <summary>Two half-clear quads at one depth, overlapping in the middle: the one drawn last shows more there.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void ACustomAxisDrawsTheFarthestAlongItFirst(float up, bool redOnTop)
    {
        foreach (var (color, height) in new[] { (Red, 0.2f), (Green, -0.2f) })
        {
            AddQuad(color.WithAlpha(0.5f), Solid, new Vector3(0, height, 0)).Material!.Queue = RenderQueue.Transparent;
        }
        Camera.TransparencySortAxis = new Vector3(0, up, 0);

        var middle = Middle();
        Assert.Equal(redOnTop, middle.R > middle.G);
    }
}
