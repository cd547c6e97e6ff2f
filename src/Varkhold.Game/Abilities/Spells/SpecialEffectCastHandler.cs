namespace Varkhold.Game.Abilities;

/// <summary>A monster's spell: when it may be cast, its clip, and the effects that the clip's event releases.</summary>
public sealed class SpecialEffectCastHandler
{
    const float QuietSecondsAfterLoad = 3;

    /// <summary>A cast whose clip is not playing this long after its start has been interrupted.</summary>
    const float SecondsToBeginClip = 1.5f;

    public SpecialEffectDetails[] specialEffects = [];
    public Clip? castAnimation;
    public SpecialEffectCastLimiter[] castLimiters = [];
    public float minDelayBetweenCasts = 5;

    /// <summary>0 or less for no bound.</summary>
    public float minCastRange = -1, maxCastRange = -1;

    /// <summary>In the monster's life; 0 or less for no limit.</summary>
    public int maxCastsCount;

    int numTimesAlreadyCast;
    float lastCastTime = float.NegativeInfinity;
    Unit? associatedUnit, anotherUnit;
    Vector3? targetPos;

    public bool CanCast(Unit associatedUnit, Unit targetUnit)
    {
        if (Time.SinceSceneLoad < QuietSecondsAfterLoad || (maxCastsCount > 0 && numTimesAlreadyCast >= maxCastsCount))
            return false;
        if (associatedUnit.handlerForAnimationTriggeredEffects is { } pending && pending != this &&
            pending.IsUnderway(associatedUnit))
            return false;
        if (!IsInRange(Vector3.DistanceSquared(associatedUnit.Transform.Position, targetUnit.Transform.Position))) return false;
        foreach (var limiter in castLimiters)
            if (!limiter.CanCast(associatedUnit, targetUnit)) return false;
        return Time.Now > minDelayBetweenCasts && Time.Now - lastCastTime > minDelayBetweenCasts;
    }

    public void StartCast(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        foreach (var effect in specialEffects)
            effect.SetProperties(associatedUnit.unitCardProperties, associatedUnit, associatedUnit.affiliation);
        (this.associatedUnit, this.anotherUnit, this.targetPos) = (associatedUnit, anotherUnit, targetPos);
        numTimesAlreadyCast++;
        lastCastTime = Time.Now;
        associatedUnit.handlerForAnimationTriggeredEffects = this;
        associatedUnit.animations.SetSpecialAnim(castAnimation);
        associatedUnit.animations.SetDesireToPerformSpecialEffect(true);
    }

    /// <summary>The effects aim at where the enemy stood when the cast began.</summary>
    public void Execute()
    {
        foreach (var effect in specialEffects) effect.ExecuteEffect(associatedUnit, anotherUnit, targetPos);
    }

    bool IsInRange(float squaredDistance) =>
        (maxCastRange <= 0 || squaredDistance <= maxCastRange * maxCastRange) &&
        (minCastRange <= 0 || squaredDistance >= minCastRange * minCastRange);

    bool IsUnderway(Unit caster) =>
        Time.Now - lastCastTime < SecondsToBeginClip || caster.animations.GetCurrentState() == UnitAnimations.State.Special;
}
