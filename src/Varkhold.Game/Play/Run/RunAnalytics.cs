/*
 * Puts together and sends the analytics events for finished, published and rated dungeons, for
 * choices in the closing windows and for claimed starter cards. The shared properties read the
 * current dungeon, the player and the loadout at the moment of sending, so an event has to go out
 * before those change.
 */
namespace Varkhold.Game.Play;

/// <summary>The analytics events of a run and of the windows that end it.</summary>
static class RunAnalytics
{
    /// <summary>
    /// Without a current dungeon a blank one stands in, so events carry its default values and do
    /// not fail.
    /// </summary>
    static NetDungeonInfo Dungeon => Controls_DungeonPlayer.currentDungeonInfo ?? new();

    static (string, object) PlayerLevel => ("PlayerLevel", Analytics.Bucket(PlayerInfo.level));

    static (string, object) DungeonLevel => ("DungeonLevel", Analytics.Bucket(Dungeon.difficultyLevel));

    static (string, object)[] ColorAndSize => [("DungeonColor", $"{Dungeon.color}"), ("DungeonSize", $"{Dungeon.size}")];

    static (string, object)[] Description =>
        [DungeonLevel, .. ColorAndSize, ("DungeonSkin", Dungeon.skinIdentifier),
            ("DungeonShardstone", Dungeon.shardstoneIdentifier)];

    /// <summary>
    /// Read from the loadout, not from the run, so it follows each newly stored selection.
    /// </summary>
    static int LastHero => PlayerLoadout.GetLastSelectedAvatar().IntValue();

    /// <summary>
    /// Takes the glory from playthroughDetails, so it has to be sent before the next play scene
    /// replaces them.
    /// </summary>
    public static void DungeonFinished(bool won, int coins) => Analytics.Send("DungeonFinished",
    [
        ("SelectedCharacter", $"{LastHero}"), ("Success", won ? "true" : "false"), PlayerLevel, ("GainedOrbs", coins),
        ("GainedGlory", Controls_DungeonPlayer.playthroughDetails.gloryGained), .. Description,
    ]);

    public static void PublishedDungeon()
    {
        // Names the scene from which the play scene was entered; other scenes than these two give
        // the bare name.
        var origin = SceneInfo.previousScene switch
        {
            SceneInfo.Scene.ManageDungeon => "ManageDungeon-PlayAndFinish",
            SceneInfo.Scene.DungeonEditor => "DungeonEditor-PlayAndFinish",
            _ => "PlayAndFinish",
        };
        PublishedDungeonEvent.Send(Dungeon, origin);
    }

    public static void DungeonRated(int stars, string? nextAction) =>
        Analytics.Send("DungeonRated", [PlayerLevel, .. Description, .. Rating(stars, nextAction)]);

    public static void DungeonChainRated(NetDungeonChain chain, int stars, string? nextAction) =>
        Analytics.Send("DungeonChainRated",
            [PlayerLevel, ("DungeonChainLevel", Analytics.Bucket(chain.difficultyLevel)), .. Rating(stars, nextAction)]);

    public static void LostWindowInteraction(string chosenOption) =>
        Analytics.Send("DungeonLostWindowInteraction", [("ChosenOption", chosenOption), .. ColorAndSize]);

    /// <summary>
    /// Send it before the new choice is stored in the loadout, or both character fields would name
    /// the same hero.
    /// </summary>
    public static void RestartWindowInteraction(Avatar chosen) => Analytics.Send("DungeonRestartWindowInteraction",
    [
        ("PreviousCharacter", $"{LastHero}"), ("NewlySelectedCharacter", $"{chosen.IntValue()}"), .. ColorAndSize,
        ("DungeonRating", Dungeon.averageStarRating),
    ]);

    /// <summary>
    /// Sends the pair joined as well: order 2 and card "abc" give "2:abc".
    /// </summary>
    public static void ClaimStarterCard(int order, string card) =>
        Analytics.Send("ClaimStarterCard", ("Order", order), ("CardIdentifier", card), ("OrderAndIdentifier", $"{order}:{card}"));

    /// <summary>
    /// Sends the stars as number and as text. Without a next action that field is left out: 4 stars
    /// and null give just 4 and "4".
    /// </summary>
    static IEnumerable<(string, object)> Rating(int stars, string? nextAction)
    {
        yield return ("Rating", stars);
        yield return ("RatingStr", $"{stars}");
        if (nextAction != null) yield return ("NextAction", nextAction);
    }
}
