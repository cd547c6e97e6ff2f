/*
 * Decides whom the unit fights and for how long. Suggestions from outside and its own searches
 * both end in TakeTarget, whose assignment to currentTarget starts a random spell of loyalty.
 * While that lasts, CurrentEnemyOfInterest does not search and casual suggestions are refused.
 * Damage dealt to the target prolongs it, and strong suggestions hold off later ones by a timer of
 * their own.
 */
namespace Varkhold.Game.Units;

public sealed partial class UnitCombat_SimpleEnemy
{
    /// <summary>
    /// Both the first size of the buffer and the number of colliders that one search examines.
    /// </summary>
    const int MaxCandidates = 20;
    const float FirstSearchTime = 0.1f;
    const float MinSearchInterval = 0.2f, MaxSearchInterval = 0.4f;
    const float MinLoyalty = 1.75f, MaxLoyalty = 2.25f;
    const float StrongSuggestionLoyalty = 4;

    /// <summary>Having hit its target, it keeps it this long, or a little longer than its next attack takes.</summary>
    const float LoyaltyAfterHit = 2, NextAttackMargin = 1.05f;

    /// <summary>Shared, as searches never overlap. It grows, so that a crowd of friends cannot hide an enemy.</summary>
    static Collider[] nearbyUnits = new Collider[MaxCandidates];

    /// <summary>
    /// These are moments on the game clock, not durations, and each is compared with Time.Now.
    /// </summary>
    float nextTimeToSearchForTargetIfNoneCurrent = FirstSearchTime, nextTimeWillingToSwitchTargetOnItsOwn = FirstSearchTime;
    float nextTimeAllowedToSwitchToStronglySuggestedTarget;
    Unit? currentTarget_;
    Predicate<Collider>? isEnemy;

    protected override Unit? currentTarget
    {
        get => currentTarget_;
        set
        {
            // The old value is still needed here: the sound marks a change from no target to one,
            // not from one target to another.
            if (value != null && currentTarget_ == null) PlayAggroSound();
            if (value != null && firstAggro) RecordFirstAggro();
            // Setting the same target again does not renew the loyalty.
            if (value == currentTarget_) return;
            currentTarget_ = value;
            nextTimeWillingToSwitchTargetOnItsOwn = Time.Now + Rng.Range(MinLoyalty, MaxLoyalty);
        }
    }

    bool IsLoyal => currentTarget != null && Time.Now < nextTimeWillingToSwitchTargetOnItsOwn;

    public override void SuggestEnemyToTarget(
        Unit? target, int aoeAggroLayer = 0, TargetRefocusInterest refocusInterest = TargetRefocusInterest.DontCare)
    {
        // ForceFocus passes both tests. StronglySuggest ignores loyalty but not the timer: one
        // accepted at time 10 shuts out everything except ForceFocus until 14.
        if (refocusInterest == TargetRefocusInterest.DontCare && IsLoyal) return;
        if (refocusInterest != TargetRefocusInterest.ForceFocus && Time.Now < nextTimeAllowedToSwitchToStronglySuggestedTarget)
            return;
        if (refocusInterest == TargetRefocusInterest.StronglySuggest)
            nextTimeAllowedToSwitchToStronglySuggestedTarget = Time.Now + StrongSuggestionLoyalty;
        TakeTarget(target, aoeAggroLayer);
    }

    public override Unit? CurrentEnemyOfInterest()
    {
        // The search interval counts only while there is no target. Once loyalty to a target has
        // run out, a search is made without waiting, and if it finds nobody the old target stays.
        if (currentTarget != null ? IsLoyal : Time.Now < nextTimeToSearchForTargetIfNoneCurrent) return currentTarget;
        nextTimeToSearchForTargetIfNoneCurrent = Time.Now + Rng.Range(MinSearchInterval, MaxSearchInterval);
        var found = FindNearestVisibleEnemy();
        if (found != null) TakeTarget(found, 0);
        return currentTarget;
    }

    public override void InteractedWithUnit(UnitCombatInteraction interaction, Unit? anotherUnit)
    {
        if (interaction != UnitCombatInteraction.DealtDamageTo || anotherUnit == null || anotherUnit != currentTarget) return;
        if (me.affiliation.FriendsWith(anotherUnit.affiliation)) return;
        // With 3 seconds between attacks at a multiplier of 1, loyalty lasts 3.15 seconds from
        // now; with 1 second, the minimum of 2 applies. The outer Max keeps a hit from shortening
        // what is left.
        var untilNextAttack = realTimeBetweenAttacks / UnitsSettings.AttackSpeedToSpeedMultiplier(me.GetTotalAttackSpeed());
        nextTimeWillingToSwitchTargetOnItsOwn =
            Math.Max(nextTimeWillingToSwitchTargetOnItsOwn,
                Time.Now + Math.Max(LoyaltyAfterHit, untilNextAttack * NextAttackMargin));
    }

    void TakeTarget(Unit? target, int aoeAggroLayer)
    {
        // Has to be read before the assignment, whose setter clears firstAggro. Neighbours are
        // thus alerted only for the first target.
        var wasCalm = firstAggro;
        currentTarget = target;
        if (wasCalm && target != null) AlertNeighbours(target, aoeAggroLayer);
    }

    Unit? FindNearestVisibleEnemy()
    {
        Unit? best = null;
        var candidates = 0;
        foreach (var collider in OverlapEnemies())
        {
            var unit = collider.SceneObject.RequireComponent<Unit>();
            // Distance is compared first, so the line of sight is checked only for a unit that
            // would become the new best.
            if ((best == null || SquaredDistanceTo(unit) < SquaredDistanceTo(best)) &&
                me.HasUnobstructedLineOfSightToTarget(unit))
                best = unit;
            if (++candidates == MaxCandidates) break;
        }
        return best;
    }

    /// <summary>
    /// Friends are left out by the query itself, and the sides of friends are not even walked: around a crowd of monsters
    /// they would be nearly all it finds.
    /// </summary>
    ReadOnlySpan<Collider> OverlapEnemies()
    {
        isEnemy ??= IsEnemy;
        var sides = me.affiliation.SidesOfPossibleEnemies();
        while (true)
        {
            var count = Physics.OverlapSphere(
                Transform.Position, aggroRange, nearbyUnits, Global.layer_units, Triggers.Ignore, isEnemy, sides);
            // A full buffer may have left units out, so the query is repeated with twice the room:
            // 20 found in 20 places leads to 40. The returned span looks into the shared buffer
            // and must be used up before the next search.
            if (count < nearbyUnits.Length) return nearbyUnits.AsSpan(0, count);
            nearbyUnits = new Collider[count * 2];
        }
    }

    /// <summary>
    /// Colliders without a Unit are dropped here, which lets the search require that component.
    /// Whoever is not a friend counts as an enemy.
    /// </summary>
    bool IsEnemy(Collider collider) =>
        collider.SceneObject.TryGetComponent<Unit>(out var unit) && !me.affiliation.FriendsWith(unit.affiliation);
}
