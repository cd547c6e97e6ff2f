namespace Varkhold.Game.Abilities;

/// <summary>
/// Summons pets, units or objects around the caster or its target. It keeps as many pets as it can store casts.
/// </summary>
public sealed class SpecialAbility_SummonAnything : SpecialAbility
{
    public int effectId;
    public SummonProperties[] summons = [];

    public override bool shouldBeInstantiatedDuringCast => instantiateDuringCast || HasDelays;

    bool HasDelays => Array.Exists(summons, static summon => summon.delay > 0);

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        if (HasDelays)
        {
            StartRoutine(SummonInTurn());
            return;
        }
        foreach (var summon in summons) SummonObject(summon);
        RemoveCastInstance();
    }

    IEnumerator<Wait> SummonInTurn()
    {
        foreach (var summon in summons)
        {
            if (summon.delay > 0) yield return Wait.Seconds(summon.delay);
            if (associatedUnit != null) SummonObject(summon);
        }
        RemoveCastInstance();
    }

    void SummonObject(SummonProperties sp)
    {
        FaceTarget();
        var anchor = anotherUnit != null ? anotherUnit.Transform : associatedUnit.Transform;
        var turned = Quaternion.Euler(0, sp.rotOffset, 0) * anchor.Rotation;
        var position = (anotherUnit != null ? anchor.Position : targetPos ?? anchor.Position) + turned * sp.posOffset;
        var rotation =
            Quaternion.Euler(0, anotherUnit != null ? 180 : 0, 0) * (sp.rotOffsetBasedRotation ? turned : anchor.Rotation);
        var summon = Summoning.Place(
            sp.objectToSummon, position, rotation, Numbers.GetSpecialEffectDuration(effectId), properties, associatedUnit);
        Summoning.Enlist(
            summon, associatedUnit, sp.noMaxAliveLimitsForThisPet ? identifier : null, Maths.RoundToInt(maxCastsCount));
    }

    /// <summary>One summon, placed in the frame of the target unit or else of the caster.</summary>
    public sealed class SummonProperties
    {
        public SceneObject objectToSummon = null!;
        public float delay, rotOffset;
        public Vector3 posOffset = new(0, 0, 0.4f);

        /// <summary>The summon is turned by the offset too, and not only placed by it.</summary>
        public bool rotOffsetBasedRotation;
        public bool noMaxAliveLimitsForThisPet;
    }
}
