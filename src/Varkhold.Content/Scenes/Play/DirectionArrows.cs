using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Level;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Arrows at the screen's edge towards the entrance and the exit, while those are out of view.</summary>
static class DirectionArrows
{
    const float Size = 44;

    /// <summary>Keeps them clear of the health and the coins above, and of the cast buttons and their keys below.</summary>
    static readonly Insets Clear = new(Space.Margin, Top: 120, Space.Margin, Bottom: 168);

    public static void AddTo(SceneBase scene, Camera camera)
    {
        var (entrance, exit) = (Icon(PlayArt.EntranceArrow, Size).Floating().Named("To the entrance"),
            Icon(PlayArt.ExitArrow, Size).Floating().Named("To the exit"));
        // They move in every frame, so they have a panel of their own.
        var area = Stack(entrance, exit).Margin(Clear).Named("Direction arrows");
        scene.Show(area.With<Panel>());
        scene.Add<EntranceExitDirectionArrows>(arrows =>
            (arrows.mainCamera, arrows.area, arrows.entranceArrow, arrows.exitArrow) = (camera, area, entrance, exit));
    }
}
