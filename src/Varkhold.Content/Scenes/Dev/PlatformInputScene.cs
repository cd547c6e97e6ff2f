using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The platform input's two joysticks, each with a line of help: the one that follows a finger on the left half, made for a
/// touch screen, and the arrow keys' one, made for a desktop's keyboard. The build's switches leave on only those of the
/// build's target, the touch screen, on which the mouse plays the finger, and a frame round the half where a finger starts
/// the joystick, which the switch between built copies and the editor keeps in both.
/// </summary>
sealed class PlatformInputScene() : DevScene(DevScenes.PlatformInput)
{
    const float HelpWidth = 760;

    /// <summary>Room at the top for the developer's overlay, whose lines stand in the top left corner.</summary>
    const float OverlayHeight = 130;

    protected override void BuildTools(SceneBase scene)
    {
        var touch = scene.Add<VirtualJoystick>(stick => stick.joystickType = VirtualJoystickType.Dynamic_LeftHalf).Drawn(scene);
        var keys = scene.Add<HardwareJoystickAlternatives>().Drawn(scene);
        scene.Add<ActivateComponentBasedOnTargetPlatform>(only => (only.componentInQuestion, only.android) = (touch, true));
        scene.Add<ActivateComponentBasedOnTargetPlatform>(only =>
            (only.componentInQuestion, only.windows, only.linux, only.mac) = (keys, true, true, true));

        var touchHelp = Help("A touch screen's input",
            "Press anywhere on the left half and drag: the joystick follows the finger, or the mouse that plays it.");
        var keysHelp = Help("A desktop's input", "Hold the arrow keys: the joystick on the right leans with them.");
        scene.Show(Column(Space.L, TouchArea(), touchHelp, keysHelp).Stretched()
            .Padded(new Insets(Space.Margin, OverlayHeight, Space.Margin, Space.XL)));
        SceneObject[] desktop = [keysHelp.SceneObject, keys.joystickBackground!.Transform.Parent!.SceneObject];
        scene.Add<ActivateBasedOnTargetPlatform>(only =>
            (only.android, only.windows, only.linux, only.mac) = ([touchHelp.SceneObject], desktop, desktop, desktop));

        DevOverlay.AddTo(scene);
        StepsOn(scene);
    }

    static Widget TouchArea()
    {
        var frame = Surface(Frames.Selection,
                Readout(TextStyle.SmallStrong, "Where a finger starts the joystick").Docked(Dock.Top, Space.M))
            .Aligned(y: Align.Stretch).Grow().Named("Touch area");
        frame.With<ActiveBasedOnBuildOrEditor>(shown => shown.activeInBuild = true);
        return Row(0, frame, Spacer()).Aligned(x: Align.Stretch).Grow();
    }

    static Sprite Help(string heading, string text) =>
        Panel(Column(Space.S,
                Readout(TextStyle.Heading.Centered, heading),
                Readout(TextStyle.Body.Centered, text)))
            .Wide(HelpWidth).Named(heading);
}
