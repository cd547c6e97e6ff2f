/*
 * Shows a chest for each rank on one screen, photographs it, and checks that no two ranks share a
 * model. Screen builds the tiles as a template, which the test puts under a menu canvas once the
 * game's content is installed.
 */
using Varkhold.Content;
using Varkhold.Content.Models;
using Varkhold.Content.Theme;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Game.Tests.Samples;

/// <summary>The chests of all ranks side by side, from the lowest to the best.</summary>
public class RankChestSample
{
    const int PerRow = 8;
    const float Room = 150, Scale = 170;

    [GameFact]
    public void Every_rank_has_a_chest_of_its_own()
    {
        using var host = new HeadlessHost();
        host.Device.ScreenSize = (1600, 900);
        GameContent.Install();
        host.Load(() => EngineObject.Instantiate(Template.Build(Screen), MenuCanvas().Transform));
        new Driver(host).Wait(1.5);
        new Driver(host).Screenshot("rank-chests");

        // Chests are told apart by the names of their animated objects, so two tiers with one name
        // would make the count too low.
        var shapes = Scenes.FindAll<Animator>().Select(chest => chest.SceneObject.Name).Distinct().Count();
        Assert.Equal(RankChestModels.Count, shapes);
    }

    static Widget Screen()
    {
        // Tiers count up and labels count down: tier 0 bears the highest number, Count - 1, and
        // the last tier bears 0.
        var chests = Enumerable.Range(0, RankChestModels.Count).Select(tier => Tile(Column(Space.XS,
            Stack(Stand(Scale, new Vector3(18, 200, 0), RankChestModels.Chest(tier).Place()).Docked(Dock.Bottom, Space.S)).High(Room),
            Readout(TextStyle.Strong.Centered, $"{RankChestModels.Count - 1 - tier}."))).Wide(Room + Space.L));
        return Stack(Panel(Column(Space.L, chests.Chunk(PerRow).Select(row => Row(row).Aligning(Align.Center)))).Docked(Dock.Center));
    }
}
