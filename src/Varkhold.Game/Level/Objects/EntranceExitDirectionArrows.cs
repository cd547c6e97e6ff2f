namespace Varkhold.Game.Level;

/// <summary>Two arrows at the screen's edge that point to the entrance and the exit while those are out of view.</summary>
public sealed class EntranceExitDirectionArrows : Component
{
    static readonly Quaternion rotUp = Quaternion.Identity, rotLeft = Quaternion.Euler(0, 0, 90);
    static readonly Quaternion rotDown = Quaternion.Euler(0, 0, 180), rotRight = Quaternion.Euler(0, 0, 270);

    public bool showEntranceDir = true, showExitDir = true;
    public Camera mainCamera = null!;

    /// <summary>Covers the screen. The arrows are its children, and point up when they are not turned.</summary>
    public Widget area = null!;

    public Widget entranceArrow = null!, exitArrow = null!;

    Transform? entrance, exit;

    public static void TrackEntrance(Transform point) => Scenes.FindAll<EntranceExitDirectionArrows>().ForEach(arrows => arrows.entrance = point);

    public static void TrackExit(Transform point) => Scenes.FindAll<EntranceExitDirectionArrows>().ForEach(arrows => arrows.exit = point);

    protected override void OnCreate()
    {
        entranceArrow.SceneObject.SetActive(false);
        exitArrow.SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (showEntranceDir) entranceArrow.SceneObject.SetActive(Place(entranceArrow, entrance));
        if (showExitDir) exitArrow.SceneObject.SetActive(Place(exitArrow, exit));
    }

    /// <summary>False when the arrow has nothing to point at, as once the run is over and its windows stand over the level.</summary>
    bool Place(Widget arrow, Transform? tracked)
    {
        if (tracked == null || !Controls_DungeonPlayer.dungeonRunning) return false;
        var offCenter = mainCamera.WorldToViewport(tracked.Position).XY - new Vector2(0.5f);
        var atEdge = Vector2.Clamp(offCenter, new Vector2(-0.5f), new Vector2(0.5f));
        if (atEdge == offCenter) return false;

        arrow.Transform.LocalRotation = MathF.Abs(offCenter.X) > MathF.Abs(offCenter.Y)
            ? (offCenter.X < 0 ? rotLeft : rotRight)
            : (offCenter.Y < 0 ? rotDown : rotUp);
        arrow.Transform.LocalPosition = new Vector3(atEdge * (area.Size - arrow.Size), 0);
        return true;
    }
}
