namespace Varkhold.Protocol.Dungeons;

/// <summary>One object of a stored dungeon.</summary>
/// <param name="Info">Nothing, quarter turns, or quarter turns and a sub-object code. See <see cref="CellNoise"/>.</param>
public readonly record struct PlacedObject(string Id, IntVector3 Cell, params int[] Info);
