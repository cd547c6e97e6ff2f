namespace Varkhold.Game.Units;

/// <summary>A unit's hit points. By itself it has none, and nothing but an instant kill affects it.</summary>
public abstract class UnitHealth : Component
{
    public HitMaterialSoundType hitMaterialSoundType = HitMaterialSoundType.Unknown;
    public DiedOrDestroyedSoundType diedOrDestroyedSoundType = DiedOrDestroyedSoundType.Unknown;
    public string diedOrDestroyedAdditionalSound = "";

    protected Unit me { get; private set; } = null!;

    public virtual void Init(Unit associatedUnit_) => me = associatedUnit_;

    public virtual void Tick() { }

    public virtual void TotalArmorUpdated() { }

    public virtual int GetBaseArmor() => 0;

    public virtual float GetMaxHp() => 0;

    public virtual float GetActHp() => 0;

    public float GetActHpPerc0100() => Math.Clamp(Maths.Ratio(GetActHp() * 100, GetMaxHp()), 0, 100);

    public bool Alive() => GetActHp() > 0;

    /// <summary>Gives the heal after its modifiers, even where less was missing.</summary>
    public virtual float HealAmount(float amount, EngineObject? responsibleObject, Unit? responsibleUnit)
    {
        if (amount <= 0) return amount;
        foreach (var alter in Delegate.EnumerateInvocationList(me.healingModifiers))
            amount = alter(amount, responsibleObject, responsibleUnit);
        me.JustGotHealed(responsibleUnit);
        return amount;
    }

    public float HealPercentage(float perc, EngineObject? responsibleObject, Unit? responsibleUnit) =>
        HealAmount(GetMaxHp() * perc / 100, responsibleObject, responsibleUnit);

    /// <summary>Changes the maximum by a percentage of the present or of the first one. The share of health stays.</summary>
    public virtual void AlterOverallHealth(float perc0100, bool relativeToOriginalMaxHealth) { }

    public virtual void ApplyShield(int numChargesToAdd, int maxShieldCharges) { }

    public virtual bool Shielded() => false;

    /// <summary>Gives the hit points lost.</summary>
    public virtual float GotHit(HitInfo hitInfo) => 0;

    /// <summary>Never kills: a unit at 0 lives until its next hit.</summary>
    public virtual void UseHealthPercentage(float percentage) { }

    /// <summary>Passes every defence. A pet that makes room for a new one does not count as killed.</summary>
    public void InstaKill(
        Unit? responsibleUnit, EngineObject? responsibleObject,
        SpecialEffectProperties? responsibleObjectsSpecialEffectProperties,
        bool isPetResummon = false)
    {
        UseHealthPercentage(100);
        Died(new HitInfo(
            0, responsibleUnit, me, HitInfo.HitType.InstaKill, responsibleObject, responsibleObjectsSpecialEffectProperties),
            isPetResummon);
    }

    /// <summary>A pet's time is up. Its own timer removes the object.</summary>
    public virtual void Expired() { }

    protected virtual void Died(HitInfo hitInfo, bool isPetResummon)
    {
        if (!isPetResummon) me.JustGotKilledBy(hitInfo);
        Destroy(SceneObject);
    }
}
