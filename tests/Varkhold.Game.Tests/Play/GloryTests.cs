/*
 * Pins down how much glory kills bring, who gets it and who is told of them. Most tests start
 * among goblins that are disabled together with the hero, so that nobody fights and Kill alone
 * decides when and by whom a goblin dies. The results are read from the static playthroughDetails
 * of the running dungeon, or from the HUD.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

public sealed class GloryTests : RunTest
{
    // A goblin is worth 20. Type ids: 1 is the first kill streak, 4 to 6 the multikills, 7 the accident.
    [GameTheory]
    [InlineData(new[] { 0.0, 1 }, true, 40, "")]
    [InlineData(new[] { 0.0 }, false, 20 + 30, "7")]
    [InlineData(new[] { 0.0, 0.25 }, true, 40 + 8, "4")]
    [InlineData(new[] { 0.0, 0.35 }, true, 40, "")]
    [InlineData(new[] { 0.0, 0.1, 0.1, 0.15 }, true, 80 + 24 + 8, "1 4 5")]
    [InlineData(new[] { 0.0, 3.9, 3.9, 3.9 }, true, 80 + 8, "1")]
    [InlineData(new[] { 0.0, 3.9, 4.1, 3.9 }, true, 80, "")]
    public void Kills_earn_glory_by_their_timing(double[] gaps, bool byHero, float glory, string challenges)
    {
        // Five goblins for at most four kills leave one alive, so the bonus for clearing the
        // dungeon doesn't mix into the sums. The rows put the multikill's limit between 0.25 and
        // 0.35 s and the streak's between 3.9 and 4.1 s from kill to kill. In the fifth row the
        // fourth kill comes 0.1 + 0.1 + 0.15 = 0.35 s after the first, and type 6 is not earned.
        StartAmongSleepingGoblins(5);
        foreach (var gap in gaps)
        {
            Player.Wait(gap);
            Kill(byHero);
        }
        // Longer than any gap in the table, so that a bonus paid only once its time has run out is
        // counted too.
        Player.Wait(5);
        Assert.Equal(glory, playthroughDetails.gloryGained_float, tolerance: 0.01);
        Assert.Equal(challenges, string.Join(' ', playthroughDetails.challengesFulfilled.Keys.Order()));
    }

    /// <summary>
    /// The builder gets nothing at all, neither the 20 for the goblin nor the 5 for clearing.
    /// </summary>
    [GameTheory]
    [InlineData(false, 20 + 5)]
    [InlineData(true, 0)]
    public void Clearing_a_dungeon_pays_a_bonus_but_not_to_its_builder(bool isOwn, int glory)
    {
        StartAmongSleepingGoblins(1, isOwn);
        Kill(byHero: true);
        Player.WaitUntil(() => playthroughDetails.allCreaturesKilled);
        Assert.Equal(glory, playthroughDetails.gloryGained);
    }

    [GameFact]
    public void Glory_that_just_reaches_the_next_skill_point_gains_it_and_fills_the_bar()
    {
        Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        var (hero, toGo) = (PlayerLoadout.GetLastSelectedAvatar(), 20);
        var needed = AvatarsProgressAndPassivesSettings.GetGloryNeededForNextSkillPoint(
            PlayerInfo.avatarsProgress.CurrentSkillPoints(hero));
        // Avatars count from 1 and the array from 0. The glory has to be set between logging in
        // and entering, which is why this test doesn't use StartAmongSleepingGoblins.
        PlayerInfo.avatarsProgress.gloryNow[(int)hero - 1] = needed - toGo;
        Enter(Publish(Game.NewAccount(), [.. Enumerable.Repeat(Goblin, 5)]));
        foreach (var unit in listOfHostileUnitsAlive.Append(Hero)) unit.Enabled = false;
        var hud = IngameHud.instance!;
        Assert.False(hud.skillPointGainedIndicator.Active);

        Kill(byHero: true);
        Player.Wait(1.5);
        Assert.Equal(toGo, playthroughDetails.gloryGained);
        // At exactly the needed glory the bar stands full instead of starting again at 0.
        Assert.Equal((true, 1f), (hud.skillPointGainedIndicator.Active, hud.skillPointProgress.Value));
    }

    [GameFact]
    public void A_kill_is_told_to_the_latest_listener_first_and_no_more_to_one_that_left()
    {
        StartAmongSleepingGoblins(3);
        var heard = new List<string>();
        Action<HitInfo> first = _ => heard.Add("first"), second = _ => heard.Add("second");
        RegisterUnitDiedListener(first);
        RegisterUnitDiedListener(second);
        Kill(byHero: true);
        DeregisterUnitDiedListener(second);
        Kill(byHero: true);
        DeregisterUnitDiedListener(first);
        Kill(byHero: true);
        Assert.Equal(["second", "first", "first"], heard);
    }

    /// <summary>
    /// Takes the first goblin still alive, as the list may still hold dead ones. Without the hero
    /// as killer the death counts as an accident.
    /// </summary>
    static void Kill(bool byHero) =>
        listOfHostileUnitsAlive.First(unit => unit.health.Alive()).health.InstaKill(byHero ? Hero : null, null, null, false);

    void StartAmongSleepingGoblins(int count, bool isOwn = false)
    {
        var account = Game.LogIn();
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Publish(isOwn ? account : Game.NewAccount(), [.. Enumerable.Repeat(Goblin, count)]));
        foreach (var unit in listOfHostileUnitsAlive.Append(Hero)) unit.Enabled = false;
    }
}
