using static Varkhold.Protocol.Dungeons.LevelLimits;

namespace Varkhold.Server.Tests;

public sealed class RunBoundsTests
{
    const int Edge = -MaxCoordinate;

    /// <summary>Ground from the first column to the last of a row at z, the entrance on the first, the exit on the last.</summary>
    static IEnumerable<PlacedObject> Row(int z, int from, int to, bool entrance = true, bool exit = true)
    {
        for (var x = from; x <= to; x++) yield return Ground(x, z);
        if (entrance) yield return new(LevelIdentifiers.Entrance, new(from, 0, z));
        if (exit) yield return new(LevelIdentifiers.Exit, new(to, 0, z));
    }

    static PlacedObject Ground(int x, int z) => new(LevelIdentifiers.PlainGround, new(x, GroundLayer, z));

    public static TheoryData<string, PlacedObject[], int> Walks => new()
    {
        { "along a row", [.. Row(0, 0, 10)], 10 },
        { "on the grid's corner", [.. Row(Edge, Edge, Edge + 10)], 10 },
        { "over the widest gap a leap clears", [.. Row(0, 0, 2, exit: false), .. Row(0, 11, 13, entrance: false)], 13 },
        { "past a gap no leap clears", [.. Row(0, 0, 2, exit: false), .. Row(0, 12, 14, entrance: false)], 0 },
        {
            "through a teleport",
            [.. Row(0, 0, 40), new("teleport_01", new(1, 0, 0)), new("teleport_01", new(39, 0, 0))],
            3
        },
        { "by a stone aside", [.. Row(0, 0, 0, exit: false), Ground(7, 5), .. Row(0, 14, 14, entrance: false)], 14 },
        { "beside a wall in the far corner", [.. Row(0, 0, 4), Ground(MaxCoordinate, MaxCoordinate)], 4 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_shortest_walk_counts_the_cells_a_hero_must_pass(string _, PlacedObject[] objects, int cells) =>
        Assert.Equal(cells, RunBounds.Of(LevelRepresentation.FromObjects(objects).ToJson()).ShortestWalk);
}
