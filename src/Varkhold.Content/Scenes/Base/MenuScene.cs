using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A page under a header, whose back button and Escape lead to the same place.</summary>
public abstract class MenuScene(SceneInfo.Scene id, string titleTerm) : GameScene(id)
{
    /// <summary>
    /// Where the back button and Escape lead; none on a screen whose controller answers both itself, as one that first
    /// asks about unsaved changes does, and wires <see cref="OwnBack"/>.
    /// </summary>
    // Not the history by default: that holds the page just left, so two pages would lead back to each other for ever.
    protected virtual SceneSwitch? Back => SceneSwitch.To(SceneInfo.Scene.MainMenu);

    /// <summary>The header's way back, for a tutorial to point at; none where it goes back through the history.</summary>
    protected SwitchSceneButton BackTo { get; private set; } = null!;

    /// <summary>The header's back button where <see cref="Back"/> is none, for the controller to wire.</summary>
    protected GenericDelegateButton OwnBack { get; private set; } = null!;

    protected sealed override void Build(SceneBase scene)
    {
        var destination = Back;
        Component back = destination switch
        {
            null => OwnBack = BackButton(),
            { mode: SceneSwitch.Mode.GoToPreviousScene } => BackButton(destination.goToPreviousScene_skipTheseScenes),
            _ => BackTo = BackButton(destination),
        };
        if (destination != null) scene.LeaveOnEscape(destination);
        var tools = Row().Aligning(Align.End).Grow();
        scene.Show(Page(Header(back, Label(titleTerm, TextStyle.Title), tools), Body(scene, tools)));
    }

    /// <summary>All that stands under the header.</summary>
    /// <param name="header">The row at the header's right end, for tabs and counters.</param>
    protected abstract Component Body(SceneBase scene, Component header);
}
