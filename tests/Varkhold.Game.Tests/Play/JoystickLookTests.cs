/*
 * Checks where the two kinds of joystick are drawn and when they are visible. Both are opened in
 * one scene and driven at the same time, one by a finger and one by the arrow keys, and their
 * widgets' screen rectangles are compared with pixels worked out by hand.
 */
using Varkhold.Content;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Play;
using Varkhold.Game.Tests.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Play;

/// <summary>The joysticks' pictures, on a 1280×720 screen: a travel of 90 pixels, and 162 for the keys' joystick.</summary>
public sealed class JoystickLookTests : ScreenTest
{
    [GameFact]
    public void A_joystick_shows_under_its_finger_and_hides_at_rest_while_the_keys_one_stays()
    {
        // Both are set inside the callback that builds the scene, and are ready once Open has
        // returned.
        VirtualJoystick touch = null!;
        HardwareJoystickAlternatives keys = null!;
        Open(scene =>
        {
            touch = scene.Add<VirtualJoystick>(made => made.joystickType = VirtualJoystickType.Dynamic_LeftHalf).Drawn(scene);
            keys = scene.Add<HardwareJoystickAlternatives>().Drawn(scene);
            return Stack();
        });
        Assert.False(touch.joystickBackground!.SceneObject.ActiveInScene);
        Assert.True(keys.joystickBackground!.SceneObject.ActiveInScene);

        Host.Input.PlaceFinger(0, new(300, 250));
        Host.Step();
        Host.Input.PlaceFinger(0, new(345, 295));
        Host.Input.SetKey(Key.Right, true);
        Host.Input.SetKey(Key.Up, true);
        Host.Step(2);
        Player.Screenshot("joysticks");

        // The background is twice the travel wide and the head half of that. The head moves 0.9 of
        // the way: 45 pixels become 40.5.
        Shows(touch.joystickBackground, new(300, 250), 180);
        Shows(touch.joystickHead!, new(300 + 40.5f, 250 + 40.5f), 90);
        Shows(keys.joystickBackground, new(960, 216), 324);
        // Two held keys give a full 1 on each axis, not shortened for the diagonal, so the head
        // moves 162 × 0.9 = 145.8 both ways.
        Shows(keys.joystickHead!, new(960 + 145.8f, 216 + 145.8f), 162);

        Host.Input.LiftFinger(0);
        Host.Step(2);
        Assert.False(touch.joystickHead!.SceneObject.ActiveInScene);
    }

    /// <param name="middle">In pixels, y up.</param>
    static void Shows(Widget picture, Vector2 middle, float side)
    {
        var rect = ScreenCutoutsHelper.GetScreenCoordsRectOfWidget(picture);
        Near.Equal(middle, rect.Center, 0.5f);
        Near.Equal(new Vector2(side), rect.Size, 0.5f);
    }
}
