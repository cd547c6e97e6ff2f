/*
 * Checks that the Driver refuses clicks a real player could not make, says why, and waits for
 * buttons still on the move.
 */
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

public class DriverTests : ControlTest
{
    [Theory]
    [InlineData("Covered", "Canvas/Window is in the way")]
    [InlineData("Far", "off the screen")]
    [InlineData("Row 5", "clipped away")]
    [InlineData("Twin", "could mean")]
    [InlineData("Missing", "there is none")]
    public void AButtonThatAPlayerCouldNotClickFailsWithTheReason(string text, string reason)
    {
        List(rows: 6);
        Button("Covered", Canvas, x: 400);
        // Added after "Covered" at the same place, so it lies on top and takes the click.
        Area("Window", Canvas, x: 400);
        Button("Far", Canvas, x: 900);
        Button("Twin", Canvas, x: -400);
        Button("Twin", Canvas, x: -400, y: 100);

        var failure = Assert.ThrowsAny<Exception>(() => Player.Click(text));
        Assert.Contains(reason, failure.Message);
        // The message also lists the texts in view: rows 4 and 5, clipped, and "Far" are missing
        // from between these names.
        Assert.Contains("Row 3 | Covered | Twin", failure.Message);
        Assert.Empty(Heard);
    }

    [Fact]
    public void WaitsForAButtonToArriveAndPrefersItToATitleThatReadsTheSame()
    {
        Add<Label>("Title", Area("Window", Canvas, 600, 600).Transform, y: 200).Text = "Play";
        var slide = Button("Play", Canvas)
            .AddComponent<PositionTween>(tween => (tween.From, tween.Duration) = (new Vector3(500, 0, 0), 1));
        Player.Click("Play");
        // The tween has switched itself off, so the click waited for the slide to end. It ends
        // although game time stands still.
        Assert.False(slide.Enabled);
        Assert.Contains("click Play", Heard);
    }
}
