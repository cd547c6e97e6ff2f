using System.Numerics;
using static Varkhold.Protocol.Dungeons.LevelLimits;

namespace Varkhold.Server;

/// <summary>What a dungeon lets a run have done, from its stored content and the time since the run was opened.</summary>
/// <remarks>
/// The server cannot replay a run, so it bounds what a report may claim from above, by margins that no honest run, however
/// skilled, comes near: a win sooner than the quickest hero could walk from the entrance to the exit counts for nothing,
/// and the counts that feed goals stop at what the dungeon holds and what the time allowed.
/// </remarks>
sealed class RunBounds
{
    /// <summary>
    /// Cells a second. The quickest walk is 7.2 (4 at the movement-speed table's ceiling of 180 %); the longest dash,
    /// 4.5 cells in 0.275 s, cast again without a pause, would be 16.4. Twice 20 leaves room for what neither covers.
    /// </summary>
    public const double FastestCellsASecond = 2 * 20;

    /// <summary>
    /// Empty cells that a run may pass in one leap: a shadow step lands beside an enemy up to 9 cells away, over a gap too.
    /// </summary>
    const int LongestLeap = 9;

    /// <summary>The quickest ability costs 4 mana and the dash 3; ten a second is more than presses and mana allow.</summary>
    const double MostCastsASecond = 10;

    /// <summary>An area blast kills a crowd at once, but no hero fells more than ten things a second on average.</summary>
    const double MostKillsASecond = 10;

    /// <summary>Summoners hatch two or raise one every few seconds; a second a monster bounds what the dungeon may add.</summary>
    const double SummonsAMonsterASecond = 1;

    /// <summary>
    /// The report counts no chest that was opened, so the time bounds them: a chest takes a step up to it and a press, and
    /// chests side by side allow no more than a few a second.
    /// </summary>
    const double MostChestsASecond = 10;

    /// <summary>
    /// Standard deviations of the coins' draw that a lost run may have been dealt beyond its share: each coin goes to a
    /// holder drawn by weight, so the holders that a run reached may hold more than their weights' share of the coins.
    /// </summary>
    const double LuckOfTheDraw = 4;

    static readonly (int X, int Z)[] Steps = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    /// <summary>Barrels and crates have rows of the unit table among the other scenery; the heaviest stands for each.</summary>
    static readonly int BreakableWeight = GameData.Cards.Values.Select(card => card.Row).OfType<NetUnitProperties>()
        .Where(row => row.type == "object").Max(row => row.coinDropWeight);

    static readonly int ChestWeight = GameData.GeneralEffects
        .Where(effect => effect.identifier.StartsWith("chest", StringComparison.Ordinal))
        .Max(effect => effect.specificProperties.GetValueOrDefault("coinDropWeight"));

    RunBounds(int shortestWalk, int holders, Loot loot) =>
        (ShortestWalk, Monsters, Holders, loot_) = (shortestWalk, loot.Monsters.Count, holders, loot);

    /// <summary>Cells from the entrance to the exit, each step along or across one cell, every teleport linked to every other.</summary>
    public int ShortestWalk { get; }

    public int Monsters { get; }

    /// <summary>Whatever is neither ground nor a door of the dungeon: more than could hold coins or be broken.</summary>
    public int Holders { get; }

    public TimeSpan ShortestWin => TimeSpan.FromSeconds(ShortestWalk / FastestCellsASecond);

    readonly Loot loot_;

    /// <summary>Reads stored content, which the validator let in: one entrance and one exit, every cell in bounds.</summary>
    public static RunBounds Of(string json)
    {
        var level = LevelRepresentation.FromJson(json);
        var (used, teleports) = (new HashSet<(int, int)>(), new List<(int, int)>());
        (int X, int Z) entrance = default, exit = default;
        var holders = 0;
        var loot = new Loot();
        foreach (var (id, cell, _) in level.Objects())
        {
            used.Add((cell.x, cell.z));
            if (id == LevelIdentifiers.Entrance) entrance = (cell.x, cell.z);
            else if (id == LevelIdentifiers.Exit) exit = (cell.x, cell.z);
            else if (id.StartsWith("teleport", StringComparison.Ordinal)) teleports.Add((cell.x, cell.z));
            if (LevelIdentifiers.IsUnit(id)) loot.AddMonster(id);
            else if (cell.y > GroundLayer && id is not (LevelIdentifiers.Entrance or LevelIdentifiers.Exit)) holders++;
            if (id.StartsWith("barrel", StringComparison.Ordinal)) loot.Breakables.Add(BreakableWeight);
            else if (id.StartsWith("chest", StringComparison.Ordinal)) loot.Chests.Add(ChestWeight);
        }
        return new(Walk(used, teleports, entrance, exit), holders, loot);
    }

