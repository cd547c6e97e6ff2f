/*
 * Builds the page that shows received cards, and the template for a single card on it.
 * AddUnpackedCardsList lays out the hidden page, shows it to the scene and gives its list
 * controller the grid, the tweens and a template made by Card. Card stacks the back and the face
 * in one turning piece and prepares the tweens that turn and pick it. The tweens start disabled,
 * so nothing moves until the game's own classes enable them. OpenablePacks uses Back as well, for
 * the cards that fly out of a pack.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The cards that a player receives, laid out face down over the screen to be turned one by one.</summary>
public static class UnpackedCards
{
    public const float CaptionRoom = 64;

    /// <summary>
    /// One row of five is in view; a sixth card starts a second row, which the player reaches by
    /// scrolling.
    /// </summary>
    const int PerRow = 5, RowsInView = 1;
    const float TurnSeconds = 0.16f, PickedScale = 1.08f, ListSeconds = 0.3f;

    /// <summary>
    /// A cell leaves Space.L on either side of a card, and beneath it the caption's room and a gap,
    /// so that a picked card can grow without touching its neighbours' captions.
    /// </summary>
    static readonly Vector2 Cell = new(CardFaces.Width + 2 * Space.L, CardFaces.Height + CaptionRoom + Space.L);

    /// <summary>Hidden until the game shows it. Cards turned face up open in the scene's detail view.</summary>
    public static CCGIUI_UnpackedCardsList AddUnpackedCardsList(this SceneBase scene, CCGIUI_DetailCardView? detailCardView)
    {
        var grid = Grid(Cell.X, Cell.Y, PerRow);
        var view = Scroll(grid).Sized(PerRow * Cell.X + Space.XL, RowsInView * Cell.Y + Space.M);
        var (spinner, empty) = (Spinner().Docked(Dock.Center), EmptyNotice("cardPacks_unpackFailed").Hidden());
        var hide = MainButton("cardPacks_takeCards", Icons.OK).AtLeast(Sizes.ButtonWidth + Space.XL).Named("Take cards").Hidden();
        var turnHint = Label("cardPacks_unpacked_hint", TextStyle.Body.Quiet.Centered);
        var title = Column(Space.XS, Label("cardPacks_unpacked_title", TextStyle.Title.Centered), turnHint, Flourish());
        var content = Column(Space.L, title, Stack(view, spinner, empty), Answers(hide).High(Sizes.Button + Sizes.ButtonLip))
            .Docked(Dock.Center);
        // Lifted one step above the windows' depth, so that the page and its veil cover any window
        // that is open.
        var page = Stack(Veil().Colored(Ink.Veil.WithAlpha(0.95f)), content)
            .Named("Unpacked cards").Lifted(Depth.Windows + 1).Hidden();
        scene.Show(page);
        return page.With<CCGIUI_UnpackedCardsList>(list =>
        {
            // The reveal and the hiding are separate tweens on the same page, both disabled at
            // first. Enabling one at build time would fade the page before there are cards to
            // show.
            list.revealTween = page.With<AlphaTween>(fade => (fade.Duration, fade.Curve, fade.Enabled) = (ListSeconds, Curve.EaseOut, false));
            list.hideTween = page.With<AlphaTween>(fade => (fade.From, fade.To, fade.Duration, fade.Enabled) = (1, 0, ListSeconds, false));
            (list.loadingIndicator, list.emptyNotice, list.hideButton) = (spinner.SceneObject, empty.SceneObject, hide);
            list.turnHint = turnHint;
            (list.unpackedCardsParent, list.scrollView, list.detailCardView) = (grid, view, detailCardView);
            // Passes the method itself, so that the template is built by Card and the list can
            // make one copy for each card received.
            list.unpackedCardTemplate = Template.Build(Card);
        });
    }

    /// <summary>One card, face down, with room for what it is and how rare beneath it.</summary>
    public static CCGIUI_UnpackedCard Card()
    {
        var face = CardFaces.Standard();
        var highlight = Stack().Named("Rarity glow");
        var back = Back(out var gilding);
        // Fully transparent at first, which matches the start of the select tween, so the mark
        // fades in without a jump.
        var mark = Surface(Frames.BoldSelection).Margin(-Space.S).Colored(Color.White.WithAlpha(0));
        var turning = Stack(highlight, back, face, mark).Sized(CardFaces.Width, CardFaces.Height);
        var (use, rarity) = (Readout(TextStyle.SmallStrong.Centered), Readout(TextStyle.SmallStrong.Accent.Centered));
        var card = Column(Space.S, turning, Column(Space.None, use, rarity).Sized(CardFaces.Width, CaptionRoom - Space.M))
            .Named("Card").Clickable();
        // Edge-on is a width of 0 at full height. The first tween narrows the piece to that edge
        // and the second widens it again, which leaves a moment at 0.16 s when back and face can
        // be swapped unseen; the whole turn takes 0.32 s. Turning scales only the inner piece, so
        // the captions keep their shape, while picking scales the whole card to 1.08.
        Vector3 edgeOn = new(0, 1, 1), picked = new(PickedScale);
        return card.With<CCGIUI_UnpackedCard>(made =>
        {
            (made.normalCardsAtlasMat, made.goldenCardsAtlasMat) = (CardMaterials.Normal, CardMaterials.Golden);
            (made.normalCardsAtlasReflectionMat, made.goldenCardsAtlasReflectionMat) =
                (CardMaterials.Reflective, CardMaterials.GoldenReflective);
            (made.cardVisual, made.cardBack, made.highlightParent) = (face, back.SceneObject, highlight.Transform);
            made.goldenBackElements = [gilding.SceneObject];
            (made.unpackedCardUseLabel, made.unpackedCardRarityLabel) = (use, rarity);
            (made.turnSoundsPerRarity, made.rarityLabelColors) = (PackSounds.Turn, [Ink.Text, Ink.Rare, Ink.Epic, Ink.Legendary]);
            (made.turnTween1, made.turnTween2) = (Scale(turning, Vector3.One, edgeOn), Scale(turning, edgeOn, Vector3.One));
            // The two sets mirror each other: deselecting starts from the values where selecting
            // ends. Change them together, or the card will jump.
            made.selectTweens = [Scale(card, Vector3.One, picked), Fade(mark, 0, 1)];
            made.deselectTweens = [Scale(card, picked, Vector3.One), Fade(mark, 1, 0)];
        });
    }

    /// <summary>The back of every card. It is drawn as a card's face is, so a golden card shows its gold before it is turned.</summary>
    internal static Sprite Back() => Back(out _);

    /// <param name="gilding">The golden frame, for the game to show on a golden card.</param>
    static Sprite Back(out Sprite gilding)
    {
        var frame = Surface(CardArt.CardFrame);
        frame.Material = CardMaterials.Reflective;
        gilding = Surface(CardArt.GoldenCardFrame).Named("Gilding").Hidden();
        var inner = Surface(CardArt.CardBackdrop, Icon(Frames.Crest, 150).Colored(Ink.Quiet.WithAlpha(0.35f)).Docked(Dock.Center),
                Icon(Emblem.Art, 112).Docked(Dock.Center))
            .Tinted(Gradient.Hex(0x4A3F8C, 0x1F1A3C)).Margin(Space.M);
        var back = frame.Holding(gilding, inner, Surface(CardArt.CardRim)).Named("Back");
        // The gilding is hidden, so the search must include inactive sprites to reach it and what
        // else is under the frame. The frame is left out to keep its reflective material.
        foreach (var sprite in back.GetComponentsInChildren<Sprite>(includeInactive: true).Where(sprite => sprite != frame))
            sprite.Material = CardMaterials.Normal;
        // Must come after the loop, which has just given the gilding the normal material along
        // with the other sprites.
        gilding.Material = CardMaterials.Reflective;
        return back;
    }

    static Tween Scale(Component piece, Vector3 from, Vector3 to) =>
        piece.With<ScaleTween>(tween => (tween.From, tween.To, tween.Duration, tween.Enabled) = (from, to, TurnSeconds, false));

    static Tween Fade(Component piece, float from, float to) =>
        piece.With<AlphaTween>(tween => (tween.From, tween.To, tween.Duration, tween.Enabled) = (from, to, TurnSeconds, false));
}
