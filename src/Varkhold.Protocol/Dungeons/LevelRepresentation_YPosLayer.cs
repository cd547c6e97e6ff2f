namespace Varkhold.Protocol.Dungeons;

/// <summary>One layer of a stored dungeon, with a group for each identifier in it.</summary>
public sealed class LevelRepresentation_YPosLayer
{
    public int y;
    public List<LevelRepresentation_IdentifiedObjects> objs = [];
}
