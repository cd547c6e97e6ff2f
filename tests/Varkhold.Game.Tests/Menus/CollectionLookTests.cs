/*
 * Fills a collection with cards and looks for texts and parts that do not fit, in each language
 * and on several screen shapes. One pass takes screenshots of the first visit; then a loop opens
 * the scene anew for each language and measures the album, a card's details, the realm picker and
 * the realms. The selected avatar is static state, so it is reset before the first visit and after
 * each round.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using Varkhold.Game.Menus;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The collection full of cards, in every language and on a square, a wide and a very wide screen.</summary>
public sealed class CollectionLookTests : IDisposable
{
    readonly WholeGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read at each use, because opening the scene again replaces the instance.
    /// </summary>
    static Controls_CardCollection Controls => Controls_CardCollection.instance!;

    [GameFact]
    public void The_album_fits_everywhere_with_many_cards_and_a_crafted_golden_one()
    {
        PlayerLoadout.SetLastSelectedAvatar(Avatar.UNSPECIFIED);
        // Includes three copies of one card and a golden one, so that counts and the golden look
        // are laid out too.
        game.Enter(Scene.CardCollection, game.NewAccount().WithDust(equipment: 900, dungeonCards: 120)
            .WithCards("he_01_002", "he_01_002", "he_01_002", "he_01_003", "bo_01_001", "sh_01_001", "se_01_001+"));
        game.Player.Click(Controls.colorSlideoutSelector.currentOptionParent);
        game.Player.Wait(1);
        game.Player.Screenshot("collection-colours");
        game.Player.Click(Controls.colorSlideoutSelector.slideoutOptionsParents[0]);
        game.Player.Wait(1);
        game.Player.Screenshot("collection-first-visit");
        game.Player.Click(Controls.craftingToggle);
        game.Player.Wait(1);
        game.Player.Screenshot("collection-crafting");

        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            game.Open(Scene.CardCollection);
            // The reopened scene starts without crafting, so it is switched on in each round.
            game.Player.Click(Controls.craftingToggle);
            problems.AddRange(FitEverywhere.OnEveryScreen(game, "collection", Scenes.Find<UiRoot>()!.SceneObject));
            game.Player.Click(Face("le_02_001"));
            problems.AddRange(FitEverywhere.OnEveryScreen(game, "collection-detail", Controls.detailCardView.mainDetailCardViewParent));
            game.Player.Press(Key.Escape);

            // The dungeon cards' tabs name a realm's colour in place of a hero.
            game.Player.Click(Controls.dungeonPropertiesBut);
            game.Player.Click(Controls.colorSlideoutSelector.currentOptionParent);
            game.Player.Wait(0.5);
            // The column of options stands over the side panel as a pop-up does, so it must be tidy in itself.
            var picker = Controls.colorSlideoutSelector.SceneObject;
            problems.AddRange(FitEverywhere.OnEveryScreen(game, "collection-realm-picker", picker));
            // The options stand in the order of the Avatar values, so the value serves as the
            // index.
            game.Player.Click(Controls.colorSlideoutSelector.slideoutOptionsParents[(int)Avatar.AV1]);
            problems.AddRange(FitEverywhere.OnEveryScreen(game, "collection-realms", Scenes.Find<UiRoot>()!.SceneObject));
            game.Player.Click(Controls.gearBut);
            PlayerLoadout.SetLastSelectedAvatar(Avatar.UNSPECIFIED);
        }
        // Back to English before the assertion, which may throw and leave another language set.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }
}
