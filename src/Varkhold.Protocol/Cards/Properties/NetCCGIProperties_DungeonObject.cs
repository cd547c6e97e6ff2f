namespace Varkhold.Protocol;

/// <summary>The table row of a card that is placed in dungeons.</summary>
public abstract class NetCCGIProperties_DungeonObject : NetCCGItemProperties
{
    public int color;
    public int placementPrice;
    public float[] specialEffects_Strength = [];
    public float[] specialEffects_Range = [];
    public float[] specialEffects_Duration = [];
    public float[] specialEffects_ProcChance = [];
}
