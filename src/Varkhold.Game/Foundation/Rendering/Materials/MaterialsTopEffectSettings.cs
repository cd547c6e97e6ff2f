namespace Varkhold.Game.Foundation;

/// <summary>Gives the shaders the shimmer of each top effect, as global values.</summary>
public sealed class MaterialsTopEffectSettings : Component
{
    public List<TupleST> triplanarEffects = [];

    public void SetShaderParams()
    {
        foreach (var effect in triplanarEffects) effect.item2?.Publish("_TOPEF_" + effect.item1);
    }

    protected override void OnCreate() => SetShaderParams();

    public sealed class TupleST(string key = "", TriplanarEffectDetails? details = null)
        : Tuple<string, TriplanarEffectDetails?>(key, details);
}
