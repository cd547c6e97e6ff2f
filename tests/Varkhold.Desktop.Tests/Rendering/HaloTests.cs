/*
 * Draws three halos and checks that they share one draw call while each keeps its own colour. The
 * call count comes from a profile attached to the device for that one frame, and the colours from
 * the middles of the red and green halos.
 */
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class HaloTests : DrawingTest
{
    [Fact]
    public void HalosInARowAreDrawnInOneCallEachInItsOwnColour()
    {
        foreach (var (color, x) in new[] { (Red, -0.5f), (Green, 0.5f), (Green, 0.5f) })
        {
            var halo = new SceneObject("Glow").AddComponent<Halo>();
            (halo.Color, halo.Radius, halo.Transform.Position) = (color, 0.3f, new Vector3(x, 0, 0));
        }
        Host.AttachGraphics();
        var profile = new FrameProfile();
        Picture frame = null!;

        OffscreenGraphics.Shared.Run(device =>
        {
            device.Profile = profile;
            device.DrawFrame(100, 100);
            // The device is shared with other tests, so the profile must be taken off again.
            device.Profile = null;
            frame = device.ReadFrame();
        });

        Assert.Equal(1, profile.Calls);
        var (red, green) = (frame[25, 50], frame[75, 50]);
        Assert.True(red.R > 0.8f && red.G < 0.02f, $"Saw {red}.");
        Assert.True(green.G > 0.8f && green.R < 0.02f, $"Saw {green}.");
    }
}
