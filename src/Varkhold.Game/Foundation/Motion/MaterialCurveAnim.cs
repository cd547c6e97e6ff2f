namespace Varkhold.Game.Foundation;

/// <summary>Animates one property of a material along curves.</summary>
public abstract class MaterialCurveAnim(string defaultValueName) : LoopingAnim
{
    public string valueName = defaultValueName;

    /// <summary>The renderer on this object when there is none.</summary>
    public Renderer? targetRenderer;

    /// <summary>Give it only where there is no renderer; otherwise it becomes the renderer's own copy.</summary>
    public Material targetMaterial = null!;

    protected override string? SetUp() => ChooseMaterial(targetRenderer, ref targetMaterial);
}
