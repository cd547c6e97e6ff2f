namespace Varkhold.Game.Level;

/// <summary>Two arrows at the screen's edge that point to the entrance and the exit while those are out of view.</summary>
public sealed class EntranceExitDirectionArrows : Component
{
    static readonly Quaternion rotUp = Quaternion.Identity, rotLeft = Quaternion.Euler(0, 0, 90);
    static readonly Quaternion rotDown = Quaternion.Euler(0, 0, 180), rotRight = Quaternion.Euler(0, 0, 270);

    public bool showEntranceDir = true, showExitDir = true;
    public Camera mainCamera = null!;

    /// <summary>Covers the screen within its margin. The arrows are its children, and point up when they are not turned.</summary>
    public Widget area = null!;

    public Widget entranceArrow = null!, exitArrow = null!;

    /// <summary>
    /// What the HUD holds in each of the area's corners, in canvas units from the area's edges: an arrow slides along its edge
    /// out of them, so that it neither hides a button nor stands away from the edge.
    /// </summary>
    public Vector2 topLeftCorner, topRightCorner, bottomLeftCorner, bottomRightCorner;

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

    /// <summary>
    /// False when the arrow has nothing to point at, as once the run is over and its windows stand over the level, and before
    /// the area has its size, when every arrow would stand in the middle of the screen.
    /// </summary>
    bool Place(Widget arrow, Transform? tracked)
    {
        if (tracked == null || !Controls_DungeonPlayer.dungeonRunning) return false;
        var reach = (area.Size - arrow.Size) / 2;
        if (reach.X <= 0 || reach.Y <= 0) return false;
        var offCenter = mainCamera.WorldToViewport(tracked.Position).XY - new Vector2(0.5f);
        var atEdge = Vector2.Clamp(offCenter, new Vector2(-0.5f), new Vector2(0.5f));
        if (atEdge == offCenter) return false;

        var place = 2 * atEdge * reach;
        if (MathF.Abs(offCenter.X) > MathF.Abs(offCenter.Y))
        {
            var (rotation, below, above) = offCenter.X < 0
                ? (rotLeft, bottomLeftCorner, topLeftCorner)
                : (rotRight, bottomRightCorner, topRightCorner);
            arrow.Transform.LocalRotation = rotation;
            place.Y = Between(place.Y, below.Y - reach.Y, reach.Y - above.Y);
        }
        else
        {
            var (rotation, left, right) = offCenter.Y < 0
                ? (rotDown, bottomLeftCorner, bottomRightCorner)
                : (rotUp, topLeftCorner, topRightCorner);
            arrow.Transform.LocalRotation = rotation;
            place.X = Between(place.X, left.X - reach.X, reach.X - right.X);
        }
        arrow.Transform.LocalPosition = new Vector3(place, 0);
        return true;
    }

    /// <summary>A screen too small to leave room between two corners gets the middle of the edge.</summary>
    static float Between(float value, float low, float high) => low <= high ? Math.Clamp(value, low, high) : (low + high) / 2;
}
