namespace Varkhold.Protocol;

/// <summary>The numbers of a special effect that belongs to no card.</summary>
public sealed class NetGeneralSpecialEffectProperties
{
    public string identifier = "";
    public float[] specialEffects_Strength = [];
    public float[] specialEffects_Range = [];
    public float[] specialEffects_Duration = [];
    public float[] specialEffects_ProcChance = [];
    public Dictionary<string, int> specificProperties = [];
}
