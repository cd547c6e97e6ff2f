namespace Varkhold.Game.Abilities;

/// <summary>Counts the normal blows that its unit takes, and answers every n-th with its effects on the attacker.</summary>
public sealed class SpecialEffect_SE_01_014 : SpecialEffect_WithFadeableIndicators
{
    public List<SpecialEffectDetails> runSpecialEffects = [];

    /// <summary>Replaced by the strength on execution.</summary>
    public int neededHits = 10;
    public int hitsCountner;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        (neededHits, hitsCountner) = (GetBaseEffectStrengthInt(), 0);
        associatedUnit!.incomingHitsModifier += ModifyIncomingHits;
        UpdateIndicators();
        return true;
    }

    /// <summary>Full just before the blow that answers.</summary>
    protected override float GetProgress() => Share(hitsCountner, neededHits - 1);

    public void PerformSpecialEffects(Unit? targetUnit, Vector3 position)
    {
        foreach (var effect in runSpecialEffects) RunNested(effect, manipulatedUnit, targetUnit, position);
    }

    void ModifyIncomingHits(HitInfo hitInfo, ref float hitDamageAfterAlterations)
    {
        hitDamageAfterAlterations = hitInfo.damage;
        if (manipulatedUnit == null || !hitInfo.IsNormalAttack()) return;
        if (++hitsCountner >= neededHits)
        {
            hitsCountner = 0;
            PerformSpecialEffects(hitInfo.dealingUnit, manipulatedUnit.Transform.Position);
        }
        UpdateIndicators();
    }
}
