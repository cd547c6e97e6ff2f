using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// How the joysticks look: a sunken ring and a knob that float over the screen, on a panel of their own since they move
/// every frame. The joystick sizes and places them.
/// </summary>
public static class Joysticks
{
    public static VirtualJoystick Drawn(this VirtualJoystick joystick, SceneBase scene)
    {
        (joystick.joystickBackground, joystick.joystickHead) = Pictures(scene);
        return joystick;
    }

    public static HardwareJoystickAlternatives Drawn(this HardwareJoystickAlternatives joystick, SceneBase scene)
    {
        (joystick.joystickBackground, joystick.joystickHead) = Pictures(scene);
        joystick.drawJoystick = true;
        return joystick;
    }

    static (Sprite Ring, Sprite Knob) Pictures(SceneBase scene)
    {
        var (ring, knob) = (Picture(PlayArt.JoystickRing, 0, 0).Floating(), Picture(PlayArt.JoystickKnob, 0, 0).Floating());
        scene.Show(Stack(ring, knob).Named("Joystick").Lifted());
        return (ring, knob);
    }
}
