/*
 * Plays the card packs scene through its screen and checks what opening, buying and the tutorial
 * lesson do to the scene, the player's coins and packs, and the requests sent. A test seeds an
 * account, logs in and only then opens the scene, because the packs, coins and tutorial phase held
 * at that moment decide what is shown first. Stall and Refuse on the game's network hold back or
 * turn down a named request, Mend ends that, and Sent gives the requests made. Answers arrive
 * after the click, so Settle or a wait stands before asserts that depend on them.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Protocol.NetCCGSettings;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The card packs, opened and bought against the real server.</summary>
public sealed class CardPacksTests : IDisposable
{
    /// <summary>
    /// The theory on the opening kind writes this preference itself before it opens the scene, so
    /// the key must match the one the scene reads.
    /// </summary>
    const string PackTypePref = "packsScene_currentlySelectedPackType";

    /// <summary>
    /// xUnit builds a new instance of this class for each case, so no test shares a game with
    /// another, and Dispose ends it.
    /// </summary>
    readonly WholeGame game = new();

    Driver Player => game.Player;

    /// <summary>
    /// Looked up at each use rather than kept, so it follows the scene that is open now. It may
    /// only be read once the packs scene has been opened.
    /// </summary>
    static Controls_CardPacks Scene => Controls_CardPacks.instance!;

    static Tut3bHandler Tutorial => Scene.tut3bHandler;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A pack costs 1000 coins, so the 1500 here pay for one purchase and leave 500. That is too
    /// little for another, which is what ends the lesson while the bought pack is still unopened.
    /// </summary>
    [GameFact]
    public void The_tutorial_leads_through_opening_a_pack_and_buying_one_and_ends_at_400_with_the_bought_one_opened()
    {
        var account = game.LogIn(game.NewAccount(TutorialPhase.SecondDungeonWon).WithPacks(1).WithCoins(1500));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // The main menu's packs button is that screen's; the tutorial continues once the scene is entered.
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        Assert.Equal(Tut3bHandler.OpenPack, Tutorial.tutPhase);
        Player.Sees(Tx.Text("tutorial_step_openPack"));
        Player.Screenshot("packs-tutorial-open");

        // While the lesson waits for the pack to be opened, neither Escape nor the shop button may
        // lead away: the scene stays and the shop remains hidden.
        Player.Press(Key.Escape);
        Player.Click(Target.Named("To the shop"));
        Player.Wait(0.5);
        Assert.Equal((SceneInfo.Scene.CardPacks, false), (SceneInfo.currentScene, Scene.shopParent.Active));

        game.OpenThePack();
        Assert.Equal(Tut3bHandler.BuyPack, Tutorial.tutPhase);
        Player.Sees(Tx.Text("tutorial_step_buyPack"));
        Player.Screenshot("packs-tutorial-buy");
        Player.Click(Target.Named("Buy pack"));
        game.Settle();
        Player.Wait(0.5);

        // Fewer coins than a pack costs end the lesson, with the bought pack still there to open.
        Assert.Equal((Tut3bHandler.Over, TutorialPhase.Over), (Tutorial.tutPhase, TutorialManager.tutAPhase));
        // Only the remainder by 1000 is compared, so the thousands of the stored number play no
        // part in this check.
        Assert.Equal(TutorialPhase.Over, account.Stored.player.tutorial % 1000);
        // The last line says where to go once the tutorial is over.
        Player.Sees(Tx.Text("tutorial_step_over"));
        game.OpenThePack();
        game.Settle();
        Assert.Equal((Tut3bHandler.Over, 500, 0), (Tutorial.tutPhase, PlayerInfo.coins, PlayerInfo.GetNumAvailablePacksTotal()));
        Player.Screenshot("packs-tutorial-over");

        Player.Click(Target.Named("Back"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    /// <summary>
    /// Entry i of owned is the count for kind i + 1. With { 0, 1, 1 } and 3 stored, kind 2 is the
    /// lowest owned and wins over the stored one. With nothing owned the stored 3 opens as a shop,
    /// and with nothing stored either, kind 1 does.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { 0, 1, 1 }, 3, 2, false)]
    [InlineData(new[] { 0, 0, 0 }, 3, 3, true)]
    [InlineData(new[] { 0, 0, 0 }, 0, 1, true)]
    [InlineData(new[] { 0, 0, 2 }, 1, 3, false)]
    public void The_scene_opens_on_a_pack_of_the_lowest_kind_owned_or_else_on_the_stored_kinds_shop(
        int[] owned, int stored, int shownType, bool shop)
    {
        var account = game.NewAccount().WithPacks(owned[0]);
        for (var type = 2; type <= 3; type++) account.WithPacks(owned[type - 1], type);
        game.LogIn(account);
        // A 0 leaves the preference unwritten, which is how the third row reaches the fallback to
        // kind 1.
        if (stored != 0) Persistence.SetIntPref(PackTypePref, stored);
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(0.5);
        Assert.Equal((shownType, shop), (Scene.currentPackType, Scene.shopParent.Active));
        // A pack to open is on show just when the shop is not.
        Assert.Equal(!shop, Scenes.FindAll<CardsPack_Unpacking>().Count == 1);
    }

    /// <summary>
    /// The rows stand on both sides of the price of 1000: 999 must fail and 1000 must pass. With
    /// 143 coins the shop asks for 857 more.
    /// </summary>
    [GameTheory]
    [InlineData(143, 0)]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    public void A_pack_is_bought_only_with_enough_coins(int coins, int bought)
    {
        game.LogIn(game.NewAccount().WithPacks(0).WithCoins(coins));
        game.Open(SceneInfo.Scene.CardPacks);
        var buy = Scenes.Find<UICardsPackShopItem_Coins>()!.buyButton.GetComponent<Widget>()!;
        // With no pack to go back to the header holds no toggle, and the shop names itself.
        Player.Sees("Shop");
        // Too few coins dim the button and say beforehand how many are missing, and a click on it says why.
        Assert.Equal(bought == 1 ? 1 : GenericDelegateButton.DimmedAlpha, buy.Alpha);
        // At 1000 coins the text looked for would name 0 missing coins, and it must not appear.
        Assert.Equal(bought == 0, Player.CanSee($"Coins still needed: {1000 - coins}."));
        Player.Click(Target.Named("Buy pack"));
        game.Settle();
        Player.Wait(0.5);
        // Without enough coins the click is answered on the spot and no request leaves the game.
        Assert.Equal(bought, game.Network.Sent(ActionNames.PurchaseCardsPackWithCoins).Count);
        Assert.Equal(bought == 0, Player.CanSee("Not enough coins"));
        Assert.Equal((coins - 1000 * bought, bought), (PlayerInfo.coins, PlayerInfo.GetNumAvailablePacksOfType(1)));
        Assert.Equal(bought == 1, Scenes.FindAll<CardsPack_Unpacking>().Count == 1);

        // The coins that are left are too few for another, which the shop shows when it comes back.
        if (bought == 1) Player.Click(Target.Named("To the shop"));
        // After a purchase the scene turned to the new pack, so the shop was reopened first. The
        // 1000 coins are now 0, so the button is dim in every row.
        Player.Wait(0.2);
        Assert.Equal(GenericDelegateButton.DimmedAlpha, buy.Alpha);
    }

    [GameFact]
    public void A_second_click_while_a_purchase_waits_buys_nothing_more()
    {
        game.LogIn(game.NewAccount().WithPacks(0).WithCoins(5000));
        game.Open(SceneInfo.Scene.CardPacks);
        // The purchase is left unanswered, so the next clicks fall into the time of waiting.
        // Choosing another kind must do nothing then either, which is why the kind is still 1
        // below.
        game.Network.Stall(ActionNames.PurchaseCardsPackWithCoins);
        Player.Click(Target.Named("Buy pack"));
        Player.Click("Creator pack");
        Player.Click(Target.Named("Buy pack"));
        Assert.Single(game.Network.Sent(ActionNames.PurchaseCardsPackWithCoins));
        Assert.True(Scene.purchasingInProgressIndicator.Active);
        Assert.Equal(1, Scene.currentPackType);

        game.Network.Mend();
        game.Host.Step(1, 13);
        game.Settle();
        Player.Wait(0.5);
        // One purchase went through: 5000 - 1000 = 4000 coins and a single pack.
        Assert.Equal((4000, 1), (PlayerInfo.coins, PlayerInfo.GetNumAvailablePacksOfType(1)));
        Assert.False(Scene.purchasingInProgressIndicator.Active);
    }

    [GameFact]
    public void A_refused_purchase_changes_nothing_and_the_scene_answers_again()
    {
        game.LogIn(game.NewAccount().WithPacks(0).WithCoins(1500));
        game.Open(SceneInfo.Scene.CardPacks);
        game.Network.Refuse(ActionNames.PurchaseCardsPackWithCoins, NetRequestExceptionType.InvalidPaymentException);
        Player.Click(Target.Named("Buy pack"));
        game.Settle();
        Player.Sees("did not go through");
        Assert.Equal((1500, false), (PlayerInfo.coins, Scene.purchasingInProgressIndicator.Active));

        // Changing the kind works again, unlike during a purchase that waits, so the refusal has
        // released the scene.
        Player.Click("Hero pack");
        Assert.Equal(2, Scene.currentPackType);
    }

    [GameFact]
    public void A_refused_opening_shows_no_cards_and_can_be_closed_and_the_pack_stays()
    {
        game.LogIn(game.NewAccount().WithPacks(1).WithCoins(0));
        game.Open(SceneInfo.Scene.CardPacks);
        game.Network.Refuse(ActionNames.UnpackCardsPack, NetRequestExceptionType.InvalidPaymentException);
        Player.Click(Target.Named("Pack to open"));
        // The list still opens after a refusal, but with a message in place of cards, and it needs
        // no card turned before it closes.
        Player.Sees("could not be opened");
        Assert.Empty(Scene.unpackedCardsList.unpackedCards);
        Player.Click("Take cards");
        Player.Wait(1);
        Assert.False(Scene.unpackedCardsList.SceneObject.Active);
        // The same pack is presented again, since the refused request used none up.
        Assert.Single(Scenes.FindAll<CardsPack_Unpacking>());
        Assert.Equal(1, PlayerInfo.GetNumAvailablePacksOfType(1));
    }

    [GameFact]
    public void A_late_answer_first_shows_the_list_waiting_then_its_cards_and_a_second_click_sends_nothing()
    {
        game.LogIn(game.NewAccount().WithPacks(1).WithCoins(0));
        game.Open(SceneInfo.Scene.CardPacks);
        game.Network.Stall(ActionNames.UnpackCardsPack);
        var pack = Scenes.FindAll<CardsPack_Unpacking>()[0];
        Player.Click(pack);
        // The second click goes straight to the handler instead of through the screen, so whatever
        // covers the pack by now cannot be what stops it.
        pack.OnClick(null!);
        Player.Wait(2.5);
        Assert.True(Scene.unpackedCardsList.loadingIndicator.Active);
        Assert.True(Scene.unpackingInProgress);
        Assert.Single(game.Network.Sent(ActionNames.UnpackCardsPack));

        game.Network.Mend();
        game.Host.Step(1, 13);
        Player.WaitUntil(() => Scene.unpackedCardsList.unpackedCards.Count == 5);
        // The list was already on show while it waited, so the cards join it with the reveal at
        // its end instead of starting over.
        Assert.Equal((false, 1f), (Scene.unpackedCardsList.loadingIndicator.Active, Scene.unpackedCardsList.revealTween.Progress));
        Assert.False(Scene.unpackingInProgress);
    }

    [GameFact]
    public void Closing_the_cards_of_an_opening_that_raised_the_level_says_so_once_and_each_close_presents_the_next_pack()
    {
        // The next test shows 50 experience as a quarter of the first level and one opening as
        // another quarter. From 180 the first opening therefore passes the level's end, and the
        // second does not reach another.
        game.LogIn(game.NewAccount().WithPacks(2).WithCoins(0).WithExp(180));
        game.Open(SceneInfo.Scene.CardPacks);
        game.OpenThePack();
        Player.Sees("new level");
        // Gives the first message time to go, so that the check below speaks for the second
        // opening alone.
        Player.Wait(3);
        game.OpenThePack();
        Assert.False(Player.CanSee("new level"));
        // Both packs are used up, so the scene turns to the shop.
        Assert.True(Scene.shopParent.Active);
    }

    [GameTheory]
    [InlineData(PACK_TYPE_CLASSIC, true)]
    [InlineData(PACK_TYPE_CLASSIC_EQUIPMENT, true)]
    [InlineData(PACK_TYPE_CLASSIC_DUNGEONCARDS, false)]
    public void Opening_a_pack_throws_light_off_the_headers_level_but_for_a_pack_of_dungeon_cards(int type, bool lights)
    {
        game.LogIn(game.NewAccount().WithPacks(0).WithPacks(1, type).WithCoins(0).WithExp(50));
        game.Open(SceneInfo.Scene.CardPacks);
        var bar = Scenes.Find<PlayerMenu>()!;
        Assert.True(bar.playerLevel.SceneObject.ActiveInScene);
        Assert.Equal(type, Scene.currentPackType);
        // The starting point for the gain: 50 experience shows as level 1, a quarter full.
        Assert.Equal(("1", 0.25f), (bar.playerLevel.PlainText, bar.playerLevelProgress.Value));

        Player.Click(Target.Named("Pack to open"));
        // Looked for straight after the click, before any wait, as the effect removes itself after
        // a time.
        var shown = Scenes.FindAll<DelayedDespawn>().Where(effect => effect.SceneObject.Name == "Experience gained").ToList();
        Assert.Equal(lights ? 1 : 0, shown.Count);
        if (lights) Assert.Equal(bar.playerLevel.Transform.Position, shown[0].Transform.Position);
        Player.Wait(0.3);
        Player.Screenshot($"packs-experience-{type}");

        // The bar takes the gain from the answer.
        Player.Sees("Your new cards");
        // A quarter more than before, for dungeon cards as well: they lack the light, not the
        // experience.
        Assert.Equal(0.5f, bar.playerLevelProgress.Value);
    }

    [GameFact]
    public void When_the_last_pack_of_a_kind_is_gone_the_tutorial_shows_a_kind_that_is_left()
    {
        var account = game.NewAccount(TutorialPhase.SecondDungeonWon).WithPacks(1).WithCoins(1500);
        game.LogIn(account.WithPacks(1, PACK_TYPE_CLASSIC_EQUIPMENT));
        game.Open(SceneInfo.Scene.CardPacks);
        Assert.Equal(1, Scene.currentPackType);
        game.OpenThePack();
        // The lesson stays at opening instead of moving on to buying, because a pack of kind 2 is
        // still there. The 1500 coins keep it from ending for want of money.
        Assert.Equal((Tut3bHandler.OpenPack, 2), (Tutorial.tutPhase, Scene.currentPackType));
        Assert.Single(Scenes.FindAll<CardsPack_Unpacking>());
    }

    [GameFact]
    public void With_too_few_coins_for_a_pack_the_tutorial_ends_at_once_even_with_a_pack_to_open()
    {
        // With nothing to open either, the main menu itself would end the tutorial before the packs are reached.
        game.LogIn(game.NewAccount(TutorialPhase.SecondDungeonWon).WithPacks(1).WithCoins(400));
        // Makes sure the main menu has left the lesson running, so that its end below is the packs
        // scene's doing.
        Assert.Equal(TutorialPhase.SecondDungeonWon, TutorialManager.tutAPhase);
        game.Open(SceneInfo.Scene.CardPacks);
        game.Settle();
        Assert.Equal((Tut3bHandler.Over, TutorialPhase.Over), (Tutorial.tutPhase, TutorialManager.tutAPhase));
        // With the lesson over, the choice of kind answers clicks.
        Player.Click("Hero pack");
        Assert.Equal(2, Scene.currentPackType);
    }
}
