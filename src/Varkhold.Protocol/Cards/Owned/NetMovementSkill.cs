/*
 * Reports "movementSkill" as its kind; it is equipment but not gear.
 */
namespace Varkhold.Protocol;

/// <summary>An owned movement skill.</summary>
public sealed class NetMovementSkill : NetCCGI_Equipment
{
    public new const string TYPE_STR = "movementSkill";

    public override string ccgiType => TYPE_STR;
}
