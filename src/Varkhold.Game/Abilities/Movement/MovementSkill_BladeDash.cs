namespace Varkhold.Game.Abilities;

/// <summary>A dash that cuts each enemy on its way once, for a percentage of the hero's damage.</summary>
public sealed class MovementSkill_BladeDash : MovementSkill_BasicDash
{
    const float BladeRadius = 0.7f, ReachAhead = 0.5f;

    readonly HashSet<Unit> alreadyHitUnits = [];

    protected override void Sweep(Vector3 from, Vector3 to)
    {
        using var passed = NearbyUnits.Along(from, BladeRadius, (to - from).Normalized, StepLength + ReachAhead);

        // The sweep does not see those whom the blade already touches at its start.
        using var beside = NearbyUnits.Within(from, BladeRadius);
        passed.List.AddRange(beside.List);
        var damage = SpecialAbilityBoostType.Attack.Damage(Numbers.GetSpecialEffectStrength_Raw(0), associatedUnit);
        foreach (var unit in passed.List)
            if (unit != associatedUnit && unit.affiliation.EnemiesWith(associatedUnit.affiliation) && alreadyHitUnits.Add(unit))
                HitUnit(unit, damage, associatedUnit.combat.weaponSoundType);
    }

    void HitUnit(Unit u, float damage, WeaponSoundType weaponSoundType) => u.GotHit(new HitInfo(
        damage, associatedUnit, u, HitInfo.HitType.AoESpecial, Representative, properties,
        CombatAudioController.GetHitSoundOn(u, weaponSoundType)));
}
