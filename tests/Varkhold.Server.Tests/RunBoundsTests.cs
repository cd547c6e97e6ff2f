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

    /// <summary>Things placed along a row beside the way from entrance to exit.</summary>
    static PlacedObject[] Beside(params string[] ids) =>
        [.. Row(0, 0, 10), .. ids.Select((id, x) => new PlacedObject(id, new(x, 0, 1)))];

    /// <summary>
    /// A lost run's report, after the time bounds, against 100 coins dealt and 100 glory at most. A goblin weighs 2 and
    /// has 20 glory, an ogre 10 and 100, a beast 1 and 10; a chest weighs 6 and a barrel 1.
    /// </summary>
    public static TheoryData<string, PlacedObject[], double, int, int, (int Coins, int Glory)> Losses => new()
    {
        { "reported at once", Beside("chest_01", "unit_01_01"), 0.02, 0, 0, (0, 0) },
        { "that slew nothing, with the time to open a chest", Beside("chest_01", "chest_01", "unit_01_01"), 0.1, 0, 0, (63, 0) },
        { "that broke a barrel", Beside("barrel_01", "unit_01_01"), 90, 0, 1, (53, 0) },
        {
            "that slew one, read as the heaviest",
            Beside("unit_01_33", "unit_01_03", "unit_01_33", "unit_01_33", "unit_01_33"), 90, 1, 0, (90, 72)
        },
        { "that reached everything", Beside("barrel_02", "unit_01_01"), 90, 1, 1, (100, 100) },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_loss_keeps_no_more_than_what_it_slew_broke_and_opened_can_have_held(
        string _, PlacedObject[] objects, double seconds, int kills, int broken, (int Coins, int Glory) most)
    {
        var run = new NetDungeonPlaythroughDetails { numCreaturesKilled = kills, numObjectsDestroyed = broken };
        var elapsed = TimeSpan.FromSeconds(seconds);
        var bounds = RunBounds.Of(LevelRepresentation.FromObjects(objects).ToJson());
        Assert.True(bounds.Admit(run, elapsed));
        Assert.Equal(most, bounds.MostOfLoss(run, elapsed, coinsDealt: 100, mostGlory: 100));
    }
}
