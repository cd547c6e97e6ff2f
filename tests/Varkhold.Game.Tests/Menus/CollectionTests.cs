/*
 * Drives the card collection screen inside a whole running game by clicks and key presses, then
 * checks the slots, labels, fading and remembered choices that follow. A typical test builds an
 * account with chosen cards or dust, enters the scene through Open, narrows the list by colour,
 * tab or toggle, and reads the result through Page, Slot and PageLabel. Those helpers look at the
 * live scene on each call, so they follow page turns and reloads, but they need the collection
 * scene to be open. Two tests log in first and open the scene later, because they change the card
 * table or the owned cards in between.
 */
using System.Text.Json.Nodes;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Menus;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Menus.Controls_CardCollection;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Menus;

public sealed class CollectionTests : IDisposable
{
    /// <summary>Gear for any hero, the cheapest first: one of price 3, seven of price 4 and one of price 9.</summary>
    static readonly string[] NineForAnyHero =
        ["ha_01_001", "ha_01_002", "he_01_002", "he_01_047", "le_01_001", "ne_01_002", "ne_01_045", "se_01_001", "bo_01_002"];

    /// <summary>A rare ability of the first hero, whose golden form costs 800 stardust.</summary>
    const string GoldenAbility = "ab_01_027+";

    /// <summary>
    /// Handed to game.Trade as the button to press once a card has been picked; the shatter button
    /// takes the same place in the paging test.
    /// </summary>
    const string Craft = "cardDetail_craft button";

    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so every case plays in its own
    /// game, which Dispose then ends.
    /// </summary>
    readonly WholeGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The instance belongs to the scene, so this is read anew on each use and must not be kept
    /// across a scene change.
    /// </summary>
    static Controls_CardCollection Controls => instance!;

    /// <summary>The slots of the page in their order; an empty one is an empty text.</summary>
    static string[] Page => [.. Slots.Select(slot => slot.card != null ? slot.card.fullIdentifier : "")];

    /// <summary>
    /// Holds the empty slots too, which is why the other helpers test for a null card first.
    /// </summary>
    static CardCollectionListItem[] Slots => [.. Controls.cardsGrid.GetComponentsInChildren<CardCollectionListItem>()];

    static string PageLabel => Controls.paging_currentPageLabel.Text;

    /// <summary>
    /// Single makes this a check as well: it throws when the card is on another page or stands in
    /// two slots of this one.
    /// </summary>
    static CardCollectionListItem Slot(string fullIdentifier) =>
        Slots.Single(slot => slot.card != null && slot.card.fullIdentifier == fullIdentifier);

    /// <summary>
    /// The cases sit on both sides of the page size of eight. Owning nothing still reads "1/1", not
    /// "1/0".
    /// </summary>
    [GameTheory]
    [InlineData(0, "1/1")]
    [InlineData(8, "1/1")]
    [InlineData(9, "1/2")]
    public void Eight_cards_fill_a_page_and_a_ninth_opens_another(int owned, string label)
    {
        // The slice takes the cheapest cards first, so with nine owned the one left for the second
        // page is bo_01_002, of price 9.
        Open(game.NewAccount().WithCards(NineForAnyHero[..owned]));
        ChooseColor(0);

        // Both sides are sorted, so this checks which cards are on the page and not their order.
        // With nine owned, Math.Min leaves the first eight expected.
        Assert.Equal(NineForAnyHero[..Math.Min(owned, 8)].Order(), Page.Where(card => card.Length > 0).Order());
        Assert.Equal((label, owned == 0), (PageLabel, Controls.emptyNotice!.Active));
        // With a single page there is nothing to turn, so the label is faded; it is at full
        // strength only from the ninth card on.
        Assert.Equal(owned < 9 ? Sizes.Unavailable : 1, Controls.paging_currentPageLabel.Alpha);
        // An arrow that leads nowhere is recognised by its lack of a click handler. On the first
        // page that is the backward one in every case.
        Assert.Equal((false, owned == 9), (Controls.paging_prev.HasValidOnClickDelegate(), Controls.paging_next.HasValidOnClickDelegate()));
        if (owned == 0)
        {
            game.Player.Sees(Tx.Text("collection_empty_owned"));
            game.Player.Photograph("collection-empty");
        }
        if (owned < 9) return;

        game.Player.Click(Controls.paging_next);
        // The remaining card takes the first slot, and the other seven stay in place as empty
        // slots.
        Assert.Equal(["bo_01_002", "", "", "", "", "", "", ""], Page);
        Assert.Equal(("2/2", false, true),
            (PageLabel, Controls.paging_next.HasValidOnClickDelegate(), Controls.paging_prev.HasValidOnClickDelegate()));
    }

