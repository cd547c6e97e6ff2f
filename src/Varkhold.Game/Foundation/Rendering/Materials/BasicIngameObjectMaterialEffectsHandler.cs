/*
 * Keeps one entry per filled material slot, collected when the base class calls Init. UpdateMats
 * passes each entry's base material to Write, which picks the variant to show; TurnGolden replaces
 * the base itself, so gold returns once poison or slowness ends.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Handles every renderer that is active below it at its first change of state.</summary>
public sealed class BasicIngameObjectMaterialEffectsHandler : IngameObjectMaterialEffectsHandler
{
    List<ChildMaterialDetails> childrenDefaults = [];

    public override IEnumerator<Renderer> GetEnumerator() => childrenDefaults.Select(child => child.renderer).GetEnumerator();

    public override void UpdateMats()
    {
        foreach (var child in childrenDefaults) Write(child, child.material);
    }

    protected override void FillInChildrenDefaults() =>
        childrenDefaults = [.. ChildMaterialDetails.Of(GetComponentsInChildren<Renderer>())];

    protected override void TurnGolden()
    {
        foreach (var child in childrenDefaults) child.material = GetCorrespondingGolden(child.material);
    }
}
