/*
 * Photographs the heroes in fifteen sets of gear, and then all gear as the cards show it. Each
 * test opens a screen of stands first and puts a model on each. The hero test collects its stands
 * while the screen is built and fills them afterwards by index, so the order of the stands has to
 * match the order of the sets.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Cards;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>The heroes and all gear, laid out to be looked at.</summary>
public sealed class HeroSample : ShippedCardsTest
{
    public HeroSample() => Host.Device.ScreenSize = (1920, 1080);

    [GameFact]
    public void Each_hero_as_they_start_and_in_other_gear()
    {
        string[] starting = ["pr_01_007", "pr_01_014", "pr_01_017", "pr_01_016", "pr_01_019"];
        // Each string is one hero's whole set, split by commas; a plus after an identifier asks
        // for the golden card. Three ranks of five stands hold just the five starting sets and
        // these ten, so another set needs another stand.
        string[] later =
        [
            "pr_01_007,he_01_002,bo_01_001,sh_01_001,le_01_002,ha_01_002,se_01_001",
            "pr_01_021,he_01_004,le_01_001,ha_01_001,ne_01_003",
            "pr_01_022,bo_01_001,ne_01_002,se_01_001+", "pr_01_023,he_01_003,bo_01_002,se_01_002,ne_01_001",
            "pr_01_020,sh_01_002,he_01_002",
            "pr_01_032,he_01_001,ha_01_018,se_01_014", "pr_01_014,he_02_003,sh_01_017",
            "pr_01_052,he_01_001,ha_01_018", "pr_01_038,he_01_010,sh_01_017", "pr_01_051,ha_01_018,sh_01_017",
        ];
        var stands = new List<Transform>();
        Open(_ => Column(Rank(yaw: 195), Rank(yaw: 165), Rank(yaw: 180)));

        foreach (var (index, cards) in starting.Concat(later).Index())
        {
            // Heroes are numbered from 1 and the remainder goes round them: index 0 gives 1, and
            // index Count gives 1 again.
            ShowHero((Avatar)(index % AvatarMethods.Count + 1), cards, stands[index]).SceneObject.SetLayerRecursively(Layer);
        }

        Player.Photograph("heroes", settle: 0.8);
        Assert.All(Scenes.FindAll<PlayerLoadout>(), loadout => Assert.NotEmpty(loadout.equippedStuff));

        Component Rank(float yaw) => Row(starting.Select(_ =>
        {
            var stand = Stand(225, new Vector3(8, yaw, 0));
            stand.SceneObject.AddComponent<PortraitShadows>();
            // Adds in the order in which Row goes through the sequence, from left to right and
            // rank by rank.
            stands.Add(stand.Transform);
            return Stack(stand.Docked(Dock.Bottom, Space.S)).Grow().Stretched();
        })).Grow();
    }

    [GameFact]
    public void All_gear_as_its_cards_show_it()
    {
        var cards = Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Gear>();

        // Ten cards to a row, in the order of the card settings; the last row may be shorter.
        Open(_ => Column(cards.Chunk(10).Select(row => Row(row.Select(card =>
        {
            var stand = Stand(115, Vector3.Zero);
            card.InstantiatedSpecialOnCardVisual(stand.Transform, golden: false, null);
            return Stack(stand.Docked(Dock.Bottom, Space.None)).Grow().Stretched();
        })).Grow())));

        Player.Photograph("gear", settle: 0.8);
    }
}
