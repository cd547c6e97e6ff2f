/*
 * Drives the game through pointer and key input in one long test, where each stage starts from the
 * state the last one left. The tutorial leads to the card packs, then three house dungeon wins
 * finish a goal, and the account is topped up for one more pack and one crafted card. Stages
 * return to the main menu before the next begins, and dialogs are dismissed there before another
 * button is clicked. Results are checked both in the client's state and in the account stored on
 * the server.
 */
using Varkhold.Content.Theme;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;
using Varkhold.Game.Tests.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Server;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>A new player's first hour, from the first launch, by pointer and keys alone.</summary>
public sealed class FirstHourJourneyTests() : RunTest(houseDungeons: true)
{
    [GameFact]
    public void A_new_player_goes_through_the_tutorial_and_then_wins_a_house_dungeon_finishes_a_goal_opens_a_pack_and_crafts()
    {
        PlayFromTheFirstLaunchToThePacksLesson();
        Player.Click("Card packs");
        Game.WaitFor(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        Player.Screenshot("journey-packs");
        // Two packs are opened in this lesson: one already at hand, then the one bought below.
        Game.OpenThePack();
        Player.Screenshot("journey-packs-buy");
        Player.Click(Target.Named("Buy pack"));
        Game.Settle();
        Player.Wait(0.5);
        Game.OpenThePack();
        Game.Settle();
        Assert.Equal(TutorialPhase.Over, TutorialManager.tutAPhase);
        Player.Screenshot("journey-packs-over");
        Player.Click(Target.Named("Back"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Wait(1);
        Player.Screenshot("journey-menu-after");
        // The client's phase was checked above; this checks the stored one. Only the remainder by
        // 1000 is compared, so a stored 2005 would count as phase 5.
        Assert.Equal(TutorialPhase.Over, Game.LoggedInAccount().Stored.player.tutorial % 1000);
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeDialog == null, what: "the new goals to be told");

        // A new player starts with a goal of three wins: the easiest house dungeons, each once, finish it.
        var won = new List<string>();
        // Names in the list are distinct because the choice below skips those already won. The
        // count runs 0, 1, 2 at the gallery and ends at 3, which the goal's "3 / 3" relies on.
        while (won.Count < 3)
        {
            Player.Click("Play");
            Game.WaitFor(SceneInfo.Scene.DungeonGallery_Play);
            Player.Wait(1);
            Player.Screenshot($"journey-gallery-{won.Count}");
            // The lowest difficulty level comes first, and equal levels keep the order in which
            // they were found. First throws if no playable dungeon is left that has not been won.
            var item = Scenes.FindAll<DungeonPlayGalleryItem>()
                .Where(item => !item.SceneObject.IsDoomed && item.playButton.label!.PlainText == "Play" && !won.Contains(item.dungeonInfo!.name))
                .OrderBy(item => item.dungeonInfo!.difficultyLevel).First();
            AwaitNextRun(() => Player.Click(item.playButton));
            // The running dungeon's map is looked up by name, so Single fails the test if no house
            // map, or more than one, bears it.
            WinHouseDungeon(HouseDungeons.Maps.Single(map => map.Name == currentDungeonInfo!.name));
            Player.Wait(1);
            won.Add(currentDungeonInfo!.name);
            Player.Screenshot($"journey-house-won-{won.Count}");
            TakeStarterCardIfOffered();
            Player.Click("Star 3");
            Player.Click("Leave");
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Player.Wait(1);
        }
        Player.Sees(Tx.Text("menu_finishedDailyGoalDialog_title"));
        Player.Sees("3 / 3");
        Player.Wait(1);
        Player.Screenshot("journey-goal-finished");
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeDialog == null, what: "the finished goal to be told");

        // Only what the last two steps cost is granted: a pack's coins and the dust for a card.
        Game.LoggedInAccount().WithCoins(PlayerInfo.coins + 1000).WithDust(equipment: 1000, dungeonCards: 0);
        // The grant changes the account on the server, so the client has to fetch it before the
        // shop is used.
        Game.RefreshPlayer();
        Player.Click("Card packs");
        Game.WaitFor(SceneInfo.Scene.CardPacks);
        Player.Click("Universal pack");
        Player.Click(Target.Named("Buy pack"));
        Game.Settle();
        Player.Wait(0.5);
        Game.OpenThePack();
        Game.Settle();
        Assert.Equal(0, PlayerInfo.GetNumAvailablePacksTotal());
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MainMenu);

        Player.Click("Collection");
        Game.WaitFor(SceneInfo.Scene.CardCollection);
        var collection = Controls_CardCollection.instance!;
        Player.Click(collection.abilitiesBut);
        Player.Click(collection.craftingToggle);
        Player.Wait(0.5);
        // Slots can be empty, hence the null check. Only the identifier is kept, because the slots
        // are searched afresh after crafting.
        var lacking = collection.cardsGrid.GetComponentsInChildren<CardCollectionListItem>()
            .First(slot => slot.card != null && slot.SceneObject.Layer != Ui.Layer).card!.fullIdentifier;
        Game.Trade(lacking, "cardDetail_craft button");
        // This second click turns crafting mode off again, so the card must show in the ordinary
        // collection.
        Player.Click(collection.craftingToggle);
        Player.Wait(0.5);
        Assert.Contains(lacking, collection.cardsGrid.GetComponentsInChildren<CardCollectionListItem>().Where(slot => slot.card != null).Select(slot => slot.card!.fullIdentifier));
        Assert.Contains(Game.LoggedInAccount().Stored.ownedCards, card => card.identifier == lacking);
        Game.Player.Photograph("journey-crafted");
    }
}