    /// <summary>
    /// The account is given only the golden le_02_001, yet pr_01_007 is listed too. The golden
    /// toggle alone drops pr_01_007; with crafting on as well it returns in its ordinary form,
    /// while crafting alone adds the ordinary le_02_001.
    /// </summary>
    [GameTheory]
    [InlineData(false, false, "le_02_001+ pr_01_007")]
    [InlineData(false, true, "le_02_001+")]
    [InlineData(true, false, "le_02_001 le_02_001+ pr_01_007")]
    [InlineData(true, true, "le_02_001+ pr_01_007")]
    public void The_toggles_choose_the_variants_in_price_and_then_name_order(bool crafting, bool golden, string listed)
    {
        // The default sword is listed without being in any pack, but its golden form can be had nowhere.
        Open(game.NewAccount().WithCards("le_02_001+"));
        if (golden) game.Player.Click(Controls.showGoldenCardsToggle);
        if (crafting) game.Player.Click(Controls.craftingToggle);

        // The slots are joined unsorted, so a wrong order fails here as much as a wrong card does.
        Assert.Equal(listed, string.Join(' ', Page.Where(card => card.Length > 0)));
    }

    [GameFact]
    public void Crafting_greys_what_the_player_lacks_and_darkens_what_the_dust_cannot_pay_for()
    {
        // 300 dust lies between the two prices: it pays for the rare ab_01_027, which goes to
        // layer 2, but not for the epic ab_01_015 and ab_01_009, which go to layer 4. The zero of
        // the other currency does not matter on this tab.
        Open(game.NewAccount().WithDust(equipment: 300, dungeonCards: 0));
        game.Player.Click(Controls.abilitiesBut);
        game.Player.Click(Controls.craftingToggle);

        // A rare one costs 200, the epic ones 800.
        Assert.Equal((Ui.Layer, Ui.Layer, 2, 4, 4),
            (Layer(Slots[^1]), Layer(Slot("ab_01_001")), Layer(Slot("ab_01_027")), Layer(Slot("ab_01_015")), Layer(Slot("ab_01_009"))));
        // The layer of the slot alone does not colour the card: the renderers of the visual
        // instantiated under it must carry the same layer.
        Assert.Equal(2, Slot("ab_01_027").cardVisual!.instantiatedObjectParent.GetComponentsInChildren<Renderer>()[0].SceneObject.Layer);
        // Only the currency that the open tab spends is shown at full strength. Abilities spend
        // the equipment dust, and the dungeon objects opened next swap the two.
        Assert.Equal((1, Sizes.Unavailable), (Controls.currency_equipment_parentWidget.Alpha, Controls.currency_dungeonCards_parentWidget.Alpha));

        game.Player.Click(Controls.dungeonObjectsBut);
        Assert.Equal((Sizes.Unavailable, 1), (Controls.currency_equipment_parentWidget.Alpha, Controls.currency_dungeonCards_parentWidget.Alpha));
        game.Player.Sees(Tx.Text("dungeonColor_1"));

        static int Layer(CardCollectionListItem slot) => slot.SceneObject.Layer;
    }

    [GameFact]
    public void Only_cards_that_can_be_had_by_this_version_are_listed()
    {
        // The order matters: the rows are changed after the login and before the scene opens, so
        // the screen builds its list from the changed table.
        game.LogIn(game.NewAccount());
        // Three separate reasons to leave a card out are set up here: a required app version of
        // 999,999, a pack list that holds -1 beside a 2, and an empty pack list.
        ChangeHeadgear("he_01_002", row => row["supportedSinceAppVersion"] = 999_999);
        ChangeHeadgear("he_01_047", row => row["packsAvailability"] = new JsonArray(-1, 2));
        ChangeHeadgear("he_01_001", row => row["packsAvailability"] = new JsonArray());
        game.Open(Scene.CardCollection);
        ChooseColor(0);
        // Crafting also lists cards that the account does not own. Without it the three cards
        // would be missing anyway, and their absence would prove nothing.
        game.Player.Click(Controls.craftingToggle);

        var listed = AllPages();
        // This row was left as it is; finding it shows that headgear is listed at all, so the
        // three absences below mean something.
        Assert.Contains("he_01_004", listed);
        Assert.DoesNotContain("he_01_002", listed);
        Assert.DoesNotContain("he_01_047", listed);
        Assert.DoesNotContain("he_01_001", listed);
    }

