/*
 * Lays out the template of a chain's tile and ties its widgets to the fields of a
 * DungeonChainPlayGalleryItem. BuildTile makes the labels and skin buttons itself and takes the
 * rating, level, difficulty and the play, update and share buttons from GalleryItems.Parts. The
 * pieces have to be arranged before the item is filled, since Parts makes its stars and new badge
 * only when the rating is read. ChainGalleryScene passes Tile to its list tabs and sizes their
 * grid cells from the constants here.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using Varkhold.Protocol;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A chain of another player as a tile: the skins of its first dungeons in a row over its name and buttons.</summary>
public static class ChainGalleryItems
{
    public const float TileWidth = GalleryItems.TileWidth, TileHeight = 300;

    /// <summary>A chain has five dungeons at least, so five skins always fill the row.</summary>
    const int SkinSlots = NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
    /// <summary>
    /// With five slots the wells take 320 of the tile's 408, which leaves 88 for the four gaps and
    /// the padding on both sides; a larger well soon overruns the tile.
    /// </summary>
    const float SkinWell = 64, FigureScale = 50, DescriptionHeight = 48, CommentsSize = 36;

    public static DungeonChainPlayGalleryItem Tile { get; } = Template.Build(BuildTile);

    static DungeonChainPlayGalleryItem BuildTile()
    {
        var parts = new GalleryItems.Parts(FigureScale, new(SkinWell, SkinWell));
        var name = PlayerText(TextStyle.Heading with { MaxLines = 1 });
        var owner = PlayerText(TextStyle.Small.Quiet with { MaxLines = 1 });
        var description = PlayerText(TextStyle.Small with { MaxLines = 2 }).High(DescriptionHeight);
        var count = Readout(TextStyle.SmallStrong);
        var time = Readout(TextStyle.SmallStrong);
        var skinParents = new Transform[SkinSlots];
        var skinButtons = new GenericDelegateButton[SkinSlots];
        // Entry i of both arrays belongs to the same well: the stand for the figure lies inside
        // the button, so a change to one array needs the same change to the other.
        for (var i = 0; i < SkinSlots; i++)
        {
            var stand = GalleryPieces.FigureStand(FigureScale);
            skinParents[i] = stand.Transform;
            skinButtons[i] = Pressable(Surface(CardArt.CardBackdrop, stand).Tinted(Ink.ButtonEdge)).Sized(SkinWell, SkinWell)
                .Named($"Skin {i + 1}");
        }
        var skins = Row(Space.S, skinButtons).Aligning(Align.Center);
        var picture = Stack(skins.Docked(Dock.Center, 0), parts.Featured.Docked(Dock.TopRight, 0)).High(SkinWell);

        var playLater = IconButton(ChainArt.Bookmark, Sizes.Control - Sizes.ButtonLip).Named("Play later");
        var standard = Row(Space.S, playLater, parts.Play).Named("Chain buttons");
        // Small enough to stand beside the name without making its row taller.
        var comments = IconButton(Icons.Comment, CommentsSize).Named("Comments");
        var facts = Row(Space.S, Icon(Icons.Clock, Sizes.SmallIcon), time, Icon(ChainArt.Links, Sizes.SmallIcon), count);
        // Rating is read just once: each read makes new stars, outlines and a new badge, and a
        // second one would leave the item pointing at pieces that are not in this tile. Update and
        // Share start hidden and share one spot with the standard buttons.
        var body = Tile(Column(Space.S,
            picture,
            Row(Space.S, name.Grow(), parts.Level, comments).Aligning(y: Align.Center),
            Row(Space.S, Icon(Icons.Person, Sizes.SmallIcon), owner.Grow(), parts.Difficulty),
            description,
            Row(Space.S, Column(Space.XS, parts.Rating.Aligned(Align.Start), facts).Grow(),
                Stack(standard, parts.Update, parts.Share).Aligning(Align.End, Align.Center)))).Padded(Space.M);

        return body.Sized(TileWidth, TileHeight).Named("Chain").With<DungeonChainPlayGalleryItem>(item =>
        {
            (item.name, item.ownerName, item.description, item.difficultyLevel) = (name, owner, description, parts.LevelNumber);
            (item.unlockedDungeonLevelColor, item.lockedDungeonLevelColor) = (Ink.Text, Ink.Bad);
            (item.relativeDifficultyIcon, item.dungeonsCount, item.expectedTime) = (parts.Difficulty, count, time);
            item.lockedSemitransparentElements = [picture, parts.Play.RequireComponent<Widget>()];
            (item.stars, item.stars_outlines) = ([.. parts.Stars], [.. parts.Outlines]);
            (item.newIndicator, item.featuredIndicator) = (parts.NewBadge.SceneObject, parts.Featured.SceneObject);
            (item.standardButtons, item.playButton, item.playLaterButton) = (standard.SceneObject, parts.Play, playLater);
            (item.shareButton, item.updateAppButton, item.commentsButton) = (parts.Share, parts.Update, comments);
            (item.dungeonSkinParents, item.skinButtons) = (skinParents, skinButtons);
        });
    }
}
