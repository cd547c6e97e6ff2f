using System.Diagnostics;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using Varkhold.Server;
using Varkhold.Testing;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Bench.Fighting;

/// <summary>
/// The whole game in the headless host, its hero, the mage, in the house dungeon with the most cells, Barrow King's Rest,
/// casting fireballs at monsters woken around the entrance. Hits do the hero no harm, and the woken monsters have health
/// enough for the whole measurement; the dungeon's own monsters near the entrance fall to the blasts, as in a player's
/// first fight there.
/// </summary>
sealed class Fight : IDisposable
{
    /// <summary>The house dungeon with the most cells, and so the most tiles, colliders and models, of those that ship.</summary>
    public const string DungeonName = "Barrow King's Rest";

    const int CastEveryFrames = 30;
    const float Toughness = 1_000_000;
    const float NearestRing = 1.5f, RingStep = 0.45f;

    int frames;

    public Fight()
    {
        Game = new WholeGame(houseDungeons: true);
        var mage = Avatar.AV4;
        PlayerLoadout.SetLastSelectedAvatar(mage);
        var account = Game.NewAccount().WithExp(GameData.Conversions.levelToExpTable[^1])
            .WithLoadout(mage, "pr_01_016", "ab_01_004", "mov_03_001");
        Player = Game.LogIn(account);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Settle();
        Map = HouseDungeons.Maps.Single(map => map.Name == DungeonName);
    }

    public WholeGame Game { get; }

    public TestAccount Player { get; }

    public DungeonMap Map { get; }

    public HeadlessHost Host => Game.Host;

    public int Monsters => woken.Count;

    static Game.Units.Player Hero => DungeonControls.player!;

    readonly List<Unit> woken = [];

    /// <summary>Chooses the dungeon as its dialog would, and gives the real milliseconds until its first playable frame.</summary>
    /// <remarks>The stepped clock runs the frames as fast as they are done, so the cover's own animation costs only its frames.</remarks>
    public double Enter()
    {
        var offer = Player.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Select(offer => offer.dungeonInfo).Single(dungeon => dungeon.name == DungeonName);
        var before = SceneInfo.sceneLoadId;
        var clock = Stopwatch.StartNew();
        currentDungeonInfo = offer;
        StartDungeon(DungeonPlayerMode.OtherPlayersDungeon);
        Game.Player.WaitUntil(() => SceneInfo.sceneLoadId != before && SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer
            && SceneInfo.actSceneReady && dungeonRunning, timeout: 60, what: "the run to start");
        var loading = clock.Elapsed.TotalMilliseconds;
        Hero.incomingHitsModifier += (HitInfo _, ref float damage) => damage = 0;
        return loading;
    }

    /// <summary>Wakes monsters of the dungeon's own kinds around the hero until that many fight him.</summary>
    public void Wake(int count)
    {
        var kinds = Map.Level.Objects().Select(placed => placed.Id).Where(LevelIdentifiers.IsUnit).Distinct()
            .Select(id => CCGItemsManager.GetCardVariant(id)!).ToArray();
        var around = Hero.Transform.Position;
        foreach (var place in Places(around).Skip(woken.Count).Take(count - woken.Count))
        {
            var template = kinds[woken.Count % kinds.Length];
            var yaw = MathF.Atan2(around.X - place.X, around.Z - place.Z) * 180 / MathF.PI;
            var unit = EngineObject.Instantiate(template.SceneObject, place, Quaternion.Euler(0, yaw, 0)).RequireComponent<Unit>();
            unit.Init(partOfPlayingDungeon: true);
            unit.health.AlterOverallHealth(Toughness, relativeToOriginalMaxHealth: false);
            unit.combat.SuggestEnemyToTarget(Hero);
            woken.Add(unit);
        }
        if (woken.Count < count) throw new InvalidOperationException($"Only {woken.Count} monsters found room.");
    }

    /// <summary>One frame of the fight; the hero casts at the nearest monster every half second.</summary>
    public void Step()
    {
        if (frames++ % CastEveryFrames == 0) Cast();
        Host.Step();
    }

    public void Dispose() => Game.Dispose();

    void Cast()
    {
        var fireball = Hero.loadout.equippedStuff.Select(variant => variant.ccgiTyped).OfType<SpecialAbility>().Single();
        var target = woken.MinBy(unit => Vector3.Distance(unit.Transform.Position, Hero.Transform.Position));
        fireball.FullyRecharge();
        Hero.brain.RequestSpecialAbilityCast(fireball, target, null);
    }

    /// <summary>Walkable spots in rings around the hero, nearest first, far enough apart for a monster each.</summary>
    static IEnumerable<Vector3> Places(Vector3 around)
    {
        var home = Pathfinding.Walking.NearestNode(around)!.Value.Area;
        for (var radius = NearestRing; radius < 12; radius += RingStep)
        {
            var spots = (int)(2 * MathF.PI * radius / RingStep);
            for (var i = 0; i < spots; i++)
            {
                var angle = 2 * MathF.PI * (i + radius) / spots;
                var place = around + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
                if (Pathfinding.Walking.NearestNode(place) is { } node && node.Area == home && Vector3.Distance(node.Position.Flat, place.Flat) < 0.1f)
                    yield return node.Position;
            }
        }
    }
}
