/*
 * Crafts and shatters cards in the detail view, which stands alone in a bare scene. The
 * constructor opens that scene with 200 equipment dust, 5 dungeon card dust and one added helmet,
 * and counts the view's CollectionChanged events. Clicks change only what the view shows; closing
 * it applies the change to PlayerInfo and sends it, and Settle waits for the answer, so the tests
 * compare the numbers at each of these stages.
 */
using Varkhold.Content.Cards;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Cards;

public sealed class CraftingTests : IDisposable
{
    /// <summary>All are common: 80 to craft, 10 for shattering.</summary>
    const string Helmet = "he_01_002", Goblin = "unit_01_01", Skin = "skin_01_001";

    readonly WholeGame game = new();
    readonly TestAccount account;
    /// <summary>
    /// Set by the scene's builder, which runs during Enter, so the event can be subscribed to only
    /// after that.
    /// </summary>
    CCGIUI_DetailCardView view = null!;
    int changes;

    public CraftingTests()
    {
        new BareScene(Scene.CardCollection, scene => view = scene.AddDetailCardView()).Register();
        game.Enter(Scene.CardCollection, account = game.NewAccount().WithDust(equipment: 200, dungeonCards: 5).WithCards(Helmet));
        view.CollectionChanged += () => changes++;
    }

    (int Copies, long Dust) Helmets => (PlayerInfo.GetCardVariantCount(Helmet, golden: false), PlayerInfo.dust_equipment);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Crafting_goes_as_far_as_the_dust_and_is_sent_once_on_closing()
    {
        Show(Helmet);
        // Two crafts cost 160 of the 200 dust and leave 40, too little for a third, so the last
        // click does nothing. The view shows 3 copies while PlayerInfo still has 1.
        for (var clicks = 0; clicks < 3; clicks++) game.Player.Click(view.buyButton);
        game.Player.Photograph("card-crafting");
        Assert.Equal(("x 3", "40", (1, 200)), (view.cardCountLabel.Text, view.dustEquipmentLabel.Text, Helmets));
        Assert.False(view.sellButton.SceneObject.ActiveInScene);

        Close();
        // The change is applied on closing, before the answer has come.
        Assert.Equal((3, 40), Helmets);
        game.Settle();
        Assert.Equal(((3, 40), 1), (Helmets, changes));
        Assert.Single(game.Network.Sent(ActionNames.PurchaseCardWithDust));
        Assert.Equal(40, account.Stored.player.dust_equipment);
        var events = File.ReadAllText(Path.Combine(Application.DataFolder, Analytics.FileName));
        Assert.Contains("\"Category\":\"Gear_Head\"", events);
    }

    [GameFact]
    public void Shattering_pays_the_cards_own_dust_and_spares_bound_copies()
    {
        // One of the three copies is bound to a dungeon, so two can go and the third click does
        // nothing: 5 + 2 * 10 = 25 dungeon card dust, with the equipment dust untouched.
        PlayerInfo.UpdateOwnedCards([new NetDungeonSkin { identifier = Skin, count_normal = 3, associatedDungeons = [7] }]);
        Show(Skin);
        game.Player.Sees("x 2");
        for (var clicks = 0; clicks < 3; clicks++) game.Player.Click(view.sellButton);
        Close();
        game.Settle();

        Assert.Equal((1, 25, 200),
            (PlayerInfo.GetCardVariantCount(Skin, golden: false), PlayerInfo.dust_dungeonCards, PlayerInfo.dust_equipment));
    }

    [GameFact]
    public void Undo_and_Escape_drop_the_change_without_a_request()
    {
        Show(Goblin);
        game.Player.Click(view.sellButton);
        game.Player.Photograph("card-monster");
        game.Player.Click(view.undoSellButton);
        game.Player.Sees("x 6");

        game.Player.Click(view.sellButton);
        // The first Escape drops the pending change and leaves the view open; the second closes
        // it.
        game.Player.Press(Key.Escape);
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
        game.Player.Press(Key.Escape);
        game.Player.DoesNotSee("x 6");
        Assert.Empty(game.Network.Sent(ActionNames.SellCardForDust));

        Show("pr_01_007");
        Assert.False(view.craftingParent.Active);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_or_lost_craft_is_taken_back_and_frees_the_buttons(bool isLost)
    {
        // Without the cut, the account loses its dust after login: the view still counts 200 and
        // offers the craft, but the request is refused.
        if (isLost) game.Network.Cut(ActionNames.PurchaseCardWithDust);
        else account.WithDust(equipment: 0, dungeonCards: 0);
        Show(Helmet);
        game.Player.Click(view.buyButton);
        view.Hide();
        Show(Helmet);
        // Reopened before the answer, the same card must not be bought again.
        Assert.False(view.buyButton.HasValidOnClickDelegate());

        game.Settle();
        // Two changes are counted: the craft applied on closing, and the same craft taken back.
        Assert.Equal(((1, 200), 2, "x 1"), (Helmets, changes, view.cardCountLabel.Text));
        Assert.True(view.buyButton.HasValidOnClickDelegate());
    }

    void Show(string identifier)
    {
        Variant(identifier).ccgi.LoadCardProperties();
        view.Show(Variant(identifier), isThisPlayersCard: true);
    }

    /// <summary>
    /// Closes by a click near the corner, because Escape would drop the pending change.
    /// </summary>
    void Close() => game.Player.Click(new Vector2(20, 20));
}
