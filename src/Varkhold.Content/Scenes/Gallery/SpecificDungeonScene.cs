using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>One dungeon that a link led to, as the gallery's tile or row; the player's own as on their own screen.</summary>
sealed class SpecificDungeonScene() : MenuScene(SceneInfo.Scene.SpecificDungeonScene, "landing_dungeonTitle")
{
    /// <summary>
    /// A link opens a landing page over whatever screen the player was on, and going back returns there. It passes over
    /// the pages that lead back to a landing page, which would send the player to and fro, and over the log-in.
    /// </summary>
    internal static readonly SceneInfo.Scene[] PassedOnTheWayBack =
    [
        SceneInfo.Scene.SpecificDungeonScene, SceneInfo.Scene.SpecificDungeonChainScene, SceneInfo.Scene.OtherPlayersProfile,
        SceneInfo.Scene.Splash, SceneInfo.Scene.ExplicitLogin, SceneInfo.Scene.DungeonEditor,
    ];

    protected override SceneSwitch Back => SceneSwitch.Back(PassedOnTheWayBack);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_SpecificDungeonScene>();
        controls.detailCardView = scene.AddDetailCardView();
        header.Holding(controls.toggleGalleryView = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View"));
        (controls.dungeonItemTemplate_Tiles, controls.dungeonItemTemplate_List) = (GalleryItems.Tile, GalleryItems.Row);
        (controls.myDungeonItemTemplate_Tiles, controls.myDungeonItemTemplate_List) = (MyDungeonsItems.Tile, MyDungeonsItems.Row);
        return Landing(out controls.dungeonItemParent, out controls.loadingIndicators, "landing_dungeonHint");
    }

    /// <summary>A line that says what the page is, over the one item in the middle, with a spinner while it loads.</summary>
    internal static Widget Landing(out Transform itemParent, out SceneObject[] loadingIndicators, string hintTerm)
    {
        var item = Stack().Named("Item");
        var spinner = Spinner().Docked(Dock.Center).Hidden();
        (itemParent, loadingIndicators) = (item.Transform, [spinner.SceneObject]);
        return Stack(Column(Space.L, Label(hintTerm, TextStyle.Body.Quiet.Centered), item.Aligned(Align.Center))
            .Docked(Dock.Center), spinner);
    }
}
