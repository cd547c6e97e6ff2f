namespace Varkhold.Protocol;

/// <summary>The full identifiers of the cards that one hero wears.</summary>
public sealed class NetAvatarLoadout
{
    public List<string> loadout = [];
}
