/*
 * Tests the layout checker itself, by building a screen with six deliberate faults and expecting
 * one report for each, then none for the regular header.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Foundation;

public sealed class FitTests : ScreenTest
{
    [GameFact]
    public void Each_fault_that_a_player_would_see_is_found_once_and_a_sound_header_has_none()
    {
        Widget body = null!;
        Open(_ => body = Column(
            Label("dongeonPlayer_lost_text").Sized(60, 30),
            Tile(Readout()),
            Stack(Readout(text: "12").Floating(), Readout(text: "34").Floating()),
            Readout(text: "far").Floating(),
            Panel(Row(Button("retry"), Button("language"))).Wide(300),
            Stack(Button("mainMenu_play"), Surface(Frames.Solid).Clickable().Sized(400, 90))));
        var far = body.SceneObject.GetComponentsInChildren<Label>().Single(label => label.Text == "far");
        // Moved by hand after the screen has opened, then stepped once, so that the label is far
        // outside when the check runs.
        far.Transform.LocalPosition = new Vector3(5000, 0, 0);
        Host.Step();

        var problems = Fit.Problems(body.SceneObject);

        // The two arrays are read in pairs, so their order must match: "/language" goes with
        // "sticks out of", for the button too many in a panel 300 wide.
        string[] expected = ["is clipped", "is blank", "\"12\"", "\"far\"", "/language", "/mainMenu_play"];
        string[] faults = ["is clipped", "is blank", "overlaps", "off the screen", "sticks out of", "is under"];
        Assert.All(expected.Zip(faults), pair =>
            Assert.Single(problems, problem => problem.Contains(pair.First) && problem.Contains(pair.Second)));
        // Together with the single match per pair, the equal count rules out extra reports.
        Assert.Equal(expected.Length, problems.Count);
        Assert.Empty(Fit.Problems(Scenes.FindAll<Widget>().First(widget => widget.SceneObject.Name == "Header").SceneObject));
    }
}
