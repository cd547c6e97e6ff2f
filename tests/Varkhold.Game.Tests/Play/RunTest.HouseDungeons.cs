using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>A careful player's way through a house dungeon, read from its map: monsters first, then the exit or what opens it.</summary>
public abstract partial class RunTest
{
    static readonly HashSet<string> Traps = ["trap_01", "trap_02"];

    /// <summary>What can be walked over. A teleport is not, since it carries whoever steps on it away from the route.</summary>
    static readonly HashSet<string> Passable = ["dungeonentrance", "dungeonexit", "drain_01", .. Traps];

    /// <summary>A player goes to a shrine when this hurt.</summary>
    const float HealBelowPercent = 50;

    /// <summary>A careful player goes the long way round rather than over a trap, unless the way is much longer.</summary>
    const int TrapCost = 6;

    /// <summary>From the dungeon's start to the window of a won run.</summary>
    private protected void WinHouseDungeon(DungeonMap map) => WinDungeon(map.Level, map.Name, $"house-{map.File}");

    /// <summary>From the start of a dungeon that holds this level to the window of a won run.</summary>
    /// <param name="picture">The name of the screenshot taken on the way.</param>
    private protected void WinDungeon(LevelRepresentation level, string name, string picture)
    {
        PlayDungeon(level, name, picture);
        Assert.True(playthroughDetails.success, $"The player fell in {name} after {timeSpentInDungeon:0} s, at {Hero.Transform.Position}, "
            + $"with {playthroughDetails.numCreaturesKilled} monsters killed.");
        Player.Sees(Tx.Text(currentDungeonPlayerMode.IsMyDungeonPlayMode() ? "dongeonPlayer_myDungeonWon_title" : "dongeonPlayer_won_title"));
    }

    /// <summary>Plays a house dungeon's way through until the run ends, won or lost.</summary>
    private protected void PlayHouseDungeon(DungeonMap map) => PlayDungeon(map.Level, map.Name, $"house-{map.File}");

    /// <summary>Plays the way through a dungeon that holds this level until the run ends, won or lost.</summary>
    void PlayDungeon(LevelRepresentation level, string name, string picture)
    {
        var cells = level.Objects().ToDictionary(thing => thing.Cell, thing => thing.Id);
        var lookedInVain = 0;
        for (var steps = 0; dungeonRunning; steps++)
        {
            Assert.True(steps < 400, $"The player is lost in {name}, at {Hero.Transform.Position}.");
            if (steps == 4) Player.Screenshot(picture);
            var from = Cell(Hero.Transform.Position);
            var blocked = Blocked(cells);
            var shrine = Hero.health.GetActHpPerc0100() < HealBelowPercent ? Scenes.FindAll<InteractiveObject_SpecialEffectExecutor>()
                .Where(thing => thing.availableForInteraction)
                .Select(thing => (thing, Route: Route(cells, blocked, from, Cell(thing.Transform.Position))))
                .FirstOrDefault(found => found.Route is not null) : default;
            if (shrine.thing != null)
            {
                Follow(shrine.Route!.SkipLast(1), cells);
                ClickOn(shrine.thing);
                Player.Wait(1.5);
                continue;
            }

            var enemy = listOfHostileUnitsAlive.Where(unit => unit.health.Alive())
                .Select(unit => (unit, Route: Route(cells, blocked, from, Cell(unit.Transform.Position))))
                .Where(found => found.Route is not null)
                .OrderBy(found => found.Route!.Count).FirstOrDefault();
            if (enemy.unit != null)
            {
                lookedInVain = 0;
                Follow(enemy.Route!.SkipLast(2), cells);
                Fight(enemy.unit);
                continue;
            }

            var exit = Cell(Scenes.Find<DungeonExit>(includeInactive: true)!.Transform.Position);
            if (Route(cells, blocked, from, exit) is { } way)
            {
                Follow(way, cells);
                Player.Wait(1);
                continue;
            }

            // What is still hidden counts too: a player who has seen the dungeon's page walks towards the gate on the way
            // out, and its part of the level arrives as the hero comes near.
            var usable = Scenes.FindAll<InteractiveObject>(includeInactive: true)
                .Where(thing => thing.availableForInteraction && thing is InteractiveObject_ColorKey or InteractiveObject_ColorDoor
                    or InteractiveObject_SimplePathUnblock or InteractiveObject_Teleport)
                .Select(thing => (thing, Route: Route(cells, blocked, from, Cell(thing.Transform.Position))))
                .Where(found => found.Route is not null)
                .OrderBy(found => found.thing is InteractiveObject_ColorKey ? 0 : 1).ThenBy(found => found.Route!.Count)
                .FirstOrDefault();
            if (usable.thing == null)
            {
                // A blow can leave the hero for a moment where no way is read from, and a flier over the void is out of
                // reach until it comes back: a player waits a little before giving up.
                Assert.True(++lookedInVain < 4, $"Nothing leads on in {name}, at {Hero.Transform.Position}.");
                // What stood in the way may have moved on.
                avoided.Clear();
                Player.Wait(1);
                continue;
            }
            lookedInVain = 0;
            Follow(usable.Route!.SkipLast(1), cells);
            ClickOn(usable.thing);
            Player.Wait(2.5);
        }
    }

