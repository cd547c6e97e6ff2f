using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What every item of a dungeon shows alike, whoever owns it: its realm, its shardstone, its level and its stars.</summary>
public static class GalleryPieces
{
    /// <summary>As many as a player gives a dungeon at the end of a run.</summary>
    public const int StarCount = 3;

    public const float StarSize = 26, ShardstoneWell = 56, FigureTilt = -12, ShardstoneScale = 38;

    public static Widget FigureStand(float scale) => Stand(scale, new Vector3(FigureTilt, 0, 0)).Docked(Dock.Bottom, Space.XS);

    /// <summary>The realm's figure on a backdrop that takes its card's colours, as a button that shows the card.</summary>
    public static GenericDelegateButton Skin(Sprite backdrop, Widget stand, float figureScale, Vector2 picture) =>
        Pressable(backdrop.Holding(
            Picture(Frames.Haze, picture.X * 0.8f, picture.Y * 0.8f).Colored(Color.White.WithAlpha(0.22f)),
            Picture(Frames.Haze, figureScale * 1.3f, figureScale / 4).Colored(Color.Black.WithAlpha(0.55f)).Docked(Dock.Bottom, 0),
            stand)).Named("Skin");

    public static Sprite SkinBackdrop() => Surface(CardArt.CardBackdrop).Tinted(Ink.ButtonEdge);

    public static GenericDelegateButton Shardstone(Widget stand) =>
        Pressable(Surface(Frames.Well, stand)).Sized(ShardstoneWell, ShardstoneWell).Named("Shardstone");

    public static Widget Level(Label number) => Surface(Frames.CounterPill, Row(Space.XS,
            Label("gallery_level", TextStyle.SmallStrong.Quiet), number).Aligning(Align.Center))
        .Padded(new Insets(Space.S, 0)).AtLeast(Sizes.Button + Space.L, Sizes.Bar + Space.XS);

    /// <summary>Stars that fill by the average rating, and the badge that stands in for them while a creation is new.</summary>
    public static Widget Rating(out Sprite[] stars, out Sprite[] outlines, out Widget newBadge, float starSize = StarSize)
    {
        (stars, outlines) = (new Sprite[StarCount], new Sprite[StarCount]);
        for (var i = 0; i < StarCount; i++)
        {
            outlines[i] = Icon(PlayArt.Star_Empty, starSize);
            stars[i] = Icon(PlayArt.Star_Full, starSize);
            stars[i].Fill = Filling.Horizontal;
            outlines[i].Holding(stars[i]);
        }
        newBadge = Badge(Label("gallery_new", TextStyle.SmallStrong, upperCase: true)).Aligned(Align.Start);
        return Stack(Row(Space.XS, outlines), newBadge).Aligning(Align.Start, Align.Center)
            .Wide(RatingWidth(starSize)).Named("Rating");
    }

    public static float RatingWidth(float starSize = StarSize) => StarCount * starSize + (StarCount - 1) * Space.XS;
}
