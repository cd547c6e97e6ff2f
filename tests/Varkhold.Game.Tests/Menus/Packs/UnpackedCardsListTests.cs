/*
 * Shows the list of unpacked cards by itself, without a packs scene or a server, and checks how
 * cards are turned, when the list may be closed and how it waits for late cards. The constructor
 * builds the list into a bare scene, and the tests feed it through Show or ShowLoading and then
 * click as a player would. Note hands Show a callback whose name lands in Heard once the list has
 * closed.
 */
using Varkhold.Content;
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Cards;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The cards that a pack or a reward gives, turned over by the player before they can be put away.</summary>
public sealed class UnpackedCardsListTests : ShippedCardsTest
{
    /// <summary>
    /// No card has the id of Unknown, so it stands for a card the game cannot look up.
    /// </summary>
    const string Sword = "pr_01_007", GoldenBlade = "pr_01_020+", Storm = "ab_01_017", Unknown = "pr_99_999";

    readonly CCGIUI_UnpackedCardsList list;

    public UnpackedCardsListTests()
    {
        // C# forbids assigning a readonly field inside a lambda, so the list goes through a local.
        // The detail view is made first because the list takes it as an argument.
        CCGIUI_UnpackedCardsList? made = null;
        Open(scene =>
        {
            made = scene.AddUnpackedCardsList(scene.AddDetailCardView());
            return Stack();
        });
        list = made!;
    }

    [GameFact]
    public void Every_card_must_be_turned_before_the_list_can_be_closed_and_closing_calls_back_once()
    {
        // Sword comes twice, so equal ids must still give two cards that are turned separately.
        list.Show([Sword, GoldenBlade, Storm, Unknown, Sword], Note("closed"));
        Player.Wait(0.5);
        Player.Screenshot("unpacked-face-down");

        var cards = list.unpackedCards;
        for (var i = 0; i < cards.Count; i++)
        {
            // Checked before each turn, so the button is still missing with four of the five
            // turned.
            Assert.False(Player.CanSee("Take cards"));
            Player.Click(cards[i]);
            Player.Wait(0.4);
        }
        Player.Photograph("unpacked-face-up", settle: 0.8);
        // A hidden label counts as empty text, so only the epic and the legendary card may show
        // one.
        Assert.Equal(["", "Epic", "Legendary", "", ""], cards.Select(card =>
            card.unpackedCardRarityLabel.SceneObject.Active ? card.unpackedCardRarityLabel.PlainText : ""));

        // A click on a card already turned opens its detail view. Escape closes that view alone,
        // and the list stays to be taken.
        Player.Click(cards[2]);
        Player.Wait(0.5);
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
        Player.Press(Key.Escape);
        Player.Wait(0.5);

        Player.Click("Take cards");
        Player.Wait(1);
        Assert.Equal(["closed"], Heard);
        Assert.False(list.SceneObject.Active);
        Assert.Equal(Scene.Options, currentScene);
    }

    [GameFact]
    public void A_golden_card_shows_its_gold_while_face_down_and_an_unknown_one_shows_an_empty_face()
    {
        list.Show([GoldenBlade, Unknown], null);
        Player.Wait(0.5);
        var (golden, unknown) = (list.unpackedCards[0], list.unpackedCards[1]);
        // Read before any click, since the point is what the back gives away.
        Assert.Equal(CardMaterials.GoldenReflective, golden.cardBack.RequireComponent<Sprite>().Material);
        Assert.Equal(CardMaterials.Reflective, unknown.cardBack.RequireComponent<Sprite>().Material);

        Player.Click(unknown);
        Player.Wait(0.5);
        Assert.Null(unknown.card);
        Assert.True(unknown.cardVisual.nullCardGO.Active);
        Assert.False(unknown.unpackedCardRarityLabel.SceneObject.Active);
        // One of two is turned, and an unknown card counts like any other.
        Assert.False(Player.CanSee("Take cards"));
        Player.Click(golden);
        Player.Sees("Take cards");
    }

    [GameFact]
    public void A_list_that_waits_for_its_cards_fills_in_without_appearing_again_and_Escape_leaves_it_alone()
    {
        list.ShowLoading();
        Player.Wait(0.5);
        Assert.True(list.loadingIndicator.Active);
        Player.Press(Key.Escape);
        Player.Wait(0.5);
        Assert.Equal(Scene.Options, currentScene);

        list.Show([Storm], Note("closed"));
        // Read right after Show with no wait between, so a reveal that started again would be
        // caught below 1.
        Assert.Equal(1, list.revealTween.Progress);
        Assert.False(list.loadingIndicator.Active);
        Player.Click(list.unpackedCards[0]);
        Player.Click("Take cards");
        Player.Wait(1);
        Assert.Equal(["closed"], Heard);
    }

    [GameFact]
    public void A_list_without_cards_says_so_and_can_be_closed_at_once()
    {
        list.ShowLoading();
        // With no card to turn, the way out is open at once, and the callback still runs.
        list.Show([], Note("closed"));
        Player.Sees("could not be opened");
        Player.Click("Take cards");
        Player.Wait(1);
        Assert.Equal(["closed"], Heard);
    }
}
