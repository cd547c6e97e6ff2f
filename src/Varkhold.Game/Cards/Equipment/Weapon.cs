namespace Varkhold.Game.Cards;

/// <summary>The gear of the primary slot, which decides how the hero attacks.</summary>
public sealed class Weapon : Gear
{
    const float HitRangeFactor = 1.75f;

    public WeaponAnimationSet animationSet;
    public WeaponSoundType weaponSoundType = WeaponSoundType.Unknown;
    public float attackRange = 1;

    /// <summary>None for a melee weapon.</summary>
    public Projectile? projectile;

    /// <summary>Where projectiles start, seen from the hero. They aim at the same height on their target.</summary>
    public Vector3 projectileOffset = new(0, 0.75f, 0.3f);

    /// <summary>How far a target may have moved by the time a blow lands.</summary>
    public float hitRange => attackRange * HitRangeFactor;

    public override bool LoadCardProperties()
    {
        if (CCGItemsManager.GetPrimaryEquipmentProperties(identifier) is not { } record) return false;
        attackRange = record.attackRange;
        return base.LoadCardProperties();
    }

    public override bool ShowOnCardProperty(int slot) => slot == AttackSlot || base.ShowOnCardProperty(slot);
}