    /// <summary>
    /// The free copies are the total less the bound ones: 150 copies with 130 bound give 20 free. A
    /// number above 99 is written "99+", a single free copy has no badge, and with nothing bound
    /// only the total is shown.
    /// </summary>
    [GameTheory]
    [InlineData(1, 0, null)]
    [InlineData(3, 0, "x 3")]
    [InlineData(2, 1, "1 / 2")]
    [InlineData(150, 130, "20 / 99+")]
    [InlineData(100, 0, "x 99+")]
    public void A_badge_counts_the_copies_and_the_free_ones(int copies, int bound, string? badge)
    {
        game.LogIn(game.NewAccount());
        // The copies are set straight in the client's own record. Each dungeon id in
        // associatedDungeons binds one copy, so Range(1, 130) binds 130 of them.
        PlayerInfo.UpdateOwnedCards([new NetDungeonSkin
        {
            identifier = "skin_01_001", count_normal = copies, associatedDungeons = [.. Enumerable.Range(1, bound).Select(id => (long)id)],
        }]);
        // This static choice decides which tab the screen opens on, so it is set before the scene
        // is opened.
        shownCardType = ShownCardType.DungeonProperties;
        game.Open(Scene.CardCollection);

        var slot = Slot("skin_01_001");
        // A hidden badge may still hold text, so its label is read only while the parent is active
        // and counts as null otherwise.
        Assert.Equal(badge, slot.countParent.Active ? slot.countLabel.Text : null);
    }

    [GameFact]
    public void A_shatter_that_empties_the_last_page_keeps_it_until_the_player_turns_back()
    {
        Open(game.NewAccount().WithCards(NineForAnyHero));
        ChooseColor(0);
        game.Player.Click(Controls.paging_next);

        // The card sold is the only one on page two, which leaves eight cards and therefore one
        // page.
        game.Trade("bo_01_002", "cardDetail_shatter button");
        Assert.Equal(0, PlayerInfo.GetCardVariantCount("bo_01_002", golden: false));
        // The page number stays 2 while the page count falls to 1, hence "2/1". The backward arrow
        // must keep its handler, or the player would be stuck on an empty page.
        Assert.Equal(("2/1", false, true),
            (PageLabel, Controls.paging_next.HasValidOnClickDelegate(), Controls.paging_prev.HasValidOnClickDelegate()));
        Assert.All(Page, card => Assert.Equal("", card));

        // Turning back brings the number within the count again, and the eight unsold cards are
        // there.
        game.Player.Click(Controls.paging_prev);
        Assert.Equal(("1/1", 8), (PageLabel, Page.Count(card => card.Length > 0)));
    }

    [GameFact]
    public void A_pending_shatter_says_in_the_crafts_place_how_to_craft_again()
    {
        // With 5000 dust the player could pay for a craft, so a missing craft offer can only come
        // from the pending shatter.
        Open(game.NewAccount().WithDust(equipment: 5000, dungeonCards: 0).WithCards(NineForAnyHero));
        ChooseColor(0);
        game.Player.Click(Controls.paging_next);
        game.Player.Click(Face("bo_01_002"));
        game.Player.Click("cardDetail_shatter button");
        game.Player.Sees("Undo the shatter to craft a copy instead.");
        game.Player.DoesNotSee("Craft a copy");

        // Undoing must bring the craft offer back within the same open view. The craft that
        // follows then checks the mirrored case, where shattering is the action that has to wait.
        game.Player.Click(Controls.detailCardView.undoSellButton);
        game.Player.Sees("Craft a copy");
        game.Player.DoesNotSee("Undo the shatter");
        game.Player.Click("cardDetail_craft button");
        game.Player.Sees("Undo the crafting to shatter a copy instead.");
    }

