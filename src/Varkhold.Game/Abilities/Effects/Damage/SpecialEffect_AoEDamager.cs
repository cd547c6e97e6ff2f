/*
 * Execution pulses the trigger once, and the damage is dealt straight from OnTriggerEnter as units
 * are touched.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Hits each unit in its area once.</summary>
public sealed class SpecialEffect_AoEDamager : AreaDamager, ITriggerListener
{
    public bool waponBasedSoundOfDamaging;
    public WeaponSoundType weaponBasedSoundType = WeaponSoundType.Unknown;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var unit = AffectedUnitOf(other);
        if (unit == null || !ReachesHeightOf(unit)) return;
        var sound = waponBasedSoundOfDamaging ? CombatAudioController.GetHitSoundOn(unit, weaponBasedSoundType) : null;
        Hit(unit, GetOutputDamageForDamagingEffect(), sound);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // The base execution has to come first, since it scales the trigger and remembers the
        // owner that Hit reports.
        StartRoutine(PulseTrigger());
        return true;
    }
}
