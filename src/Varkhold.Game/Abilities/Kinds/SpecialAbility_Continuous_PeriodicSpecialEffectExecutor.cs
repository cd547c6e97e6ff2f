namespace Varkhold.Game.Abilities;

/// <summary>Runs a list of effects at the cast, and again and again while it is channelled.</summary>
public class SpecialAbility_Continuous_PeriodicSpecialEffectExecutor : ContinuousSpecialAbility
{
    /// <summary>The beats come this late, so that none falls on the very end of a duration of whole beats.</summary>
    const float BeatShift = 0.05f;
    const float ShortestShiftedDuration = 0.15f;

    public float delayBetweenExecutions = 1;
    public List<SpecialEffectDetails> specialEffects = [];

    float nextExpectedExecutionTime;

    protected override float RenewalDelay => Math.Max(0, nextExpectedExecutionTime - BeatShift - Time.Now);

    protected override void BeginChannelling() => StartRoutine(Beat());

    IEnumerator<Wait> Beat()
    {
        nextExpectedExecutionTime = Time.Now;
        RunEffects();
        if (GetRemainingDuration() > ShortestShiftedDuration) yield return Wait.Seconds(BeatShift);
        nextExpectedExecutionTime = Time.Now + delayBetweenExecutions;
        while (true)
        {
            yield return Wait.Seconds(delayBetweenExecutions);
            nextExpectedExecutionTime = Time.Now + delayBetweenExecutions;
            if (!SceneObject.IsDoomed) RunEffects();
        }
    }

    void RunEffects()
    {
        foreach (var effect in specialEffects) ExecuteSEffect(effect);
    }
}
