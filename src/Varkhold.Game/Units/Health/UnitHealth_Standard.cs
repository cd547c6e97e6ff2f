using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

/// <summary>Hit points that follow the unit's armour, with shields, poison, heals and death.</summary>
public partial class UnitHealth_Standard : UnitHealth
{
    int baseArmor, currentArmor;
    float hp, maxHp, origMaxHp;

    /// <summary>
    /// 1, except for the hero's pets, whose health is a share of the hero's and must stay so when their armour changes.
    /// </summary>
    float tableHpScale = 1;

    public override void Init(Unit associatedUnit_)
    {
        base.Init(associatedUnit_);
        baseArmor = me.CardArmor;
        currentArmor = me.GetTotalArmor();
        maxHp = me.ArmorToHp(currentArmor);
        if (me.brain is UnitBrain_PetFighter pet && pet.ownerUnit is Player hero)
        {
            var share = hero.health.GetMaxHp() * baseArmor / 100;
            (tableHpScale, maxHp) = (maxHp > 0 ? share / maxHp : 1, share);
        }
        hp = origMaxHp = maxHp;
    }

    public override int GetBaseArmor() => baseArmor;

    public override float GetMaxHp() => maxHp;

    public override float GetActHp() => hp;

    public override void TotalArmorUpdated()
    {
        // A brain's enhancer can add armour before this component is set up; Init then counts it.
        if (me == null) return;
        var previous = currentArmor;
        currentArmor = me.GetTotalArmor();
        Rescale(me.ArmorToHp(currentArmor) * tableHpScale);
        if (currentArmor > previous) me.SpecialEffectEventTriggered(TriggerEvent.OnArmorIncreased);
    }

    public override float HealAmount(float amount, EngineObject? responsibleObject, Unit? responsibleUnit)
    {
        var heal = base.HealAmount(amount, responsibleObject, responsibleUnit);
        hp = Math.Min(hp + heal, maxHp);
        return heal;
    }

    public override void AlterOverallHealth(float perc0100, bool relativeToOriginalMaxHealth)
    {
        var factor = 1 + perc0100 / 100;
        // Of the original only the percentage is added: adding the whole factor would more than double a unit for +10 %.
        if (relativeToOriginalMaxHealth) Rescale(MathF.Round(maxHp + origMaxHp * perc0100 / 100));
        else (hp, maxHp) = (hp * factor, MathF.Round(maxHp * factor));
        hp = Math.Max(Math.Min(hp, maxHp), 0);
    }

    public override void UseHealthPercentage(float percentage) => hp = Math.Max(0, hp - maxHp * percentage / 100);

    void Rescale(float newMaxHp) => (hp, maxHp) = (Maths.Ratio(hp, maxHp) * newMaxHp, newMaxHp);
}
