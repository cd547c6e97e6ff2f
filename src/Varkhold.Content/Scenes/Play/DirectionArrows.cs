using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Level;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Arrows at the screen's edge towards the entrance and the exit, while those are out of view.</summary>
static class DirectionArrows
{
    const float ExitSize = 44;

    /// <summary>The way back is smaller and fainter than the way on, so that it does not read as where to go.</summary>
    const float EntranceSize = 34, EntranceAlpha = 0.85f;

    // What the HUD holds in the screen's corners, within the margin: the health and the name, the coins, the dash, and the
    // four cast buttons with their keys.
    static readonly Vector2 HealthCorner = new(370, 80), CoinsCorner = new(160, 60);
    static readonly Vector2 DashCorner = new(125, 135), CastCorner = new(470, 135);

    public static void AddTo(SceneBase scene, Camera camera)
    {
        var (entrance, exit) = (Icon(PlayArt.EntranceArrow, EntranceSize).Floating().Named("To the entrance"),
            Icon(PlayArt.ExitArrow, ExitSize).Floating().Named("To the exit"));
        entrance.Alpha = EntranceAlpha;
        // They move in every frame, so they have a panel of their own.
        var area = Stack(entrance, exit).Margin(Space.Margin).Named("Direction arrows");
        scene.Show(area.With<Panel>());
        scene.Add<EntranceExitDirectionArrows>(arrows =>
        {
            (arrows.mainCamera, arrows.area, arrows.entranceArrow, arrows.exitArrow) = (camera, area, entrance, exit);
            (arrows.topLeftCorner, arrows.topRightCorner) = (HealthCorner, CoinsCorner);
            (arrows.bottomLeftCorner, arrows.bottomRightCorner) = (DashCorner, CastCorner);
        });
    }
}
