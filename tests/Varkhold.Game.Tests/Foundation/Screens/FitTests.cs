using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Foundation;

public sealed class FitTests : ScreenTest
{
    [GameFact]
    public void A_clipped_a_blank_an_overlapping_and_an_off_screen_label_are_each_found()
    {
        Widget body = null!;
        Open(_ => body = Column(
            Label("dongeonPlayer_lost_text").Sized(60, 30),
            Readout(),
            Stack(Readout(text: "12").Floating(), Readout(text: "34").Floating()),
            Readout(text: "far").Floating()));
        var far = body.SceneObject.GetComponentsInChildren<Label>().Single(label => label.Text == "far");
        far.Transform.LocalPosition = new Vector3(5000, 0, 0);
        Host.Step();

        var problems = Fit.Problems(body.SceneObject);

        Assert.Equal(4, problems.Count);
        Assert.Contains(problems, problem => problem.Contains("is clipped"));
        Assert.Contains(problems, problem => problem.EndsWith("is blank"));
        Assert.Contains(problems, problem => problem.Contains("\"12\"") && problem.Contains("overlaps"));
        Assert.Contains(problems, problem => problem.Contains("\"far\"") && problem.Contains("off the screen"));
        Assert.Empty(Fit.Problems(Scenes.FindAll<Widget>().First(widget => widget.SceneObject.Name == "Header").SceneObject));
    }
}
