/*
 * Plays the loadout screen with a simulated pointer: cards are picked up, carried to the hero or
 * to the list, and let go. Results are read from the game's static members, from the texts on the
 * screen, from the stored account and from the requests sent. Picking up and letting go are often
 * separate steps, because the statistics already show the outcome while a card is held. The
 * helpers read whatever game is running, so they work only once the loadout screen is open.
 */
using System.Text.RegularExpressions;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Cards.LoadoutControls;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Cards;

public class LoadoutScreenTests
{
    const string Sword = "pr_01_007", Helmet = "he_01_002", Dash = "mov_03_001";

    /// <summary>
    /// Enough head pieces to make the row wider than the usual window.
    /// </summary>
    static readonly string[] Helmets = ["he_01_001", Helmet, "he_01_003", "he_01_004", "he_01_010", "he_01_030"];

    /// <summary>
    /// The surface that takes dropped cards and turning drags, not the hero's model.
    /// </summary>
    static Target Hero => Target.Of<CCGIUI_Equipment_DragDropSurface>();

    static string[] Worn => [.. playerLoadout.equippedStuff.Select(card => card.fullIdentifier)];

    /// <summary>
    /// Parsed from the label, so it includes the preview of a card that is being held.
    /// </summary>
    static int Armor => int.Parse(currentEquipmentStats.stat_armor.Text);

    /// <summary>
    /// Counts what hangs on the hero's head point; Single throws unless exactly one point has that
    /// name.
    /// </summary>
    static int HeadPieces => playerLoadout.subGearParentObjects.Single(point => point.Name == "Head").Node.Children.Length;

    /// <summary>
    /// Launches the game twice on one installation, so the second run has to find what the first
    /// one left behind. The first returns the armour the second must show: the bare value, the
    /// helmet's bonus and one for the upgraded skill.
    /// </summary>
    [Fact]
    public void Dragged_gear_and_a_spent_skill_point_show_and_outlast_a_restart()
    {
        using var installation = new Installation();
        var armor = installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards(Helmet).WithSkillPoints(Avatar.AV1, 2));
            var (bare, bonus) = (Armor, ((CCGI_Equipment)Variant(Helmet).ccgi).GetCurrentArmor());
            Assert.Equal(0, HeadPieces);

            game.Player.Click(cardsList.headBut);
            game.PickUp(Face(Helmet));
            // While the helmet is held, the sum is already shown, in the good ink; once it is
            // worn, the same number returns to the plain ink.
            Assert.Equal((bare + bonus, Ink.Good), (Armor, currentEquipmentStats.stat_armor.Color));
            game.Player.MoveTo(Hero);
            game.Player.LetGo();
            game.Player.Wait(0.15);
            game.Player.Screenshot("loadout-equipped");
            Assert.Equal((bare + bonus, Ink.Text, 1), (Armor, currentEquipmentStats.stat_armor.Color, HeadPieces));
            Assert.Contains(CardSounds.Equip, game.Host.PlayedSounds);
            // On while there are skill points and none has been spent; after the upgrade and the
            // restart it must be off.
            Assert.True(instance.canUpgradeAvatarsPassiveIndicator_firstTime.Active);

            game.Player.Click("Passive skills");
            game.WaitFor(Scene.AvatarsProgressAndPassives);
            game.Player.Click("Resilience");
            game.Player.Click("Upgrade");
            game.Player.Sees("1/2");

