namespace Varkhold.Game.Play;

// A click on a foe or on ground that the hero cannot get at would otherwise change nothing that shows.
public sealed partial class PlayersInputHandling
{
    /// <summary>How far from the hero a breakable thing is looked for at least, that may be what closes the way.</summary>
    const float BlockerSearchRadius = 3.5f;

    /// <summary>A tile: a barrel that closes a path has the ground beyond it this near.</summary>
    const float BorderSquaredDistance = 1;

    /// <summary>Shown on the foe or the ground that the click named but that cannot be reached, and heard.</summary>
    public DelayedDespawn? outOfReachEffect;

    public string outOfReachSound = "";

    /// <summary>Shown on the nearest breakable thing that the hero can hit, as what to break first.</summary>
    public DelayedDespawn? breakableEffect;

    bool touchJustTaken;

    /// <summary>The foe stays the hero's target and the hero goes as near as it can; only the cues are added.</summary>
    void TellIfOutOfReach(Unit? clicked)
    {
        if (clicked == null || clicked != lockedTarget_unit || clicked.IsDestructibleObject()) return;
        var area = HeroArea;
        if (!CanDirectlyAttack(clicked, area)) TellWayClosed(clicked.Transform.Position, area);
    }

    /// <summary>A chest or a lever beyond a barrel would otherwise hold the hero where he stands without a word.</summary>
    void TellIfOutOfReach(InteractiveObject? clicked)
    {
        if (clicked == null || clicked != lockedTarget_interactiveObject) return;
        var area = HeroArea;
        if (!CanDirectlyInteractWith(clicked, area)) TellWayClosed(clicked.Transform.Position, area);
    }

    /// <summary>
    /// The hero still walks as near as he can; the cues say that the ground lies behind something, or that the click found
    /// no ground at all, where he would otherwise stand still or stop short without a sign.
    /// </summary>
    void TellIfOutOfReach(Vector3? clickedGround, Vector2 screenPos, Camera camera)
    {
        if (clickedGround is not { } point)
        {
            TellOutOfReach(World.ScreenToIngameCoords(screenPos, camera, Transform.Position.Y));
            return;
        }
        var area = HeroArea;
        if (IsWalkableGroundCutOff(point, area)) TellWayClosed(point, area);
    }

    /// <summary>
    /// Ground of another walking region than the hero's, or a click beside it that means it, as beside a small island's
    /// portal: that ground lies clearly nearer than the hero's own. A wall or a gap is not ground.
    /// </summary>
    public static bool IsWalkableGroundCutOff(Vector3 point, int heroArea)
    {
        var pointArea = World.GetOnWalkingGraphAreaIndex(point);
        if (heroArea < 0 || pointArea < 0 || pointArea == heroArea) return false;
        var (toItsGround, toHisGround) = (MathF.Sqrt(GetSqDistToNearestPointInMatchingArea(point, pointArea)),
            MathF.Sqrt(GetSqDistToNearestPointInMatchingArea(point, heroArea)));
        return toHisGround - toItsGround > OffAreaDistance;
    }

    void TellWayClosed(Vector3 where, int area)
    {
        TellOutOfReach(where);
        var blocker = BreakableInTheWay(where, area);
        if (blocker != null && breakableEffect != null) Global.SpawnEffect(breakableEffect, blocker.Transform.Position);
    }

    /// <summary>
    /// Of the breakable things that the hero can hit, one that stands at the edge of the cut-off ground, else the one
    /// nearest to it: the barrel beside the hero is seldom the one that closes a path.
    /// </summary>
    Unit? BreakableInTheWay(Vector3 where, int area)
    {
        var beyond = World.GetOnWalkingGraphAreaIndex(where);
        var radius = MathF.Max(BlockerSearchRadius, Vector3.Distance(where, Transform.Position));
        var (best, bestRank) = ((Unit?)null, float.PositiveInfinity);
        foreach (var unit in World.GetUnitsNearbyNonAlloc(Transform.Position, radius, out var count).AsSpan(0, count))
        {
            if (!unit.IsDestructibleObject() || !unit.affiliation.EnemiesWith(player.affiliation)) continue;
            var position = unit.Transform.Position;
            var closesTheWay = beyond >= 0 && beyond != area &&
                GetSqDistToNearestPointInMatchingArea(position, beyond) <= BorderSquaredDistance;
            var rank = Vector3.DistanceSquared(position, where) + (closesTheWay ? 0 : PSEUDODIST_EVAL_OFFSET);
            if (rank < bestRank && CanDirectlyAttack(unit, area)) (best, bestRank) = (unit, rank);
        }
        return best;
    }

    void TellOutOfReach(Vector3 where)
    {
        if (outOfReachEffect != null) Global.SpawnEffect(outOfReachEffect, where);
        if (outOfReachSound.Length > 0) AudioManager.Play(outOfReachSound);
    }
}
