namespace Varkhold.Protocol;

/// <summary>The hints shown while a scene loads.</summary>
public sealed class NetHints
{
    public HintDetails[] allHints = [];
}
