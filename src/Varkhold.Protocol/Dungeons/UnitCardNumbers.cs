namespace Varkhold.Protocol.Dungeons;

/// <summary>What a unit's card adds to a dungeon, and the dungeon colour it belongs to (0 fits every dungeon).</summary>
public readonly record struct UnitCardNumbers(int PlacementPrice, int Rarity, int Color);
