namespace Varkhold.Game.Cards;

/// <summary>Gives the shaders the shimmer of golden card faces, as global values without a prefix.</summary>
public sealed class GoldenCardsEffectSettings : Component
{
    public TriplanarEffectDetails shimmer = new();

    public void SetShaderParams() => shimmer.Publish("");

    protected override void OnCreate() => SetShaderParams();
}
