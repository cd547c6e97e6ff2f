namespace Varkhold.Game.Foundation;

/// <summary>Handles the hero, and passes each change on to the gear that has a handler of its own.</summary>
public sealed class IngamePlayerMaterialEffectsHandler : IngameObjectMaterialEffectsHandler
{
    List<ChildMaterialDetails> internallyManagedChildrenDefaults = [];
    List<IngameObjectMaterialEffectsHandler> dedicatedMatHandlers = [];
    HashSet<Renderer> externallyManagedRenderers = [];

    IEnumerable<IngameObjectMaterialEffectsHandler> LivingHandlers => dedicatedMatHandlers.Where(handler => handler != null);

    /// <summary>For after a change of gear: the next change of state collects the renderers anew.</summary>
    public void Reset() => inited = false;

    public override void SetPoisoned(bool poisoned)
    {
        if (poisoned == isPoisoned) return;
        base.SetPoisoned(poisoned);
        foreach (var handler in LivingHandlers) handler.SetPoisoned(isPoisoned);
    }

    public override void SetSlowed(bool slowed)
    {
        if (slowed == isSlowed) return;
        base.SetSlowed(slowed);
        foreach (var handler in LivingHandlers) handler.SetSlowed(isSlowed);
    }

    public override IEnumerator<Renderer> GetEnumerator() =>
        externallyManagedRenderers.Concat(internallyManagedChildrenDefaults.Select(child => child.renderer)).GetEnumerator();

    public override void UpdateMats()
    {
        foreach (var child in internallyManagedChildrenDefaults) Write(child, child.material);
    }

    protected override void FillInChildrenDefaults()
    {
        dedicatedMatHandlers = GetComponentsInChildren<IngameObjectMaterialEffectsHandler>();
        dedicatedMatHandlers.Remove(this);
        // A handler that never changed state has not collected yet, and its renderers would be written by both.
        foreach (var handler in dedicatedMatHandlers) handler.Init();
        externallyManagedRenderers = [.. dedicatedMatHandlers.SelectMany(handler => handler)];
        internallyManagedChildrenDefaults =
            [.. ChildMaterialDetails.Of(GetComponentsInChildren<Renderer>().Except(externallyManagedRenderers))];
    }

    protected override void TurnGolden()
    {
        foreach (var child in internallyManagedChildrenDefaults) child.material = GetCorrespondingGolden(child.material);
        foreach (var handler in LivingHandlers) handler.SetAsGolden();
    }
}
