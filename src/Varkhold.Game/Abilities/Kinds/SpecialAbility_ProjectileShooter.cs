/*
 * Execute clears away the projectiles remembered from earlier casts, works out the number of
 * shots, and fires them in one loop or through the ShootVolley routine if any has a delay. Both
 * ways end in ShootProjectile, which launches, sets damage and applies the infusers. What must
 * outlast a cast or comes from other cards is read from the representative through Card, not from
 * the cast instance.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Fires projectiles, at once or as a volley.</summary>
public sealed class SpecialAbility_ProjectileShooter : SpecialAbility
{
    /// <summary>Otherwise there is one shot for each entry of <see cref="projectiles"/>.</summary>
    public bool useEffectStrengthForNumberOfProjectiles;
    public int effectIdForNumberOfProjectiles, effectIdForProjectilesDamage;
    public ProjectileProperties[] projectiles = [];
    public bool shuffleProjectilesOrder, destroyOldProjectilesOnCast;

    /// <summary>Other cards add to it on the representative.</summary>
    public Action<Projectile>? projectileInfusers;

    /// <summary>Set on the representative by other cards: each shot fans out as the caster's normal attacks do.</summary>
    [NotCopied] public bool multishot_useAddedNormalAttackProjectilesForEachShot;

    readonly List<Projectile> previouslyShotProjectiles = [];

    public override bool shouldBeInstantiatedDuringCast => instantiateDuringCast || ProjectileProperties.AnyDelayed(projectiles);

    SpecialAbility_ProjectileShooter Card => (SpecialAbility_ProjectileShooter)Representative;

    /// <summary>
    /// Clears what other cards have added before the base loads, so a reload starts without old
    /// boosts even if it fails.
    /// </summary>
    public override bool LoadCardProperties()
    {
        (multishot_useAddedNormalAttackProjectilesForEachShot, projectileInfusers) = (false, null);
        return base.LoadCardProperties();
    }

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        // A remembered projectile may be gone already. The list fills only while
        // destroyOldProjectilesOnCast is set, so otherwise this loop has nothing to do.
        foreach (var old in Card.previouslyShotProjectiles)
            if (old != null) Destroy(old.SceneObject);
        Card.previouslyShotProjectiles.Clear();
        var count = useEffectStrengthForNumberOfProjectiles
            ? Numbers.GetSpecialEffectStrength_RawInt(effectIdForNumberOfProjectiles)
            : projectiles.Length;
        if (ProjectileProperties.AnyDelayed(projectiles))
        {
            // The routine removes the cast instance itself after the last shot; removing it here
            // would come before the delayed shots.
            StartRoutine(ShootVolley(count));
            return;
        }
        // More shots than entries go round again: 5 shots over 3 entries use 0, 1, 2, 0, 1.
        for (var i = 0; i < count; i++) ShootProjectile(projectiles[i % projectiles.Length], i);
        RemoveCastInstance();
    }

    /// <summary>0, then to the left and to the right by turns.</summary>
    static float FanAngle(int index) =>
        UnitCombat.MULTIPLE_PROJECTILES_DEG_DEVIATION * (index % 2 == 0 ? 1 : -1) * ((index + 1) / 2);

    IEnumerator<Wait> ShootVolley(int count)
    {
        yield return Wait.For(ProjectileProperties.Volley(projectiles, count, shuffleProjectilesOrder, ShootProjectile));
        RemoveCastInstance();
    }

    void ShootProjectile(ProjectileProperties shot, int number)
    {
        // The caster can disappear during the pauses of a volley.
        if (associatedUnit == null) return;
        var added = Card.multishot_useAddedNormalAttackProjectilesForEachShot
            ? associatedUnit.temporaryProperties.GetBonusBasicUnitPropertyValueI(BasicUnitProperty.AddedNormalAttackProjectiles)
            : 0;
        if (number == 0) FaceTarget();
        // The shot itself is index 0, so no added projectiles still means one launch. With 2
        // added, the angles are 0, minus one deviation and plus one deviation.
        for (var i = 0; i <= added; i++)
        {
            var projectile = shot.Launch(associatedUnit, anotherUnit, targetPos, FanAngle(i));
            var damage =
                shot.useEffectStrengthForProjectileDamage ? GetOutputDamageForDamagingEffect(effectIdForProjectilesDamage) : 0;
            projectile.SetDamage(associatedUnit, associatedUnit.affiliation, Card, damage, properties);
            // Infusers run after SetDamage, so they get a projectile whose damage is already set.
            Card.projectileInfusers?.Invoke(projectile);
            if (destroyOldProjectilesOnCast) Card.previouslyShotProjectiles.Add(projectile);
        }
    }
}
