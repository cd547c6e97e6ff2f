namespace Varkhold.Protocol.Dungeons;

/// <summary>All objects of one identifier in one layer of a stored dungeon.</summary>
public sealed class LevelRepresentation_IdentifiedObjects
{
    public string id = "";

    /// <summary>A row for each object: x, z, then its info values.</summary>
    public int[][] t = [];
}
