/*
 * Reports "specialAbility" as its kind; it is equipment but not gear.
 */
namespace Varkhold.Protocol;

/// <summary>An owned special ability.</summary>
public sealed class NetSpecialAbility : NetCCGI_Equipment
{
    public new const string TYPE_STR = "specialAbility";

    public override string ccgiType => TYPE_STR;
}
