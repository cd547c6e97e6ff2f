/*
 * Plays through the house dungeons that the server offers, one test case for each map. A fresh
 * account finds the dungeon by its name among the newest ones, gets the experience of the
 * dungeon's level and enters. One test dresses the hero from Kits and wins the run, printing time,
 * kills and health left for whoever balances the maps. The other only reveals the level and takes
 * a picture of it from above.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Game.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>A player with gear fit for each house dungeon's level wins it by clicking alone.</summary>
public sealed class HouseDungeonRunTests() : RunTest(houseDungeons: true)
{
    /// <summary>What a player is likely to wear by a dungeon's level: the starting gear, then some of what packs bring.</summary>
    static readonly (int FromLevel, string[] Gear)[] Kits =
    [
        (1, ["pr_01_007", "ab_01_001", "mov_03_001"]),
        (3, ["pr_01_021", "ab_01_001", "mov_03_001", "he_01_002", "le_01_001", "ha_01_001", "bo_01_001"]),
        (5, ["pr_01_021", "ab_01_001", "mov_03_001", "he_01_004", "le_01_002", "ha_01_030", "bo_01_001", "sh_01_001", "ne_01_030"]),
        (6, ["pr_01_020", "ab_01_001", "mov_03_001", "he_01_003", "le_01_030", "ha_01_031", "bo_01_030", "sh_01_030"]),
    ];

    /// <summary>
    /// Takes the last kit whose level is not above the given one, so Kits must stay in ascending
    /// order: level 4 gets the kit from 3, level 9 the one from 6. A level below 1 would throw.
    /// </summary>
    internal static string[] KitFor(int level) => Kits.Last(kit => kit.FromLevel <= level).Gear;

    /// <summary>
    /// Cases carry only the file name, and the tests look the map up again with Single, so file
    /// names must be unique.
    /// </summary>
    public static TheoryData<string> Files => [.. HouseDungeons.Maps.Select(map => map.File)];

    [GameTheory]
    [MemberData(nameof(Files))]
    public void A_player_wins_the_house_dungeon(string file)
    {
        var map = HouseDungeons.Maps.Single(map => map.File == file);
        var visitor = Game.NewAccount();
        // Single also proves that the server offers the dungeon, and offers it once.
        var dungeon = visitor.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Single(offer => offer.dungeonInfo.name == map.Name).dungeonInfo;
        var kit = KitFor(dungeon.difficultyLevel);
        // The table starts with level 1 at index 0.
        var experience = GameData.Conversions.levelToExpTable[dungeon.difficultyLevel - 1];
        Game.LogIn(visitor.WithExp(experience).WithCards(kit).WithLoadout(Avatar.AV1, kit));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(dungeon);

        WinHouseDungeon(map);
        Player.Wait(1);
        Player.Screenshot($"house-{file}-won");
        Console.WriteLine($"{map.Name}: level {dungeon.difficultyLevel}, won in {timeSpentInDungeon:0} s, "
            + $"{playthroughDetails.numCreaturesKilled} of {playthroughDetails.numHostileUnitsOriginallyPlaced} monsters killed, "
            + $"{playthroughDetails.finishHpPerc} % health left");
    }

    /// <summary>Draws the whole dungeon from straight above, every column risen, to be looked at.</summary>
    [GameTheory]
    [MemberData(nameof(Files))]
    public void A_picture_of_the_house_dungeon_from_above(string file)
    {
        var map = HouseDungeons.Maps.Single(map => map.File == file);
        var visitor = Game.NewAccount();
        var dungeon = visitor.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Single(offer => offer.dungeonInfo.name == map.Name).dungeonInfo;
        Game.LogIn(visitor.WithExp(GameData.Conversions.levelToExpTable[dungeon.difficultyLevel - 1]));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(dungeon);
        // The keys are copied first, because revealing a column may change the dictionary while it
        // is being walked through.
        foreach (var column in ObjectsArrivalEffectController.hiddenTiles.Keys.ToList()) ObjectsArrivalEffectController.RevealIfRelevant(column);
        Player.Wait(1.5);

        var ground = map.Level.Objects().Where(thing => thing.Cell.y == LevelLimits.GroundLayer).Select(thing => thing.Cell).ToList();
        var (minX, maxX, minZ, maxZ) = (ground.Min(cell => cell.x), ground.Max(cell => cell.x), ground.Min(cell => cell.z), ground.Max(cell => cell.z));
        var camera = Camera.Main!;
        // The game's own camera control is switched off first, so that it can't move the camera
        // back before the picture is taken.
        camera.SceneObject.RequireComponent<MainCamera>().Enabled = false;
        camera.IsOrthographic = true;
        // The larger of depth and width counts, the width being divided by the aspect to become a
        // height. At 16:9, ground 32 wide and 10 deep needs max(10, 18) / 2 + 1.5 = 10.5.
        camera.HalfHeight = Math.Max(maxZ - minZ, (maxX - minX) / camera.Aspect) / 2 + 1.5f;
        camera.Transform.Position = new((minX + maxX) / 2f, 40, (minZ + maxZ) / 2f);
        camera.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        Player.Screenshot($"house-{file}-above");
    }
}