    [GameFact]
    public void The_colour_and_the_tab_outlast_the_visit_while_the_toggles_and_the_page_start_afresh()
    {
        Open(game.NewAccount().WithCards(NineForAnyHero));
        // The highlight is on until the crafting toggle is first clicked; after that it must stay
        // off, even when the scene is opened again.
        Assert.True(Controls.craftingTutorialHighlight.Active);
        game.Player.Sees(Avatar.AV1.AvatarName());
        // A hero's gear leaves out what fits any hero, and says where that is.
        game.Player.Sees(Tx.Text("collection_anyHero_elsewhere"));

        ChooseColor(0);
        game.Player.Sees(Tx.Text("avatar_0"));
        game.Player.Sees(Tx.Text("collection_anyHero_these"));
        // Option 0 stands for any hero and is no hero itself, so choosing it leaves the last
        // selected avatar at AV1.
        Assert.Equal(Avatar.AV1, PlayerLoadout.GetLastSelectedAvatar());
        // Moves to page two first, so that "1/1" after the next choice of colour shows the page
        // was reset.
        game.Player.Click(Controls.paging_next);
        ChooseColor(3);
        Assert.Equal((Avatar.AV3, "1/1"), (PlayerLoadout.GetLastSelectedAvatar(), PageLabel));
        // The chosen index is carried over to the dungeon tabs: option 3 named a hero among the
        // gear and names a realm here.
        game.Player.Click(Controls.dungeonObjectsBut);
        game.Player.Sees(Tx.Text("dungeonColor_3"));
        Assert.False(Controls.anyHeroNote!.ActiveInScene);
        game.Player.Click(Controls.craftingToggle);
        Assert.False(Controls.craftingTutorialHighlight.Active);
        game.Player.Click(Controls.showGoldenCardsToggle);

        // Goes out to the main menu and back, so that the scene is built again. What is still set
        // afterwards was kept outside its widgets.
        game.Player.Press(Key.Escape);
        game.WaitFor(Scene.MainMenu);
        game.Open(Scene.CardCollection);
        Assert.Equal(ShownCardType.DungeonObjects, shownCardType);
        Assert.False(Controls.craftingTutorialHighlight.Active);
        // Both toggles were switched on before leaving; the negated "or" demands that both are off
        // now.
        Assert.False(Controls.craftingToggle.IsCurrentlyOptionAEnabled() || Controls.showGoldenCardsToggle.IsCurrentlyOptionAEnabled());
        game.Player.Sees(Tx.Text("dungeonColor_3"));
    }

    [GameFact]
    public void Each_gem_of_the_colour_picker_names_its_hero_or_realm_and_the_name_chooses_it()
    {
        Open(game.NewAccount().WithCards(NineForAnyHero));
        game.Player.Click(Controls.colorSlideoutSelector.currentOptionParent);
        // Gives the slide-out time to open before its options are read and clicked.
        game.Player.Wait(0.5);
        Assert.Equal([.. Enumerable.Range(0, 6).Select(hero => AvatarMethods.Get(hero).AvatarName())],
            Controls.colorSlideoutSelector.slideoutOptionsNames.Select(name => name.PlainText));
        // Between two options, over the tabs, the column's own panel takes the click.
        var options = Controls.colorSlideoutSelector.slideoutOptionsParents;
        // Clicks halfway between options 3 and 4, where a gap in the panel would let the click
        // through to a tab. Gear being shown still proves that none took it.
        game.Player.Click((game.Player.Find(options[3]) + game.Player.Find(options[4])) / 2);
        Assert.Equal(Controls_CardCollection.ShownCardType.Gear, Controls_CardCollection.shownCardType);
        game.Player.Click(Controls.colorSlideoutSelector.slideoutOptionsNames[(int)Avatar.AV3]);
        Assert.Equal(Avatar.AV3, PlayerLoadout.GetLastSelectedAvatar());

        game.Player.Click(Controls.dungeonPropertiesBut);
        game.Player.Click(Controls.colorSlideoutSelector.currentOptionParent);
        game.Player.Wait(0.5);
        // The same six-option picker serves both kinds of tab, so its names must change from
        // heroes to realms with the tab.
        Assert.Equal(Tx.Text("dungeonColor_2"), Controls.colorSlideoutSelector.slideoutOptionsNames[2].PlainText);
        game.Player.Click(Controls.colorSlideoutSelector.slideoutOptionsNames[2]);
        Assert.Equal(2, Controls.colorSlideoutSelector.currentOption);
        Assert.Equal(Tx.Text("dungeonColor_2"), Controls.shownContentLabel.PlainText);
    }

