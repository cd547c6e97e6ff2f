namespace Varkhold.Game.Units;

/// <summary>The hero's animations, whose idle follows its weapon and avatar and whose overlay follows its other hand.</summary>
public sealed class UnitAnimations_Player : UnitAnimations_Standard
{
    const int SecondaryLayer = 1;

    /// <summary>
    /// It must hold the fists, and each of its lists the unspecified avatar: they stand in for what is missing.
    /// </summary>
    public List<TupleWAA> weaponAvatarIdleAnimations = [];
    public List<TupleSA> secondaryEquipmentAnimations = [];

    public override void Init(Unit unit, Animator? animator)
    {
        base.Init(unit, animator);
        RefreshEquipmentBasedAnimations();
    }

    public void RefreshEquipmentBasedAnimations()
    {
        if (me is not Player hero || animator == null) return;
        var weapon = hero.Worn<Weapon>(EquipmentSlot.Primary);
        var idles = Choose(weaponAvatarIdleAnimations, weapon != null ? weapon.animationSet
            : WeaponAnimationSet.Fists, WeaponAnimationSet.Fists);
        OverrideAnimationClip(DummyIdle, Choose(idles, hero.loadout.currentAvatar, Avatar.UNSPECIFIED));

        var secondary = hero.Worn<SecondaryEquipment>(EquipmentSlot.Secondary);
        var wanted = secondary != null ? secondary.secondaryAnimations : SecondaryEquipmentAnimation.None;
        var overlay = Choose(secondaryEquipmentAnimations, wanted, SecondaryEquipmentAnimation.None);
        OverrideAnimationClip(DummySecondary, overlay);
        animator.Layers[SecondaryLayer].Weight = overlay != null ? 1 : 0;
    }

    static TValue Choose<TKey, TValue>(IEnumerable<Foundation.Tuple<TKey, TValue>> pairs, TKey key, TKey fallback) where TKey
        : Enum =>
        (pairs.FirstOrDefault(pair => pair.item1.Equals(key)) ?? pairs.First(pair => pair.item1.Equals(fallback))).item2;

    /// <summary>The idle clips for a kind of weapon.</summary>
    public sealed class TupleWAA(WeaponAnimationSet set, params List<TupleAA> idles)
        : Foundation.Tuple<WeaponAnimationSet, List<TupleAA>>(set, idles);

    /// <summary>An avatar's idle clip.</summary>
    public sealed class TupleAA(Avatar avatar, Clip idle) : Foundation.Tuple<Avatar, Clip>(avatar, idle);

    /// <summary>The overlay for what the other hand holds.</summary>
    public sealed class TupleSA(SecondaryEquipmentAnimation kind, Clip? overlay)
        : Foundation.Tuple<SecondaryEquipmentAnimation, Clip?>(kind, overlay);
}
