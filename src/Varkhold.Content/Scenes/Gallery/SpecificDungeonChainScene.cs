/*
 * Builds the landing page for a linked campaign: Body adds the controls, hands them the tile
 * templates for another player's campaign and for the player's own, and lets
 * SpecificDungeonScene.Landing lay out the item's place and the spinner.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>One campaign that a link led to, as the gallery's tile; the player's own as on their own screen.</summary>
sealed class SpecificDungeonChainScene() : MenuScene(SceneInfo.Scene.SpecificDungeonChainScene, "landing_chainTitle")
{
    /// <summary>
    /// The shared list names this scene too, so going back from one landing page does not end on
    /// another.
    /// </summary>
    protected override SceneSwitch Back => SceneSwitch.Back(SpecificDungeonScene.PassedOnTheWayBack);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_SpecificDungeonChainScene>();
        controls.detailCardView = scene.AddDetailCardView();
        header.Holding(controls.toggleGalleryView = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View"));
        (controls.dungeonChainItemTemplate, controls.myDungeonChainItemTemplate) = (ChainGalleryItems.Tile, MyDungeonsItems.Chain);
        return SpecificDungeonScene.Landing(out controls.dungeonChainItemParent, out controls.loadingIndicators, "landing_chainHint");
    }
}