            // The game is closed while the skill's save is still being put off.
            return bare + bonus + 1;
        });

        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            // There is no login here: the game reaches the main menu by itself with what the
            // installation kept.
            game.WaitFor(Scene.MainMenu);
            game.Open(Scene.LoadoutSelection);
            Assert.Equal((armor, 1, EquipmentSlot.Head), (Armor, HeadPieces, cardsList.currentEquipSlot));
            Assert.Equal([Helmet], Listed(currentCard));
            Assert.False(instance.canUpgradeAvatarsPassiveIndicator_firstTime.Active);
        });
    }

    [GameFact]
    public void The_list_is_ordered_by_price_centred_between_empty_faces_and_counts_what_is_new()
    {
        using var game = new WholeGame();
        // The cards are given out of order, so the order found below comes from the list's own
        // sorting.
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards("he_01_003", Helmet + "+", Helmet));
        var badge = cardsList.headBut.RequireComponent<Varkhold.Game.Menus.NewCardsNotification>();

        Assert.Equal(["", "", "", "", ""], Listed(cardsList));
        game.Player.Sees("No other cards");
        game.Player.Click(cardsList.headBut);
        // Three cards in five places leave one empty face at each end.
        Assert.Equal(["", Helmet, Helmet + "+", "he_01_003", ""], Listed(cardsList));
        Assert.Equal("3", badge.countLabel.Text);

        // Opening a card's details takes its new mark away, so the badge falls from 3 to 2.
        game.Player.Click(Face("he_01_003"));
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
        Assert.False(detailCardView.craftingParent.Active);
        game.Player.Press(Key.Escape);
        game.Player.Wait(1);
        // Escape must close only the detail view, not leave the loadout screen as well.
        Assert.Equal(("2", Scene.LoadoutSelection), (badge.countLabel.Text, currentScene));
        Assert.Equal(2, cardsList.GetComponentsInChildren<CCGIVisual>().Count(face => face.newCardIndicator.Active));
        Assert.False(instance.devToggleOwnedAllCards.SceneObject.Active);
    }

    [GameFact]
    public void A_row_that_fits_comes_back_to_the_middle_after_a_drag()
    {
        using var game = new WholeGame();
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards(Helmet));
        game.Player.Click(cardsList.headBut);
        var (view, middle) = (cardsList.scrollView, cardsList.scrollView.Position.X);

        game.Player.Drag(cardsList.scrollView, game.Player.Find(cardsList.scrollView) + new Vector2(-250, 0));
        // The row follows the pointer even though it fits; only after letting go does it return.
        Assert.True(view.Position.X < middle - 50);
        game.Player.Wait(1.5);

        Assert.Equal(middle, view.Position.X, 0.5f);
    }

    [GameFact]
    public void A_row_scrolled_to_its_end_comes_to_the_middle_once_a_wider_window_fits_it()
    {
        using var game = new WholeGame();
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards(Helmets));
        game.Player.Click(cardsList.headBut);
        var view = cardsList.scrollView;
        // Pulls much further than the row is long, so it surely stops at its end.
        game.Player.Drag(view, game.Player.Find(view) + new Vector2(-2000, 0));
        game.Player.Wait(1.5);
        Assert.True(view.Overflows);

        // The last of the listed sizes must be wide enough for the whole row, which the check on
        // Overflows confirms.
        FitEverywhere.Resize(game, FitEverywhere.Screens[^1]);
        game.Player.Wait(1.5);
        Assert.False(view.Overflows);
        // The row is in the middle when its position cancels the centre of its content: a centre
        // at 120 needs a position of -120.
        Assert.Equal(-view.ContentBounds.Center.X, view.Position.X, 0.5f);
        FitEverywhere.Resize(game, FitEverywhere.Usual);
    }

    [GameFact]
    public void A_worn_card_comes_off_only_over_the_list()
    {
        using var game = new WholeGame();
        var account = game.NewAccount().WithLoadout(Avatar.AV1, Sword);
        game.Enter(Scene.LoadoutSelection, account);

        // Merely lifting the sword shows the loss of attack in the bad ink; dropping it back on
        // the hero must change nothing.
        game.PickUp(currentCard);
        Assert.Equal(Ink.Bad, currentEquipmentStats.stat_attack.Color);
        game.Player.MoveTo(Hero);
        game.Player.LetGo();
        Assert.Equal([Sword], Listed(currentCard));

        game.Carry(currentCard, cardsList);
        game.Settle();
        // An empty text stands for an empty face: the slot is still shown, without a card.
        Assert.Equal([""], Listed(currentCard));
        Assert.Contains(Sword, Listed(cardsList));
        Assert.Empty(account.Stored.loadouts!.GetLoadoutForAvatar(1).loadout);
    }

    [GameFact]
    public void Bare_hands_read_as_no_weapon_and_the_drag_hint_goes_once_a_card_is_dragged_on()
    {
        using var game = new WholeGame();
        // WithLoadout without cards gives the hero an empty loadout, so the sword is owned but not
        // worn.
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards(Sword).WithLoadout(Avatar.AV1));
        var hint = Scenes.Find<CCGIUI_Equipment_DragDropSurface>()!.dragHint!;
        var noWeapon = currentEquipmentStats.noWeapon!;
        Assert.Equal((true, true, "0"), (noWeapon.Active, hint.Active, currentEquipmentStats.stat_attack.Text));

        game.Player.Click(cardsList.primaryBut);
        game.PickUp(Face(Sword));
        Assert.False(noWeapon.Active);
        game.Player.MoveTo(Hero);
        game.Player.LetGo();
        game.Settle();
        Assert.Equal((false, false), (noWeapon.Active, hint.Active));

        game.PickUp(currentCard);
        Assert.True(noWeapon.Active);
        game.Carry(currentCard, cardsList);
        game.Settle();
        // The hint stays away though the hands are bare again: having dragged a card on once is
        // enough.
        Assert.Equal((true, false), (noWeapon.Active, hint.Active));
    }

    [GameFact]
    public void A_card_beyond_the_capacity_is_refused_and_nothing_is_saved()
    {
        using var game = new WholeGame();
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards(Helmet));
        // Sets the capacity one below what is needed. If the worn cards cost 10 and the helmet 5,
        // the limit is 14 and the sum 15.
        playerLoadout.maxEquipCapacity = playerLoadout.currentLoadoutStats.equipPrice + Variant(Helmet).ccgi.price - 1;
        game.Player.Click(cardsList.headBut);

        game.PickUp(Face(Helmet));
        Assert.Equal(Ink.Bad, currentEquipmentStats.loadoutEquipPrice.Color);
        game.Player.MoveTo(Hero);
        game.Player.LetGo();

        game.Player.Sees("Not enough spirit");
        game.Player.Screenshot("loadout-refused");
        Assert.DoesNotContain(Helmet, Worn);
        // The refused card must be back in the list exactly once, neither lost nor doubled.
        Assert.Single(Listed(cardsList), Helmet);
        Assert.Empty(game.Network.Sent(ActionNames.SaveAvatarLoadout));
    }

    [GameFact]
    public void Abilities_fill_four_slots_and_then_replace_the_selected_one()
    {
        using var game = new WholeGame();
        string[] five = ["ab_01_001", "ab_01_002", "ab_01_003", "ab_01_004", "ab_01_006"];
        game.LogIn(game.NewAccount().WithCards(five[3..]));
        // Has to come after the login and before the screen opens, so that the list is built from
        // the changed cards.
        OpenAbilitiesToAllHeroes();
        // Puts the first three abilities on directly; the other two were given as cards and are
        // carried on below.
        PlayerInfo.SetAvatarsLoadout(Avatar.AV1, [.. five[..3]]);
        game.Open(Scene.LoadoutSelection);

        // Slots are counted from 0 in the code, so slot 2 holds five[1].
        game.Player.Click("Ability slot 2");
        Assert.Equal([five[1]], Listed(currentCard));
        // While a slot is free, the card goes there even though another one is selected. Once all
        // four are full, the next card replaces the selected slot, here the second.
        game.Carry(Face(five[3]), Hero);
        Assert.Equal(five[..4], Worn);
        game.Carry(Face(five[4]), Hero);
        Assert.Equal([five[0], five[4], five[2], five[3]], Worn);

        game.PickUp(Face(Dash));
        Assert.True(abilitiesSection.selectedMovementSkillSlot);
        // Dropping the card away from the hero and the slot undoes the pick-up: the selection
        // returns from the movement slot to ability slot 1, and the four abilities stay.
        game.Player.MoveTo(new Vector2(100, 500));
        game.Player.LetGo();
        Assert.Equal((1, 4), (abilitiesSection.selectedAbilitySlot, Worn.Length));

        game.Carry(Face(Dash), currentCard);
        Assert.Equal([Dash], Listed(currentCard));
        game.Player.Photograph("loadout-abilities");
    }

    [GameFact]
    public void The_selector_changes_the_hero_and_a_drag_turns_it()
    {
        using var game = new WholeGame();
        game.Enter(Scene.LoadoutSelection, game.NewAccount().WithCards("pr_01_016+"));
        var selector = instance.slideoutAvatarsSelector;

        game.Player.Click(selector.currentOptionParent);
        game.Player.Photograph("loadout-selector");
        // Options are counted from 0, so index 3 is the fourth hero.
        game.Player.Click(selector.slideoutOptionsParents[3]);
        game.Player.Sees(Avatar.AV4.AvatarName());
        Assert.Equal(Avatar.AV4, PlayerLoadout.GetLastSelectedAvatar());
        Assert.Contains("pr_01_016", Listed(cardsList));

        var facing = playerLoadout.Transform.Forward;
        game.Player.Flick(Hero, new Vector2(100, 0));
        // For directions of length one, a distance of 0.3 is a turn of about 17 degrees.
        Assert.True(Vector3.Distance(facing, playerLoadout.Transform.Forward) > 0.3f);
    }

    [GameFact]
    public void A_preview_dresses_any_hero_without_touching_the_players_own()
    {
        using var game = new WholeGame();
        InUIPlayerCharacter preview = null!;
        new BareScene(Scene.Options, scene => scene.Show(preview = Ui.Stand(300, Vector3.Zero)
            .With<InUIPlayerCharacter>(made => made.playerCharacterTemplate = Content.Heroes.Hero.Template))).Register();
        game.Enter(Scene.Options);
        // These loadouts come from an account that is not the one logged in, so the player's own
        // choice can be told apart from the preview.
        var loadouts = game.NewAccount().WithLoadout(Avatar.AV3, Helmet).Stored.loadouts;

        // Two heroes are set without a pause; only the second may remain, which Single checks
        // below.
        preview.SetCharacter(loadouts, selectedAvatar: 6);
        preview.SetCharacter(loadouts, selectedAvatar: 3);
        game.Player.Wait(1);

        var shown = Assert.Single(Scenes.FindAll<PlayerLoadout>());
        Assert.Equal((Avatar.AV3, Helmet), (shown.currentAvatar, shown.CurrentLoadoutToString()));
        Assert.Equal((Avatar.AV1, false), (PlayerLoadout.GetLastSelectedAvatar(), PlayerLoadout.explicitCharacterManipulation));
    }

    static void OpenAbilitiesToAllHeroes()
    {
        const string Table = "specialAbility";
        // Replaces the digit after each "equipColor": with 0, so "equipColor": 3 becomes
        // "equipColor": 0. The lookbehind keeps the key itself out of the match.
        var rows = Regex.Replace(Persistence.GetCCGIProperties(Table)!, @"(?<=equipColor"": ?)\d", "0");
        Persistence.SaveCCGIProperties(Table, 1, rows);
        // The table was changed in storage only; the cards already loaded follow it after this.
        CCGItemsManager.Reinit();
    }
}