    [GameFact]
    public void Dust_granted_to_the_player_crafts_a_golden_card_that_then_stands_among_their_own()
    {
        var account = OpenAbilitiesToCraft(golden: true);
        // Not owned but affordable, since 1000 dust covers the 800; that is the grey of layer 2.
        Assert.Equal(2, Slot(GoldenAbility).SceneObject.Layer);

        game.Trade(GoldenAbility, Craft);
        Assert.Equal(Ui.Layer, Slot(GoldenAbility).SceneObject.Layer);
        game.Player.Sees("200");
        // Looks past the screen to what is stored for the account: 1000 less 800 leaves 200 dust,
        // and one golden copy is recorded.
        Assert.Equal(200, account.Stored.player.dust_equipment);
        Assert.Contains(account.Stored.ownedCards, card => card.identifier == "ab_01_027" && card.count_golden == 1);

        // With crafting off only owned cards are listed, so the new card stands alone in the first
        // slot.
        game.Player.Click(Controls.craftingToggle);
        Assert.Equal([GoldenAbility, "", "", "", "", "", "", ""], Page);
        game.Player.Photograph("collection-crafted-golden");
        game.Player.Click(Face(GoldenAbility));
        game.Player.Photograph("collection-crafted-golden-detail");
    }

    [GameFact]
    public void A_refused_craft_puts_the_card_back_and_leaves_a_screen_that_closes()
    {
        // The account's dust is emptied only after the game has loaded 1000. The client still
        // believes it can pay and sends the craft, which is then refused.
        OpenAbilitiesToCraft(golden: false).WithDust(equipment: 0, dungeonCards: 0);

        game.Trade("ab_01_027", Craft);

        // The client takes its own step back: the card is grey again and the dust is the 1000 it
        // had before, not the zero now stored.
        Assert.Equal((2, 1000L), (Slot("ab_01_027").SceneObject.Layer, PlayerInfo.dust_equipment));
        Assert.False(CCGIUI_DetailCardView.currentlyBeingShown);
        // If a detail view were left open, this key press might not reach the collection screen,
        // and the wait for the main menu would fail.
        game.Player.Press(Key.Escape);
        game.WaitFor(Scene.MainMenu);
    }

    void Open(TestAccount account) => game.Enter(Scene.CardCollection, account);

    /// <summary>With 1000 stardust granted, lists every ability of the first hero.</summary>
    TestAccount OpenAbilitiesToCraft(bool golden)
    {
        var account = game.NewAccount().WithDust(equipment: 1000, dungeonCards: 0);
        Open(account);
        game.Player.Click(Controls.abilitiesBut);
        if (golden) game.Player.Click(Controls.showGoldenCardsToggle);
        game.Player.Click(Controls.craftingToggle);
        return account;
    }

    /// <summary>
    /// Opens the slide-out, waits for it and clicks an option by index: 0 for any hero, higher ones
    /// for the heroes or realms.
    /// </summary>
    void ChooseColor(int option)
    {
        game.Player.Click(Controls.colorSlideoutSelector.currentOptionParent);
        game.Player.Wait(0.3);
        game.Player.Click(Controls.colorSlideoutSelector.slideoutOptionsParents[option]);
    }

    /// <summary>
    /// Walks forward from the page now shown, so it must be called on page one to get everything.
    /// It stops when the forward arrow has no handler and leaves the screen on the last page; empty
    /// slots come back as empty texts.
    /// </summary>
    List<string> AllPages()
    {
        List<string> listed = [.. Page];
        while (Controls.paging_next.HasValidOnClickDelegate())
        {
            game.Player.Click(Controls.paging_next);
            listed.AddRange(Page);
        }
        return listed;
    }

    /// <summary>
    /// Edits one row of the stored headgear table and saves the whole table again. Reinit is needed
    /// for the card manager to take up the change. Single throws if the identifier is missing or
    /// doubled, so a misspelt one cannot pass unnoticed.
    /// </summary>
    static void ChangeHeadgear(string identifier, Action<JsonObject> change)
    {
        const string Table = "headEquipment";
        var rows = JsonNode.Parse(Persistence.GetCCGIProperties(Table)!)!.AsArray();
        change(rows.OfType<JsonObject>().Single(row => (string?)row["identifier"] == identifier));
        Persistence.SaveCCGIProperties(Table, 1, rows.ToJsonString());
        CCGItemsManager.Reinit();
    }
}
