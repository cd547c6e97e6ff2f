namespace Varkhold.Game.Abilities;

/// <summary>An object that carries a unit's damage and effects. Its maker calls <see cref="SetDamage"/> at once.</summary>
public class DamagingObject : Component
{
    const string DestroyEffectsPool = "damagingObjectDestroyEffects";

    public DelayedDespawn? onDestroyVisualEffect;

    /// <summary>Where the effects run; the object itself when none.</summary>
    public Transform? effectsFunctionSubtransform;

    /// <summary>Run at every hit, and when the lifetime ends.</summary>
    public List<SpecialEffectDetails> specialEffects = [];
    public bool noDirectDamageOnlySpecialEffects;

    protected Unit? owner;
    protected Affiliation ownersAffiliation = Affiliation.Unknown;
    protected CCGItem? responsibleObject;
    protected float damage = 1;
    protected SpecialEffectProperties? specialEffectProperties;
    protected WeaponSoundType weaponSoundType = WeaponSoundType.Unknown;
    protected DamageType damageType;
    protected bool inited;

    public enum DamageType { Unspecified, RegularAttack }

    public Vector3 effectsPos => EffectsPoint.Position;

    public Quaternion effectsRot => EffectsPoint.Rotation;

    Transform EffectsPoint => effectsFunctionSubtransform != null ? effectsFunctionSubtransform : Transform;

    public virtual void SetDamage(
        Unit? owner, Affiliation ownersAffiliation, CCGItem? responsibleObject, float damage,
        SpecialEffectProperties? specialEffectProperties, DamageType damageType = DamageType.Unspecified,
        WeaponSoundType weaponSoundType = WeaponSoundType.Unknown)
    {
        (this.owner, this.ownersAffiliation, this.responsibleObject) = (owner, ownersAffiliation, responsibleObject);
        (this.damage, this.specialEffectProperties) = (damage, specialEffectProperties);
        (this.damageType, this.weaponSoundType) = (damageType, weaponSoundType);
        foreach (var effect in specialEffects)
            effect.SetProperties(specialEffectProperties, responsibleObject, ownersAffiliation);
        inited = true;
    }

    public void RunSpecialEffects(Unit? targetUnit)
    {
        foreach (var effect in specialEffects) effect.ExecuteEffect(owner, targetUnit, effectsPos);
    }

    /// <summary>A scene that is torn down leaves no remains: they would go with it at once.</summary>
    protected override void OnDestroy()
    {
        if (onDestroyVisualEffect != null && !Scenes.IsUnloading)
            onDestroyVisualEffect.SpawnFrom(DestroyEffectsPool, effectsPos, effectsRot);
    }
}
