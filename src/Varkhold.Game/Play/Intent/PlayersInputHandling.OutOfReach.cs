namespace Varkhold.Game.Play;

// A click on a foe that the hero cannot get at would otherwise change nothing that shows.
public sealed partial class PlayersInputHandling
{
    /// <summary>How far from the hero a breakable thing is looked for, that may be what closes the way.</summary>
    const float BlockerSearchRadius = 3.5f;

    /// <summary>Shown on the foe that the click named but that cannot be reached, and heard.</summary>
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
        if (CanDirectlyAttack(clicked, area)) return;
        if (outOfReachEffect != null) Global.SpawnEffect(outOfReachEffect, clicked.Transform.Position);
        if (outOfReachSound.Length > 0) AudioManager.Play(outOfReachSound);
        var blocker = NearestBreakable(area);
        if (blocker != null && breakableEffect != null) Global.SpawnEffect(breakableEffect, blocker.Transform.Position);
    }

    Unit? NearestBreakable(int area)
    {
        var (best, bestDistance) = ((Unit?)null, float.PositiveInfinity);
        foreach (var unit in World.GetUnitsNearbyNonAlloc(Transform.Position, BlockerSearchRadius, out var count).AsSpan(0, count))
        {
            if (!unit.IsDestructibleObject() || !unit.affiliation.EnemiesWith(player.affiliation)) continue;
            var distance = (unit.Transform.Position - Transform.Position).LengthSquared();
            if (distance < bestDistance && CanDirectlyAttack(unit, area)) (best, bestDistance) = (unit, distance);
        }
        return best;
    }
}
