namespace Varkhold.Game.Abilities;

/// <summary>
/// Starts at the place that it is aimed at and flies back to its owner, on whom it runs its effects whatever its switches
/// say.
/// </summary>
public sealed class Projectile_Inverse : Projectile
{
    Vector3 destination;

    public override Vector3 targetPos
    {
        set
        {
            targetPos_ = value;
            Transform.SetPose(Raised(value), Quaternion.LookRotation(Transform.Position - value));
        }
    }

    public override void SetDamage(
        Unit? owner, Affiliation ownersAffiliation, CCGItem? responsibleObject, float damage,
        SpecialEffectProperties? specialEffectProperties, DamageType damageType = DamageType.Unspecified,
        WeaponSoundType weaponSoundType = WeaponSoundType.Unknown)
    {
        base.SetDamage(owner, ownersAffiliation, responsibleObject, damage, specialEffectProperties, damageType, weaponSoundType);
        AimAtOwner();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AimAtOwner();
    }

    protected override void OnPhysicsStep()
    {
        if (owner != null) AimAtOwner();
        var (way, step) = (destination - Transform.Position, speed * Time.PhysicsStep);
        if (way.LengthSquared() <= step)
        {
            if (owner != null)
            {
                // Its damage was for those it passed: the owner takes only what it brings back.
                noDirectDamageOnlySpecialEffects = true;
                HitFunc(owner);
            }
            Spend();
            return;
        }
        rigidbody.MoveTo(rigidbody.Position + way.Normalized * step);
        rigidbody.Rotation = Quaternion.LookRotation(way);
    }

    void AimAtOwner() => destination = owner != null ? Raised(owner.Transform.Position) : Transform.Position;
}
