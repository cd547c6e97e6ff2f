namespace Varkhold.Game.Foundation;

/// <summary>A slot with the material that it shows while its object is neither poisoned nor slowed.</summary>
public sealed class ChildMaterialDetails : MaterialSlot
{
    public required Material material;

    /// <summary>Records every slot of the renderers that is not empty.</summary>
    public static IEnumerable<ChildMaterialDetails> Of(IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            for (var slot = 0; slot < renderer.Materials.Count; slot++)
            {
                if (renderer.Materials[slot] is { } material)
                {
                    yield return new() { renderer = renderer, materialId = slot, material = material };
                }
            }
        }
    }
}
