namespace Varkhold.Protocol;

/// <summary>The table row of a special ability.</summary>
public sealed class NetSpecialAbilityProperties : NetCCGIProperties_Equipment
{
    public int castCost = 1;
    public int castRange;

    public override string ccgiPropertiesType => "specialAbilityProperties";
}
