/*
 * Opens the platform input scene and plays a finger with the mouse, checking that the touch
 * joystick answers while the keyboard's alternative stays off.
 */
using Varkhold.Content;
using Varkhold.Game.Play;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The developer's scene of the platform input, on a 1280×720 screen whose left half ends at x 640.</summary>
public sealed class PlatformInputSceneTests
{
    [GameFact]
    public void Only_the_touch_screens_joystick_and_help_are_on_and_the_mouse_steers_it_as_a_finger()
    {
        using var game = new WholeGame();
        DebugToolTests.Open(game, DevScenes.PlatformInput);
        var (touch, keys) = (Scenes.Find<VirtualJoystick>()!, Scenes.Find<HardwareJoystickAlternatives>()!);
        Assert.True(touch.Enabled);
        Assert.False(keys.Enabled);
        game.Player.Sees("A touch screen's input");
        game.Player.Sees("Where a finger starts the joystick");
        Assert.False(game.Player.CanSee("A desktop's input"));

        // The grab lands left of x 640, where a finger may start the joystick. Arrow keys are held
        // during the same grab, so the hidden keyboard joystick below proves that they are
        // ignored, not merely untouched.
        game.Player.Grab(new Vector2(300, 400));
        game.Player.Hold([Key.Right, Key.Up], seconds: 0.2);
        game.Player.MoveTo(new Vector2(360, 340));
        game.Player.Wait(0.1);
        game.Player.Screenshot("dev-platform-input");
        Assert.True(touch.joystickHead!.SceneObject.ActiveInScene);
        Assert.True(touch.GetInputState());
        Assert.False(keys.joystickHead!.SceneObject.ActiveInScene);

        game.Player.LetGo();
        game.Player.Wait(0.1);
        Assert.False(touch.joystickHead.SceneObject.ActiveInScene);
    }
}
