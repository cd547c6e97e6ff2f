using System.Globalization;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Samples;

/// <summary>
/// Each hero in the gear a new account starts with, played by clicking alone through the level-1 house dungeons and the
/// hardest one: whether it won, how long it took, the health left and the coins earned, and the coins a minute that this
/// makes beside a pack's price. A hero should win the first and lose the last, in one to five minutes a run.
/// </summary>
/// <remarks>
/// It plays each hero through several dungeons, so CI leaves it out. Run it with
/// <c>dotnet test -c Release --no-build --project tests/Varkhold.Game.Tests --filter "FullyQualifiedName~BalanceSample" --explicit on --output detailed</c>
/// and read the table in the test's output.
/// </remarks>
public sealed class BalanceSample() : RunTest(houseDungeons: true)
{
    [GameTheory(Explicit = true)]
    [InlineData(Avatar.AV1)]
    [InlineData(Avatar.AV2)]
    [InlineData(Avatar.AV3)]
    [InlineData(Avatar.AV4)]
    [InlineData(Avatar.AV5)]
    public void A_hero_in_starting_gear_through_the_house_dungeons(Avatar hero)
    {
        var gear = StartingGear(hero);
        PlayerLoadout.SetLastSelectedAvatar(hero);
        // A player's level only locks dungeons, so the account stands high enough for every house dungeon to open; the
        // hero still fights in starting gear. Below that level the server refuses the hardest as not found.
        var unlocked = GameData.Conversions.levelToExpTable[Rules.Dungeons.MaxLevel - Rules.Dungeons.LockLevelDifference];
        var player = Game.LogIn(Game.NewAccount().WithExp(unlocked).WithLoadout(hero, gear));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        var offers = player.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Select(offer => offer.dungeonInfo).Where(dungeon => HouseDungeons.Maps.Any(map => map.Name == dungeon.name)).ToList();
        var hardest = offers.MaxBy(dungeon => (dungeon.difficultyLevel, dungeon.placementPriceSum))!;
        var dungeons = offers.Where(dungeon => dungeon.difficultyLevel == 1 && dungeon != hardest).Append(hardest).ToList();

        var lines = new List<string> { $"{hero} in {string.Join(", ", gear)}" };
        var (levelOneSeconds, levelOneCoins) = (0.0, 0);
        foreach (var dungeon in dungeons)
        {
            var map = HouseDungeons.Maps.Single(map => map.Name == dungeon.name);
            Enter(dungeon);
            Assert.True(dungeonRunning, $"{dungeon.name} did not open.");
            PlayHouseDungeon(map);
            Game.Settle();
            var coins = playthroughDetails.success ? coinsCollectedWhenDungeonFinished : 0;
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"  {dungeon.name,-22} level {dungeon.difficultyLevel}  {(playthroughDetails.success ? "won " : "lost")}"
                + $"  {timeSpentInDungeon,4:0} s  {playthroughDetails.finishHpPerc,3} % health  {coins,3} coins"));
            if (dungeon.difficultyLevel != 1) continue;
            (levelOneSeconds, levelOneCoins) = (levelOneSeconds + timeSpentInDungeon, levelOneCoins + coins);
        }
        var perMinute = levelOneCoins / Math.Max(1, levelOneSeconds) * 60;
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"  level 1: {levelOneCoins} coins in {levelOneSeconds / 60:0.0} min, {perMinute:0} a minute, "
            + $"a pack of {NetOwnedCCGPacks_Classic.PRICE} in {NetOwnedCCGPacks_Classic.PRICE / Math.Max(1, perMinute):0.0} min"));
        Console.WriteLine(string.Join('\n', lines));
    }

    /// <summary>What a new account gives the hero; the tutorial dresses the fourth, who starts bare, in the spare weapon and ability.</summary>
    static string[] StartingGear(Avatar hero) => hero == Avatar.AV4
        ? ["pr_01_016", "ab_01_004", "mov_03_001"]
        : [.. GameData.NewAccount.Loadouts[(int)hero]];
}
