/*
 * Holds a table of sample screens, each with a safe area and any cut-outs, and looks them up by
 * device. Rectangles are left, bottom, width and height as fractions of the screen, so they suit
 * any resolution.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Landscape screens on which to try a layout without the devices.</summary>
public static class ScreenCutoutsDevices
{
    /// <summary>
    /// The notched phone's cut-out spans 0.222 to 0.778 of the height, so it is centred on the left
    /// edge. A cut-out may reach into the safe area, as MySpecial's do: 0.15 against a margin of
    /// 0.05.
    /// </summary>
    public static readonly DeviceScreen[] deviceScreens =
    [
        new(Device.Default, Rect.Unit),
        new(Device.MySpecial, new(0.05f, 0.05f, 0.9f, 0.9f), new Rect(0, 0, 0.15f, 1), new Rect(0.85f, 0, 0.15f, 1)),
        new(Device.NotchedPhone, new(0.054187f, 0.056f, 0.891626f, 0.944f), new Rect(0, 0.222222f, 0.036946f, 0.555556f)),
        new(Device.Tablet, new(0, 0.019531f, 1, 0.980469f)),
        new(Device.PunchHolePhone, new(0.049123f, 0, 0.950877f, 1), new Rect(0, 0.859259f, 0.049123f, 0.140741f)),
        new(Device.WidePunchHolePhone, new(0.046930f, 0, 0.953070f, 1), new Rect(0, 0.774074f, 0.046930f, 0.225926f)),
        new(Device.TeardropNotchPhone, new(0.033761f, 0, 0.966239f, 1), new Rect(0, 0.346296f, 0.033761f, 0.309259f)),
        new(Device.WideNotchPhone, new(0.032051f, 0, 0.967949f, 1), new Rect(0, 0.259722f, 0.032051f, 0.48125f)),
    ];

    /// <summary>The kinds of screen in the table.</summary>
    public enum Device
    {
        Default, MySpecial, NotchedPhone, Tablet, PunchHolePhone, WidePunchHolePhone, TeardropNotchPhone, WideNotchPhone,
    }

    /// <summary>
    /// Matches by the device field, so the table's order is free; null when no entry has that
    /// device.
    /// </summary>
    public static DeviceScreen? GetScreenInfoForDevice(Device device) =>
        Array.Find(deviceScreens, screen => screen.device == device);

    /// <summary>A screen's safe area and cut-outs, in fractions of it.</summary>
    public sealed record DeviceScreen(Device device, Rect safeArea, params Rect[] cutouts);
}
