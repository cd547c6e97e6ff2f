/*
 * Records when special effect triggers and keyword events last happened to a unit, for its
 * enhancers to read. Both kinds are stored only if the brain has enhancers, in dictionaries
 * created at the first event, and a repeated event overwrites its earlier time.
 */
namespace Varkhold.Game.Units;

// What the enhancers' conditions read. An event that never came lies at positive infinity.
public abstract partial class UnitBrain
{
    UnitBrainEnhancer[] brainEnhancers = [];
    Dictionary<SpecialEffectDetails.TriggerEvent, float>? specialEffectTriggerEventsTimes;
    Dictionary<string, float>? brainEnhancersKeywordEventsTimes;

    bool hasBrainEnhancers => brainEnhancers.Length > 0;

    public void SpecialEffectsTriggerEventTriggered(SpecialEffectDetails.TriggerEvent triggerEvent)
    {
        if (hasBrainEnhancers) (specialEffectTriggerEventsTimes ??= [])[triggerEvent] = Time.Now;
    }

    public void InvokeBrainEnhancerEvent(string keyword)
    {
        if (!hasBrainEnhancers) return;
        // Enhancers receive the keyword in lower case, while the dictionary ignores case, so a
        // later query may spell it either way.
        keyword = keyword.ToLowerInvariant();
        foreach (var enhancer in brainEnhancers) enhancer.InvokeEvent(keyword);
        (brainEnhancersKeywordEventsTimes ??= new(StringComparer.OrdinalIgnoreCase))[keyword] = Time.Now;
    }

    public float GetLastSpecialEffectTriggerEventTime(SpecialEffectDetails.TriggerEvent triggerEvent) =>
        TimeOf(specialEffectTriggerEventsTimes, triggerEvent);

    public float GetLastBrainEnhancersKeywordEventTime(string keyword) => TimeOf(brainEnhancersKeywordEventsTimes, keyword);

    /// <summary>
    /// A dictionary not yet created and a key not found give the same answer, so callers need no
    /// separate check.
    /// </summary>
    static float TimeOf<T>(Dictionary<T, float>? times, T key) where T : notnull =>
        times != null && times.TryGetValue(key, out var time) ? time : float.PositiveInfinity;
}
