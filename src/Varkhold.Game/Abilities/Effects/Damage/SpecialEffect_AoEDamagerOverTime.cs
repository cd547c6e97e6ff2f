/*
 * Trigger events keep the list of units inside, and the Tick routine hurts those on the list at a
 * fixed interval. Execution sets the despawn time and starts the routine, which has no end of its
 * own; OnDisable stops it and empties the list.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Hurts the units in its area for the effect's duration. The strength is damage a second.</summary>
public sealed class SpecialEffect_AoEDamagerOverTime : AreaDamager, ITriggerListener
{
    public bool moveWithEffectsTarget;
    public float damagingIntervalInSeconds = 0.5f;

    readonly List<Unit> unitsInside = [];

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var unit = AffectedUnitOf(other);
        // A second entry for the same unit would hurt it twice in each tick.
        if (unit != null && !unitsInside.Contains(unit)) unitsInside.Add(unit);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.SceneObject.TryGetComponent<Unit>(out var unit)) unitsInside.Remove(unit);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        DespawnAfter(Details.GetEffectDuration());
        StartRoutine(Tick());
        return true;
    }

    protected override void OnFrame()
    {
        if (moveWithEffectsTarget) Follow(Target);
    }

    protected override void OnDisable()
    {
        unitsInside.Clear();
        StopAllRoutines();
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // The wait comes first, so a unit that leaves before the first tick takes no damage.
            yield return Wait.Seconds(damagingIntervalInSeconds);
            // Going backwards lets vanished units be removed without skipping any. Each hit is a
            // share of the damage per second: 20 at an interval of 0.5 gives 10.
            for (var i = unitsInside.Count - 1; i >= 0; i--)
                if (unitsInside[i] == null) unitsInside.RemoveAt(i);
                else if (ReachesHeightOf(unitsInside[i]))
                    Hit(unitsInside[i], GetOutputDamageForDamagingEffect() * damagingIntervalInSeconds);
        }
    }
}
