using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.DevTools;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The frame rate and the display's facts in the top left corner, over whatever the scene shows.</summary>
static class DevOverlay
{
    public static ShowBasicInfo AddTo(SceneBase scene)
    {
        // The overlay gives each line its box, in which a long one shrinks.
        var line = PlayerText(TextStyle.Small with { MaxLines = 1 }).Floating().Named("Overlay line");
        (line.AlignX, line.FitsWidth, line.FitsHeight) = (Align.Start, false, false);
        scene.Show(line.Hidden());
        return scene.Add<ShowBasicInfo>(info =>
            (info.lineTemplate, info.guiColor, info.sceneNames) = (line, Ink.Text, [.. DevScenes.BuildOrder]));
    }
}