    /// <summary>
    /// Takes a win sooner than the shortest walk from the report, and cuts its counts to what the dungeon and the time
    /// allow. Returns whether anything of the run counts.
    /// </summary>
    /// <param name="elapsed">
    /// Since the run was opened; null for one opened before the server noted the time. Below zero, the server's clock was
    /// set back, and the time proves nothing either.
    /// </param>
    public bool Admit(NetDungeonPlaythroughDetails run, TimeSpan? elapsed)
    {
        var seconds = Seconds(elapsed);
        if (run.success && seconds < ShortestWin.TotalSeconds) return false;

        var inTime = (int)Math.Min(int.MaxValue, seconds * MostKillsASecond);
        run.numCreaturesKilled = Clamp(run.numCreaturesKilled, Math.Min(inTime, Monsters + (int)(Monsters * seconds * SummonsAMonsterASecond)));
        run.numObjectsDestroyed = Clamp(run.numObjectsDestroyed, Math.Min(inTime, Holders));
        run.numAbilitiesCast = Clamp(run.numAbilitiesCast, (int)Math.Min(int.MaxValue, seconds * MostCastsASecond));
        run.numDashesPerformed = Clamp(run.numDashesPerformed, (int)Math.Min(int.MaxValue, seconds * MostCastsASecond));

        // A slain monster or a broken thing drops one orb at most.
        run.numHealthOrbsCollected = Clamp(run.numHealthOrbsCollected, run.numCreaturesKilled + run.numObjectsDestroyed);
        run.allCreaturesKilled &= run.numCreaturesKilled >= Math.Min(Monsters, Math.Max(1, run.numHostileUnitsOriginallyPlaced));
        if (Monsters + Holders == 0) run.numCoinsCollected = 0;
        return true;
    }

    /// <summary>The most that a lost run, already admitted, can have picked up of the coins dealt and of the glory.</summary>
    /// <remarks>
    /// A lost run keeps what it gathered, and it can have gathered only from what it counts: the coins of the monsters it
    /// slew, of the things it broke and of the chests that its time let it open, and the glory of those monsters. Its
    /// share is that of the heaviest holders it could have reached, by the weights that deal the coins out and by the
    /// monsters' glory, so that the report's counts take the most generous reading. Of the coins it may have a few more
    /// than the share, as the draw deals them; of the glory, the share of the dungeon's most, which leaves room for the
    /// challenges' bonuses. A loss reported at once counts nothing, and so is paid nothing.
    /// </remarks>
    public (int Coins, int Glory) MostOfLoss(
        NetDungeonPlaythroughDetails run, TimeSpan? elapsed, int coinsDealt, int mostGlory)
    {
        var chests = (int)Math.Min(int.MaxValue, Seconds(elapsed) * MostChestsASecond);
        var kills = run.numCreaturesKilled;
        var weights = loot_.Monsters.Sum(monster => monster.CoinWeight) + loot_.Breakables.Sum() + loot_.Chests.Sum();
        var reached = Heaviest(loot_.Monsters.Select(monster => monster.CoinWeight), kills)
            + Heaviest(loot_.Breakables, run.numObjectsDestroyed) + Heaviest(loot_.Chests, chests);
        var glories = loot_.Monsters.Sum(monster => monster.Glory);
        var slain = Heaviest(loot_.Monsters.Select(monster => monster.Glory), kills);

        var coinShare = weights > 0 ? (double)reached / weights : 0;
        var luck = LuckOfTheDraw * Math.Sqrt(coinsDealt * coinShare * (1 - coinShare));
        var coins = Math.Min(coinsDealt, (int)Math.Ceiling(coinsDealt * coinShare + luck));
        var glory = glories > 0 ? (int)Math.Ceiling(mostGlory * (slain / glories)) : 0;
        return (coins, Math.Min(mostGlory, glory));
    }

    static double Seconds(TimeSpan? elapsed) =>
        elapsed is { } time && time >= TimeSpan.Zero ? time.TotalSeconds : Rules.Dungeons.MaxRunSeconds;

    static T Heaviest<T>(IEnumerable<T> weights, int count) where T : INumber<T> =>
        weights.OrderDescending().Take(count).Aggregate(T.Zero, (sum, weight) => sum + weight);

