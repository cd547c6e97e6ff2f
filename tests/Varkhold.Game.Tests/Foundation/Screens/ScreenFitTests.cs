/*
 * Checks how the interface adapts to the display, by setting size, dots per inch, safe area and
 * cutouts on the headless device and stepping frames. One test resizes the screen under a live
 * canvas; the other places a widget near the left edge and asks for a shift.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Game.Tests.Foundation;

public sealed class ScreenFitTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The diagonals are about 6.4, 9.7 and 18.9 inches where a density is given. The largest
    /// expects 1000, less than the 1110 of the middle one, so the height is not simply
    /// proportional. A density of 0 gives no inches and still expects 869.
    /// </summary>
    [GameTheory]
    [InlineData(2340, 1080, 400, 740)]
    [InlineData(2048, 1536, 264, 1110)]
    [InlineData(1280, 800, 0, 869)]
    [InlineData(2560, 1600, 160, 1000)]
    public void The_canvas_grows_with_the_screens_diagonal_and_a_quad_with_it(int width, int height, float dpi,
        float canvasHeight)
    {
        var root = new SceneObject().AddComponent<UiRoot>();
        var quad = new SceneObject("Quad", root.Transform).AddComponent<RescaleQuadToFillUI>(fill => fill.uiRoot2D = root);
        new SceneObject().AddComponent<UiRoot_AdjustToScreenSize>();
        host.Step();

        (host.Device.ScreenSize, host.Device.Dpi) = ((width, height), dpi);
        host.Step();

        Assert.Equal((canvasHeight, canvasHeight), (root.Height, quad.Transform.LocalScale.Y));
        // The quad takes the screen's aspect: 740 * 2340 / 1080 is about 1603.3.
        Assert.Equal(canvasHeight * width / height, quad.Transform.LocalScale.X, 0.01f);
    }

    [GameTheory]
    [InlineData(ScreenCutoutsDevices.Device.Default, true, 10)]
    [InlineData(ScreenCutoutsDevices.Device.PunchHolePhone, true, 39.3f)]
    [InlineData(ScreenCutoutsDevices.Device.MySpecial, true, 240)]
    [InlineData(ScreenCutoutsDevices.Device.MySpecial, false, 10)]
    public void A_widget_at_the_edge_keeps_clear_of_corners_and_notches(ScreenCutoutsDevices.Device device, bool mayShift,
        float left)
    {
        var screen = ScreenCutoutsDevices.GetScreenInfoForDevice(device)!;
        // Must come before InPixels, which scales the shares by the current screen size.
        host.Device.ScreenSize = (1600, 900);
        (host.Device.SafeArea, host.Device.Cutouts) = (InPixels(screen.safeArea), Array.ConvertAll(screen.cutouts, InPixels));
        var root = new SceneObject().AddComponent<UiRoot>();
        var widget = new SceneObject("Widget", root.Transform).AddComponent<Widget>();
        (widget.Size, widget.Left) = (new Vector2(100), new Anchor(root, 0, 10));
        var shifted = widget.SceneObject.AddComponent<ShiftUIWidget>(shift => shift.shiftHorizontally = mayShift);

        host.Step();
        shifted.Shift();
        host.Step();

        Assert.Equal(left, ScreenCutoutsHelper.GetScreenCoordsRectOfWidget(widget).X, 0.5f);
    }

    static Rect InPixels(Rect share) => Rect.FromMinMax(share.Min * Screen.Size, share.Max * Screen.Size);
}
