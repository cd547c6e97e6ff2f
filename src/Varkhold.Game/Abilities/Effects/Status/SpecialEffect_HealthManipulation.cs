namespace Varkhold.Game.Abilities;

/// <summary>Heals a unit or raises its greatest health, at once or in impulses over the effect's duration.</summary>
public sealed class SpecialEffect_HealthManipulation : SpecialEffect
{
    public HealType healType;
    public Behavior healBehavior;
    public float overTimeImpulsesPerSecond = 2;
    public bool tieToUnitsPosition;

    public enum HealType
    {
        HPAmount,
        Percentage,
        AlterOveralHealth_UsingOriginalMaxHealth,
        AlterOveralHealth_UsingCurrentMaxHealth,
    }

    public enum Behavior { SingleHeal, OverTime }

    /// <summary>The unit chosen by the last execution.</summary>
    [NotCopied]
    public Unit? targetUnit { get; private set; }

    /// <summary>Applies one heal or alteration to <see cref="targetUnit"/>, if it is still there.</summary>
    public void PerformHealthManipulation(float effectStrength)
    {
        if (targetUnit == null) return;
        var health = targetUnit.health;
        if (healType == HealType.HPAmount) health.HealAmount(effectStrength, Details.Card, associatedUnit);
        else if (healType == HealType.Percentage) health.HealPercentage(effectStrength, Details.Card, associatedUnit);
        else health.AlterOverallHealth(effectStrength, healType == HealType.AlterOveralHealth_UsingOriginalMaxHealth);
    }

    /// <summary>The first impulse comes at once, each next one a delay later.</summary>
    public IEnumerator<Wait> OverTimeStepRoutine(float impulseStrength, int numImpulses, float impulsesDelay)
    {
        for (var i = 0; i < numImpulses && targetUnit != null; i++)
        {
            PerformHealthManipulation(impulseStrength);
            yield return Wait.Seconds(impulsesDelay);
        }
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var strength = GetBaseEffectStrength() is > 0 and var given ? given : 1;
        targetUnit = Target;
        if (targetUnit == null) return true;
        if (healBehavior == Behavior.SingleHeal) PerformHealthManipulation(strength);
        else SpreadOver(Details.GetEffectDuration(), strength);
        return true;
    }

    protected override void OnFrame()
    {
        if (tieToUnitsPosition) Follow(targetUnit);
    }

    /// <summary>Fewer than one impulse in the time performs none, so a short duration or a rate of 0 heals nothing.</summary>
    void SpreadOver(float duration, float strength)
    {
        DespawnAfter(duration);
        var impulses = Maths.FloorToInt(duration * overTimeImpulsesPerSecond);
        if (impulses > 0) StartRoutine(OverTimeStepRoutine(strength / impulses, impulses, 1 / overTimeImpulsesPerSecond));
    }
}