    static int Clamp(int count, int most) => Math.Clamp(count, 0, most);

    /// <summary>What a dungeon deals its coins out to, each by its weight, and the glory of its monsters.</summary>
    /// <remarks>A unit of no known card is never built, and holds nothing.</remarks>
    sealed class Loot
    {
        public List<(int CoinWeight, double Glory)> Monsters { get; } = [];
        public List<int> Breakables { get; } = [];
        public List<int> Chests { get; } = [];

        public void AddMonster(string id) =>
            Monsters.Add(GameData.Cards.GetValueOrDefault(CardIdentifiers.Naked(id))?.Row is NetUnitProperties row
                ? (row.coinDropWeight, row.glory)
                : (0, 0));
    }

    /// <summary>A breadth-first search over the columns that hold anything, walls too, and over gaps a leap can clear.</summary>
    /// <remarks>
    /// It searches only the columns that a leap may reach, and each column once for every shorter gap behind it: the whole
    /// grid at every gap, allocated anew, took some 4 ms of each report on the writer.
    /// </remarks>
    static int Walk(HashSet<(int, int)> used, List<(int, int)> teleports, (int X, int Z) entrance, (int X, int Z) exit)
    {
        var area = Area.Around(used.Append(entrance).Append(exit));
        var isUsed = new bool[area.Cells];
        foreach (var cell in used) isUsed[area.Index(cell)] = true;
        var isTeleport = new bool[area.Cells];
        foreach (var cell in teleports) isTeleport[area.Index(cell)] = true;

        // A state is a cell and the empty cells passed since the last used one. The search reaches states in the order of
        // their steps, so one that reaches a cell with no fewer empty cells behind it than an earlier one can do nothing
        // that the earlier cannot: each cell keeps the fewest yet.
        var fewestEmpty = new byte[area.Cells];
        Array.Fill(fewestEmpty, (byte)LongestLeap);
        var queue = new Queue<(int X, int Z, int Gap, int Steps)>();
        var teleported = false;
        Visit(entrance.X, entrance.Z, 0, 0);
        while (queue.TryDequeue(out var at))
        {
            if ((at.X, at.Z) == exit) return at.Steps;
            if (at.Gap == 0 && !teleported && isTeleport[area.Index((at.X, at.Z))])
            {
                teleported = true;
                foreach (var (x, z) in teleports) Visit(x, z, 0, at.Steps + 1);
            }
            foreach (var (dx, dz) in Steps)
            {
                var (x, z) = (at.X + dx, at.Z + dz);
                if (!area.Holds(x, z)) continue;
                var gap = isUsed[area.Index((x, z))] ? 0 : at.Gap + 1;
                if (gap < LongestLeap) Visit(x, z, gap, at.Steps + 1);
            }
        }

        // Not even leaps join them, yet its owner won it: then the walk proves nothing.
        return 0;

        void Visit(int x, int z, int gap, int steps)
        {
            var cell = area.Index((x, z));
            if (gap >= fewestEmpty[cell]) return;
            fewestEmpty[cell] = (byte)gap;
            queue.Enqueue((x, z, gap, steps));
        }
    }

    /// <summary>
    /// The columns within a leap of a used one, as a rectangle on the grid: a column farther out lies past a gap that no
    /// leap clears, so a walk that passes it is not one.
    /// </summary>
    readonly record struct Area(int MinX, int MinZ, int Width, int Depth)
    {
        public int Cells => Width * Depth;

        public static Area Around(IEnumerable<(int X, int Z)> used)
        {
            int minX = int.MaxValue, minZ = int.MaxValue, maxX = int.MinValue, maxZ = int.MinValue;
            foreach (var (x, z) in used)
                (minX, minZ, maxX, maxZ) = (Math.Min(minX, x), Math.Min(minZ, z), Math.Max(maxX, x), Math.Max(maxZ, z));
            const int margin = LongestLeap - 1;
            (minX, minZ) = (Math.Max(-MaxCoordinate, minX - margin), Math.Max(-MaxCoordinate, minZ - margin));
            (maxX, maxZ) = (Math.Min(MaxCoordinate, maxX + margin), Math.Min(MaxCoordinate, maxZ + margin));
            return new(minX, minZ, maxX - minX + 1, maxZ - minZ + 1);
        }

        public bool Holds(int x, int z) => x >= MinX && x < MinX + Width && z >= MinZ && z < MinZ + Depth;

        public int Index((int X, int Z) cell) => (cell.X - MinX) * Depth + cell.Z - MinZ;
    }
}
