/*
 * Reports "unit" as its kind and inherits a blocked count of zero.
 */
namespace Varkhold.Protocol;

/// <summary>An owned unit.</summary>
public sealed class NetUnit : NetCCGI_DungeonObject
{
    public new const string TYPE_STR = "unit";

    public override string ccgiType => TYPE_STR;
}
