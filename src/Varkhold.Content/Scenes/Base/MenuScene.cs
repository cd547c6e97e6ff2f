using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A page under a header, whose back button and Escape lead to the same place.</summary>
public abstract class MenuScene(SceneInfo.Scene id, string titleTerm) : GameScene(id)
{
    // Not the history by default: that holds the page just left, so two pages would lead back to each other for ever.
    protected virtual SceneSwitch Back => SceneSwitch.To(SceneInfo.Scene.MainMenu);

    /// <summary>The header's way back, for a tutorial to point at; none where it goes back through the history.</summary>
    protected SwitchSceneButton BackTo { get; private set; } = null!;

    protected sealed override void Build(SceneBase scene)
    {
        var destination = Back;
        FixedActionButton back = destination.mode == SceneSwitch.Mode.GoToPreviousScene
            ? BackButton(destination.goToPreviousScene_skipTheseScenes)
            : BackTo = BackButton(destination);
        var tools = Row().Aligning(Align.End).Grow();
        scene.LeaveOnEscape(destination);
        scene.Show(Page(Header(back, Label(titleTerm, TextStyle.Title), tools), Body(scene, tools)));
    }

    /// <summary>All that stands under the header.</summary>
    /// <param name="header">The row at the header's right end, for tabs and counters.</param>
    protected abstract Component Body(SceneBase scene, Component header);
}
