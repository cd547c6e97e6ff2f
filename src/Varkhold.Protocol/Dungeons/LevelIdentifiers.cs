namespace Varkhold.Protocol.Dungeons;

/// <summary>The identifiers that mean the same in every dungeon, whatever its skin.</summary>
public static class LevelIdentifiers
{
    public const string Entrance = "dungeonentrance";
    public const string Exit = "dungeonexit";

    /// <summary>The ground brick of a new dungeon; every skin must list it.</summary>
    public const string PlainGround = "ground_01";

    public static bool IsUnit(string id) => id.StartsWith("unit", StringComparison.Ordinal);
}
