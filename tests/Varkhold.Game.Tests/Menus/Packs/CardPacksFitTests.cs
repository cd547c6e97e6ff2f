using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The card packs in every language, on a square, a wide and a very wide screen.</summary>
public sealed class CardPacksFitTests : IDisposable
{
    static readonly string[] Cards = ["pr_01_007", "pr_01_020+", "ab_01_017", "unit_01_01", "shardstone_01_021"];

    readonly WholeGame game = new();
    readonly List<string> problems = [];

    public void Dispose() => game.Dispose();

    [GameFact]
    public void The_pack_the_shop_the_received_cards_and_the_lesson_fit_everywhere()
    {
        game.LogIn(game.NewAccount().WithPacks(120).WithCoins(2_500_000));
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            game.Open(SceneInfo.Scene.CardPacks);
            var scene = Controls_CardPacks.instance!;
            Fits("packs", Canvas);

            game.Player.Click(Target.Named("To the shop"));
            Fits("packs-shop", Canvas);
            // Too few coins add a line under the buy button.
            (var coins, PlayerInfo.coins) = (PlayerInfo.coins, 143);
            Fits("packs-shop-short", Canvas);
            PlayerInfo.coins = coins;

            scene.unpackedCardsList.Show(Cards, null);
            foreach (var card in scene.unpackedCardsList.unpackedCards) card.Reveal(playRevealSound: false);
            // The veil hides the scene, so only the list itself must be tidy.
            Fits("packs-cards", scene.unpackedCardsList.SceneObject);

            TutorialManager.tutAPhase = TutorialPhase.SecondDungeonWon;
            game.Open(SceneInfo.Scene.CardPacks);
            game.Player.WaitUntil(() => Controls_CardPacks.instance!.tut3bHandler.tutPhase == Tut3bHandler.OpenPack);
            // Each line in turn, over the scene as it stands in the lesson.
            foreach (var (step, line) in Controls_CardPacks.instance!.tut3bHandler.stepInstructions)
            {
                foreach (var other in Controls_CardPacks.instance.tut3bHandler.stepInstructions.Values) other.SetActive(other == line);
                Fits($"packs-lesson-{step}", Canvas);
            }
            TutorialManager.tutAPhase = TutorialPhase.Over;
        }
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    static SceneObject Canvas => Scenes.FindAll<UiRoot>()[0].SceneObject;

    void Fits(string name, SceneObject root) => problems.AddRange(FitEverywhere.OnEveryScreen(game, name, root));
}
