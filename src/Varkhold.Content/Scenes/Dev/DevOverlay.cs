using Varkhold.Content.Theme;
using Varkhold.Game.DevTools;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The frame rate and the display's facts in the top left corner, over whatever the scene shows.</summary>
static class DevOverlay
{
    public static ShowBasicInfo AddTo(SceneBase scene)
    {
        var line = PlayerText(TextStyle.Small).Floating().Named("Overlay line");
        scene.Show(line.Hidden());
        return scene.Add<ShowBasicInfo>(info => (info.lineTemplate, info.guiColor) = (line, Ink.Text));
    }
}
