/*
 * Execute strikes the target from the caster's hand, then further enemies from the same hand as
 * branches, and starts the Jump routine, which carries each bolt on in timed rounds.
 * LightningHitFunc does every strike: it records the unit in visitedUnits, deals the hit, queues
 * the bolt's end and shows the visuals. The finders read visitedUnits to leave out struck units,
 * and Jump feeds on the queued ends. The cast instance is removed once the rounds are over.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Strikes its target, and jumps on from there to enemies that it has not struck yet.</summary>
public sealed class SpecialAbility_ChainLightning : SpecialAbility
{
    const int DamageEffect = 0, JumpsEffect = 1, BranchesEffect = 2;
    const float JumpDelay = 0.2f, BranchReachBeyondCastRange = 1;

    static readonly Vector3 BoltAltitude = new(0, 0.5f, 0);

    public CameraFacingStretchedBetweenTwoPoints boltTemplate = null!, boltTemplate_boosted = null!;

    /// <summary>In the caster's own space.</summary>
    public Vector3 lightningStartOffset = new(0, 0.5f, 0.2f);
    public DelayedDespawn? hitVisualEffect;

    /// <summary>
    /// Ends from which the next round of jumps starts; they are already raised by BoltAltitude.
    /// </summary>
    readonly Queue<Vector3> currentLightningsEnd = new(4);
    readonly List<Unit> visitedUnits = new(16);
    float damage, maxJumpDist;

    public override bool shouldBeInstantiatedDuringCast => true;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        (damage, maxJumpDist) = (GetOutputDamageForDamagingEffect(DamageEffect), Numbers.GetSpecialEffectRange(DamageEffect));
        var hand = associatedUnit.Transform.TransformPoint(lightningStartOffset);
        LightningHitFunc(hand, targetPos ?? associatedUnit.Transform.Position, anotherUnit);
        var numBranches = Numbers.GetSpecialEffectStrength_RawInt(BranchesEffect);
        // The count includes the main bolt, hence the start at 1: a strength of 3 gives that bolt
        // and two branches.
        for (var branch = 1; branch < numBranches; branch++) Strike(hand, FindBranchTarget());
        StartRoutine(Jump(Numbers.GetSpecialEffectStrength_RawInt(JumpsEffect)));
    }

    /// <summary>
    /// Only the unit's position is raised here, so the caller passes a start that is raised
    /// already.
    /// </summary>
    static bool CanSee(Vector3 from, Unit unit) =>
        World.UnobstructedLineOfSightBetweenPoints(from, unit.Transform.Position + BoltAltitude);

    IEnumerator<Wait> Jump(int numJumps)
    {
        for (var jump = 0; jump < numJumps; jump++)
        {
            yield return Wait.Seconds(JumpDelay);
            // The count is taken before the round, so ends queued during it wait for the next one.
            // An end that finds no target is dropped, and its branch dies out there. The null
            // check stops the strikes once the caster is gone.
            for (var ends = currentLightningsEnd.Count; ends > 0 && associatedUnit != null; ends--)
            {
                var from = currentLightningsEnd.Dequeue();
                Strike(from, FindJumpTarget(from));
            }
        }
        RemoveCastInstance();
    }

    Unit? FindBranchTarget()
    {
        var caster = associatedUnit.Transform.Position;
        using var candidates = CandidatesAround(caster, castRange + BranchReachBeyondCastRange);
        return candidates.List.Find(unit => CanSee(caster + BoltAltitude, unit));
    }

    /// <summary>Creatures go before objects; among equals, one within half the jump goes before one beyond it.</summary>
    Unit? FindJumpTarget(Vector3 from)
    {
        using var candidates = CandidatesAround(from, maxJumpDist);
        var (best, bestRank) = (default(Unit), int.MaxValue);
        foreach (var unit in candidates.List)
        {
            var isFar = Vector3.Distance(from, unit.Transform.Position) > maxJumpDist / 2;
            var rank = (unit.IsDestructibleObject() ? 2 : 0) + (isFar ? 1 : 0);
            // Ranks run from 0, a near creature, to 3, a far object. With a jump of 6, a creature
            // at 4 ranks 1 and beats an object at 2, which ranks 2. The strict comparison keeps
            // the first of equals, and sight is tested only for a unit that would win.
            if (rank < bestRank && CanSee(from, unit)) (best, bestRank) = (unit, rank);
        }
        return best;
    }

    /// <summary>The enemies not struck yet, from a random one onwards and round.</summary>
    Scratch<Unit> CandidatesAround(Vector3 center, float radius)
    {
        var units = World.GetUnitsNearbyNonAlloc(center, radius, out var count);
        var candidates = Scratch<Unit>.Rent();
        var first = count > 0 ? Rng.Range(0, count) : 0;
        for (var i = 0; i < count; i++)
        {
            // With 5 units and a first of 3 the order is 3, 4, 0, 1, 2.
            var unit = units[(first + i) % count];
            if (unit.affiliation.EnemiesWith(associatedUnit.affiliation) && !visitedUnits.Contains(unit))
                candidates.List.Add(unit);
        }
        // The list is rented, so the caller must dispose it, as both finders do.
        return candidates;
    }

    void Strike(Vector3 from, Unit? unit)
    {
        if (unit != null) LightningHitFunc(from, unit.Transform.Position, unit);
    }

    void LightningHitFunc(Vector3 posFrom, Vector3 targetUnitPos, Unit? targetUnit)
    {
        // A cast at the floor has no unit to hit, but still draws its bolt and queues its end, so
        // jumps can start from there.
        if (targetUnit != null)
        {
            targetUnitPos = targetUnit.Transform.Position;
            visitedUnits.Add(targetUnit);
            targetUnit.GotHit(new HitInfo(damage, associatedUnit, targetUnit, HitInfo.HitType.AoESpecial, this, properties));
        }
        var end = targetUnitPos + BoltAltitude;
        currentLightningsEnd.Enqueue(end);
        Global.SpawnEffect(HasBoostedVisual ? boltTemplate_boosted : boltTemplate, posFrom)
            .RequireComponent<CameraFacingStretchedBetweenTwoPoints>().SetStartEnd(posFrom, end);
        Global.ShowEffect(hitVisualEffect, end, Quaternion.Identity);
    }
}
