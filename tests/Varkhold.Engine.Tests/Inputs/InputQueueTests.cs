/*
 * Queues raw mouse, finger and key events on Host.Input between frames and checks how the static
 * Input reports them frame by frame. Events that would hide one another within one frame are
 * spread over several, in order. Frames does the stepping and joins what it saw into one string,
 * so a single comparison covers a whole sequence.
 */
namespace Varkhold.Engine.Tests;

public sealed class InputQueueTests : EngineTest
{
    [Fact]
    public void Clicks_shorter_than_a_frame_are_each_held_for_one_where_they_were_made()
    {
        foreach (var x in new[] { 10, 500 })
        {
            Host.Input.MoveMouse(new Vector2(x, 0));
            Host.Input.SetMouseButton(MouseButton.Left, true);
            Host.Input.SetMouseButton(MouseButton.Left, false);
        }

        Assert.Equal("down@10 up@10 down@500 up@500", Frames(4, () => $"{(Input.IsHeld(MouseButton.Left) ? "down" : "up")}@{Input.MousePosition.X}"));
    }

    [Fact]
    public void A_flick_within_one_frame_shows_its_start_and_its_end()
    {
        Host.Input.PlaceFinger(0, new Vector2(1, 0));
        Host.Input.PlaceFinger(0, new Vector2(2, 0));
        Host.Input.PlaceFinger(0, new Vector2(9, 0));
        Host.Input.LiftFinger(0);

        // The move to 2 is skipped: the first frame shows the touch at 1, the second the last
        // position, and the lift waits for a third.
        Assert.Equal("1 9 -", Frames(3, () => Input.Fingers is [var finger] ? $"{finger.Position.X}" : "-"));
    }

    [Fact]
    public void A_key_goes_down_once_however_it_repeats_and_is_released_when_the_focus_goes()
    {
        Host.Input.SetKey(Key.Backspace, true);
        Host.Input.SetKey(Key.Backspace, true);
        Host.Input.ReleaseAll();

        // The repeat adds a second keystroke but no second press, and the release is held back
        // until the next frame.
        Assert.Equal("True/2 False/0", Frames(2, () => $"{Input.WentDown(Key.Backspace)}/{Input.Keystrokes.Count}"));
        Assert.True(Input.WentUp(Key.Backspace));
    }

    [Fact]
    public void The_mouse_moves_from_where_it_was_first_seen()
    {
        Host.Input.MoveMouse(new Vector2(100, 50));
        Host.Step();
        // There is no earlier position to measure from, so the first one counts as no motion.
        Assert.Equal(Vector2.Zero, Input.MouseMotion);

        Host.Input.MoveMouse(new Vector2(130, 10));

        Assert.Equal("30/-40 0/0", Frames(2, () => $"{Input.MouseMotion.X}/{Input.MouseMotion.Y}"));
    }

    /// <summary>
    /// Steps before it describes, so the first entry is the first frame after the events were
    /// queued.
    /// </summary>
    string Frames(int count, Func<string> describe) => string.Join(' ', Enumerable.Range(0, count).Select(_ =>
    {
        Host.Step();
        return describe();
    }));
}
