/*
 * Generates random levels for property tests by combining small generators for cells, info, notes
 * and payloads. Level joins them, with one entrance, one exit and at most one object in a cell.
 */
using CsCheck;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Protocol.Tests.Dungeons;

/// <summary>Levels of the kind that the editor writes, supported or not.</summary>
static class RandomLevels
{
    const int Edge = LevelLimits.MaxCoordinate;

    /// <summary>
    /// Static fields are initialised from top to bottom, so a generator must stand below those it
    /// is built from.
    /// </summary>
    static readonly Gen<IntVector3> Cell = CellIn(Gen.Int[0, 1]);

    /// <summary>
    /// The slice decides how much info there is: length 0 gives none, and length 1 with turns 3
    /// gives [3].
    /// </summary>
    static readonly Gen<int[]> Info = Gen.Select(Gen.Int[0, 2], Gen.Int[0, 3], Gen.Int[-6, 6],
        (length, turns, code) => new[] { turns, code }[..length]);

    /// <summary>
    /// Ground pieces lie in layer -1, and the other objects in layer 0 or 1.
    /// </summary>
    static readonly Gen<PlacedObject> Object = Gen.OneOf(
        Gen.Select(Gen.OneOf("ground_01", "ground_02"), CellIn(Gen.Const(-1)), Info, Place),
        Gen.Select(Gen.OneOf("wall_01", "sign_01", "unit_01_01", "unit_01_01+"), Cell, Info, Place));

    static readonly Gen<string> Note = Gen.String[Gen.OneOf(Gen.Char["\"\\\u0001\n+<ž😀"], Gen.Char), 1, 45];

    static readonly Gen<LevelRepresentation_ObjectSpecialData> SpecialData = Gen.OneOf(
        Gen.Select(Cell, Note, (cell, note) => new NoteClass { note = note }.ToSpecialData(cell)),
        Gen.Select(Cell, Gen.Int[1, 5], (cell, channel) => new ChannelClass { channel = channel }.ToSpecialData(cell)));

    /// <summary>
    /// DistinctBy keeps the first object of a cell, so the two prepended ends survive and any
    /// object drawn on their cells is dropped.
    /// </summary>
    public static readonly Gen<LevelRepresentation> Level = Gen.Select(
        Cell.ArrayUnique[2], Object.Array[0, 40], SpecialData.Array[0, 4],
        (ends, objects, specialData) => LevelRepresentation.FromObjects(
            objects.Prepend(new(LevelIdentifiers.Entrance, ends[0])).Prepend(new(LevelIdentifiers.Exit, ends[1]))
                .DistinctBy(placed => placed.Cell),
            specialData));

    static Gen<IntVector3> CellIn(Gen<int> layer) =>
        Gen.Select(Gen.Int[-Edge, Edge], layer, Gen.Int[-Edge, Edge], (x, y, z) => new IntVector3(x, y, z));

    static PlacedObject Place(string id, IntVector3 cell, int[] info) => new(id, cell, info);
}