    /// <summary>Clicks on the enemy and casts the first ability now and then; one that slips away is sought anew.</summary>
    void Fight(Unit enemy)
    {
        for (var clicks = 0; clicks < 40 && enemy != null && enemy.health.Alive() && dungeonRunning; clicks++)
        {
            ClickOn(enemy);
            if (clicks % 5 == 1) Player.Press(Key.Digit1);
            Player.Wait(0.4);
        }
    }

    /// <summary>
    /// Walks a route, and gives it up where the hero has been carried off it (by a teleport that a blow or a click set off),
    /// so that the way is planned anew from where the hero stands.
    /// </summary>
    void Follow(IEnumerable<IntVector2> route, Dictionary<IntVector3, string> cells)
    {
        var points = route.ToList();
        if (points.Count == 0) return;
        for (var at = Math.Min(2, points.Count - 1); at < points.Count && dungeonRunning; at = Math.Min(at + 2, points.Count))
        {
            var point = points[at];
            bool Reachable() => Route(cells, Blocked(cells), Cell(Hero.Transform.Position), point) is not null;
            if (!TryWalkTo((point.x, point.y), Reachable))
            {
                // Something the map does not show stands in the way, a body most likely: a player goes round it.
                Assert.True(avoided.Count < MostAvoided, $"The hero is stuck at {Hero.Transform.Position} on the way to {point}.");
                avoided.Add(point);
                return;
            }
            if (at == points.Count - 1 || !Reachable()) break;
        }
    }

    static IntVector2 Cell(Vector3 place) => new((int)MathF.Round(place.X), (int)MathF.Round(place.Z));

    /// <summary>How many cells a run may find blocked by what its map does not show before the player gives up.</summary>
    const int MostAvoided = 8;

    /// <summary>Cells the hero could not get into, though the map shows nothing there; the way is planned round them.</summary>
    readonly HashSet<IntVector2> avoided = [];

    /// <summary>The cells that nobody walks through now: walls, props, what is still shut or not yet taken, and what the hero could not get into.</summary>
    HashSet<IntVector2> Blocked(Dictionary<IntVector3, string> cells)
    {
        var blocked = cells.Where(cell => cell.Key.y >= 0 && !LevelIdentifiers.IsUnit(cell.Value) && !Passable.Contains(cell.Value)
                && !cell.Value.StartsWith("floor_", StringComparison.Ordinal) && !cell.Value.StartsWith("stairs_", StringComparison.Ordinal))
            .Select(cell => new IntVector2(cell.Key.x, cell.Key.z)).ToHashSet();
        foreach (var thing in Scenes.FindAll<InteractiveObject>())
        {
            if ((!thing.availableForInteraction || thing is InteractiveObject_LootContainer) && thing is not InteractiveObject_Teleport)
                blocked.Remove(Cell(thing.Transform.Position));
        }
        blocked.UnionWith(avoided);
        return blocked;
    }

    /// <summary>The cheapest way over the ground, or null; it ends in the goal, which may itself be blocked.</summary>
    static List<IntVector2>? Route(Dictionary<IntVector3, string> cells, HashSet<IntVector2> blocked, IntVector2 from, IntVector2 to)
    {
        var came = new Dictionary<IntVector2, (IntVector2 From, int Cost)> { [from] = (from, 0) };
        var open = new PriorityQueue<IntVector2, int>([(from, 0)]);
        while (open.TryDequeue(out var at, out var cost))
        {
            if (at == to)
            {
                var route = new List<IntVector2>();
                for (var step = to; step != from; step = came[step].From) route.Add(step);
                route.Reverse();
                return route;
            }
            if (cost > came[at].Cost) continue;
            foreach (var side in World.Sides)
            {
                var next = new IntVector2(at.x + side.x, at.y + side.z);
                if (!cells.ContainsKey(new(next.x, LevelLimits.GroundLayer, next.y)) || blocked.Contains(next) && next != to) continue;
                var nextCost = cost + (cells.TryGetValue(new(next.x, 0, next.y), out var id) && Traps.Contains(id) ? TrapCost : 1);
                if (came.TryGetValue(next, out var known) && known.Cost <= nextCost) continue;
                came[next] = (at, nextCost);
                open.Enqueue(next, nextCost);
            }
        }
        return null;
    }
}
