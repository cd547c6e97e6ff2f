namespace Varkhold.Protocol;

/// <summary>The table row of a card that a hero can equip.</summary>
public abstract class NetCCGIProperties_Equipment : NetCCGItemProperties
{
    /// <summary>The hero who may equip the card, or 0 for any.</summary>
    public int equipColor;

    public int equipPrice;
    public string[] intercardInteractions = [];
    public string[] equipLimitations = [];
    public float[] specialEffects_Strength = [];
    public float[] specialEffects_Range = [];
    public float[] specialEffects_Duration = [];
    public float[] specialEffects_ProcChance = [];
}
