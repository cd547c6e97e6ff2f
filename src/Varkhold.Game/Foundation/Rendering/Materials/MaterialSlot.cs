namespace Varkhold.Game.Foundation;

/// <summary>One place in a renderer's list of materials.</summary>
public abstract class MaterialSlot
{
    public required Renderer renderer;
    public int materialId;

    /// <summary>The slot's material, made the renderer's own; none once the renderer is destroyed.</summary>
    public Material? OwnMaterial() => renderer != null ? renderer.OwnMaterial(materialId) : null;
}
