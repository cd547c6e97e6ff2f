namespace Varkhold.Protocol;

/// <summary>The table row of a movement skill.</summary>
public sealed class NetMovementSkillProperties : NetCCGIProperties_Equipment
{
    public int castCost = 1;
    public int castCount = 1;

    public override string ccgiPropertiesType => "movementSkillProperties";
}
