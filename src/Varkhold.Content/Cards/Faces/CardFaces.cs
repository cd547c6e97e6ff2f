/*
 * Builds the full and the small face of a card as widget trees, and gives their pieces to the
 * visual component that fills them in for a card. The full face is layered: a holder for the
 * highlight, the empty slot, Body with frame and picture, Info with the texts, and the "new" mark.
 * Body and Info are laid out apart from each other and line up only because both count from
 * Border, PictureHeight and RibbonHeight. The small face is one simpler tree with its own glow.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content.Cards;

/// <summary>The two faces of a card. Each call builds one; for a template, call it inside <see cref="Template.Build"/>.</summary>
public static class CardFaces
{
    public const float Width = 200, Height = 312, SmallWidth = 128, SmallHeight = 152;

    /// <summary>The cell of a grid of full faces, with room for their gems.</summary>
    public const float CellWidth = Width + Space.M - Sizes.Edge, CellHeight = Height + Space.L;

    /// <summary>
    /// From the card's top, the picture ends at 9 + 134 = 143; the ribbon and the text below it are
    /// placed from there.
    /// </summary>
    const float Border = 9, TextMargin = 15, PictureHeight = 134, GemSize = 46, StatIcon = 19;

    /// <summary>Holds a long name on two lines at a readable size, such as German gear names.</summary>
    const float RibbonHeight = 36;

    /// <summary>Room on the small face for a name of two lines, clear of the frame's rim below it.</summary>
    const float SmallNameHeight = 36;

    static readonly TextStyle Kind = TextStyle.SmallStrong.Centered with { Size = 12, Color = Ink.QuietOnParchment };
    static readonly TextStyle Rules = TextStyle.Small.OnParchment.Centered with { Size = 15 };

    /// <summary>
    /// Glow templates in the order of rarity, which the face's list relies on. They are made once
    /// and shared by the full faces.
    /// </summary>
    static readonly SceneObject[] RarityHighlights = [.. new[] { Ink.Text, Ink.Rare, Ink.Epic, Ink.Legendary }.Select(Highlight)];
    static readonly SceneObject EditorHighlight = Highlight(Ink.Good);

    /// <summary>Turns a model that faces +z to the viewer.</summary>
    static LocalTransformParams Facing => new(Vector3.Zero, new Vector3(0, 200, 0), Vector3.One);

    public static CCGIVisual_Standard Standard()
    {
        // The component sits on the root widget, and the helpers below write their pieces straight
        // into it.
        var root = Stack().Sized(Width, Height).Named("Card");
        var face = root.With<CCGIVisual_Standard>();
        (face.normalCardsAtlasMat, face.goldenCardsAtlasMat) = (CardMaterials.Normal, CardMaterials.Golden);
        (face.normalCardsAtlasReflectionMat, face.goldenCardsAtlasReflectionMat) =
            (CardMaterials.Reflective, CardMaterials.GoldenReflective);
        (face.highlight_byRarity, face.highlight_editor) = (RarityHighlights, EditorHighlight);
        (face.defaultColors, face.defaultTransformParams) = (CardColors.Neutral, Facing);
        (face.statLabel_equipPrice_unalteredColor, face.statLabel_unalteredColor) = (Ink.Text, Ink.OnParchment);
        (face.statLabel_alteredColor_good, face.statLabel_alteredColor_bad) = (Ink.GoodOnParchment, Ink.BadOnParchment);
        (face.priceLabel_alteredColor_good, face.priceLabel_alteredColor_bad) = (Ink.Good, Ink.Bad);

        // An empty holder at the very back, where a glow made from one of the highlight templates
        // can hang behind the card.
        var highlight = Stack().Named("Highlight");
        // Stands in for the body when the slot holds no card; the face gets both objects, so that
        // it can show one or the other.
        var empty = Surface(CardArt.EmptyCard, Icon(Frames.Lozenge, Sizes.Icon).Colored(Ink.Quiet.WithAlpha(0.15f)));
        // Body and Info also fill the face's fields as they build, so the face is complete only
        // after both have run.
        var (body, info, mark) = (Body(face), Info(face), NewMark().Hidden().Docked(Dock.Top, -Space.S));
        (face.highlighParent, face.nullCardGO, face.nonNullCardGO) = (highlight.Transform, empty.SceneObject, body.SceneObject);
        (face.cardInfo, face.newCardIndicator) = (info.SceneObject, mark.SceneObject);
        return face.Holding(highlight, empty, body, info, mark);
    }

    /// <summary>A full face in a box that makes room for its scale.</summary>
    public static Widget Scaled(CCGIVisual_Standard face, float scale)
    {
        // Scaling the transform does not change the room that the layout grants, so the face
        // floats in a box of the scaled size: at 2.2 that is 440 by 686.4.
        face.Transform.LocalScale = new Vector3(scale);
        return Stack(face.Floating()).Sized(Width * scale, Height * scale);
    }

    public static CCGIVisual_Simplified Simplified()
    {
        var face = Stack().Sized(SmallWidth, SmallHeight).Named("Small card").With<CCGIVisual_Simplified>();
        // Unlike the full face, this one carries its glow from the start, hidden until it is
        // wanted.
        var (glow, rim) = (Glow(Ink.Good).Hidden(), Surface(CardArt.CardRim));
        var picture = Surface(CardArt.CardBackdrop, Figure(face, scale: 72, lift: Space.S)).Tinted(Ink.ButtonEdge).Grow();
        face.cardName = Readout(TextStyle.SmallStrong.Centered with { Size = 14, MaxLines = 2 }).High(SmallNameHeight);
        face.cardPrice = Readout(TextStyle.SmallStrong.Outlined.Centered);
        // The price gem and the "new" mark are docked with negative offsets, so they stick out
        // beyond the card's corners.
        var info = Stack(
            Column(Sizes.Edge, picture, face.cardName).Padded(Space.S),
            Surface(CardArt.Source, face.cardPrice).Sized(Sizes.Knob, Sizes.Knob).Docked(Dock.TopLeft, -Space.XS));
        var mark = NewMark().Hidden().Docked(Dock.TopRight, -Space.XS);

        (face.variantColor_normal, face.variantColor_golden) = (CardColors.Neutral.mainColor, Ink.Accent);
        (face.cardVariantElementsToRecolor, face.defaultTransformParams) = ([rim], Facing);
        (face.highlightEffect, face.cardInfo, face.newCardIndicator) = (glow.SceneObject, info.SceneObject, mark.SceneObject);
        // Back to front: the glow shows only around the frame, and the rim that takes the
        // variant's colour lies on the frame.
        return face.Holding(glow, Surface(CardArt.CardFrame), rim, info, mark);
    }

    static Widget Body(CCGIVisual_Standard face)
    {
        var (rim, ribbon) = (Surface(CardArt.CardRim), Ribbon(CardArt.CardRibbon));
        var glow = Surface(Frames.Glow).Colored(Ink.Legendary.WithAlpha(0.6f));
        // The golden frame and ribbon lie over the plain ones and do not replace them, so showing
        // or hiding these extras is enough to switch the variant.
        var (goldenFrame, goldenRibbon) = (Surface(CardArt.GoldenCardFrame), Ribbon(CardArt.GoldenCardRibbon));
        var parchment = Surface(CardArt.CardParchment).Grow();
        // The pale haze and the dark one at the foot come before the figure, so the model stands
        // in front of its backdrop light and shadow.
        face.cardBackground = Surface(CardArt.CardBackdrop,
            Picture(Frames.Haze, 170, 120).Colored(Color.White.WithAlpha(0.22f)),
            Picture(Frames.Haze, 130, 28).Colored(Color.Black.WithAlpha(0.55f)).Docked(Dock.Bottom, Space.XS),
            Figure(face, scale: 94, lift: Space.M)).High(PictureHeight);
        (goldenFrame.Material, face.cardBackground.Material) = (CardMaterials.Reflective, CardMaterials.Normal);

        face.spritesToRecolor = [rim];
        face.cardVariantAdditionalGoldenElements = [glow.SceneObject, goldenFrame.SceneObject, goldenRibbon.SceneObject];
        // The parchment's two tints: plain white, and a colour six tenths of the way from white to
        // Ink.Selected.
        face.variantWidgetsToRecolor = [new(parchment, Color.White, Color.Lerp(Color.White, Ink.Selected, 0.6f))];
        // The gap between picture and parchment is a little less than the ribbon's height, so the
        // ribbon covers it and no frame shows through.
        return Stack(glow, Surface(CardArt.CardFrame), rim, goldenFrame,
            Column(RibbonHeight - Space.S, face.cardBackground, parchment).Padded(Border), ribbon, goldenRibbon);
    }

    static Widget Info(CCGIVisual_Standard face)
    {
        // Four rows whose icon the face may set, then the mana row, whose icon is fixed.
        face.stats = [Stat(), Stat(), Stat(), Stat(), Stat(CardIcons.Mana)];
        face.equipPrice = Readout(TextStyle.Strong.Outlined.Centered);
        face.price_ico = Surface(CardArt.Spirit, face.equipPrice).Sized(GemSize, GemSize).Docked(Dock.TopLeft, -Space.S);
        face.equipPriceGO = face.price_ico.SceneObject;
        // The description starts at height 0 and grows into what is left, so a long text cannot
        // push the stats off the card.
        var text = Column(Space.None,
            Row(Space.XS, face.cardType_ico = Icon(null, Space.M), face.type = Readout(Kind)).Aligning(Align.Center)
                .High(StatIcon),
            face.description = Readout(Rules).High(0).Grow(),
            Row(Space.XS, face.stats.Select(stat => stat.parent.Transform)).Aligning(Align.Center));

        // The text begins at 9 + 134 + 36 = 179, less an edge, just under the ribbon. The name
        // goes through OnRibbon like the ribbon's art, so the two cannot drift apart.
        return Stack(
            OnRibbon(Stack(face.cardName = Readout(TextStyle.SmallStrong.Centered with { MaxLines = 2 }))
                .Padded(new Insets(Space.S, 0))),
            text.Margin(new Insets(TextMargin, Border + PictureHeight + RibbonHeight - Sizes.Edge, TextMargin, Space.M)),
            face.price_ico,
            face.rarity = Icon(null, Sizes.SmallIcon).Docked(Dock.Bottom, -Border));
    }

    /// <param name="fixedIcon">For the row whose icon the card does not choose.</param>
    static CCGIVisual_Standard.StatRow Stat(SpriteArt? fixedIcon = null)
    {
        var (icon, value) = (Icon(fixedIcon, StatIcon), Readout(TextStyle.SmallStrong.OnParchment));
        // A fixed icon is passed on as null, which leaves the face no icon to change.
        return new(Row(Sizes.Edge, icon, value).Padded(new Insets(0, 0, Sizes.Edge, 0)).SceneObject,
            fixedIcon == null ? icon : null, value);
    }

    /// <summary>
    /// Makes the tilted stand under which the face puts the card's model; scale turns model units
    /// into the face's size, and lift raises it from the bottom.
    /// </summary>
    static Widget Figure(CCGIVisual face, float scale, float lift)
    {
        var stand = Stand(scale, new Vector3(-12, 0, 0)).Docked(Dock.Bottom, lift);
        face.instantiatedObjectParent = stand.Transform;
        return stand;
    }

    static Sprite Ribbon(SpriteArt art) => OnRibbon(Surface(art));

    /// <summary>
    /// The top lies at 143 less a small step, so the ribbon laps over the picture's lower edge, and
    /// the negative side margins let it jut out past the card.
    /// </summary>
    static T OnRibbon<T>(T piece) where T : Widget => piece.High(RibbonHeight).Aligned(y: Align.Start)
        .Margin(new Insets(-Space.XS, Border + PictureHeight - Space.XS, -Space.XS, 0));

    /// <summary>The red "new" that a card wears until the player has seen it.</summary>
    public static Sprite NewMark() =>
        Badge(Label("card_new", TextStyle.SmallStrong.Centered with { Size = 14 }, upperCase: true));

    static Sprite Glow(Color color)
    {
        var glow = Surface(CardArt.CardGlow).Colored(color);
        // Ping-pong runs from 1 to 0.6 and back at 0.9 seconds each way, so a full pulse takes 1.8
        // seconds.
        glow.With<AlphaTween>(pulse =>
            (pulse.From, pulse.To, pulse.Duration, pulse.Loop, pulse.Curve) =
                (1, 0.6f, 0.9f, Tween.Looping.PingPong, Curve.EaseInOut));
        return glow;
    }

    /// <summary>
    /// Built as a template, so copies of it bring the pulse along.
    /// </summary>
    static SceneObject Highlight(Color color) => Template.Build(() => Glow(color).SceneObject);
}
