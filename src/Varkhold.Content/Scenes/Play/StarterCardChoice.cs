using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The cards from which the player picks a reward for collecting coins, over the won window.</summary>
static class StarterCardChoice
{
    const float TurnSeconds = 0.16f, CaptionRoom = 64, PickedScale = 1.08f;

    public static CCGIUI_StarterCardsList_ClaimOne AddTo(SceneBase scene)
    {
        var cell = new Vector2(CardFaces.Width + 2 * Space.XL, CardFaces.Height + CaptionRoom + Space.XL);
        var grid = Grid(cell.X, cell.Y);
        grid.Pivot = new(0.5f);
        var confirm = MainButton("dongeonPlayer_takeCard");
        var page = Stack(Surface(Frames.Solid).Tinted(Ink.Panel).Clickable(), Column(Space.L,
                Label("dongeonPlayer_pickStarterCard", TextStyle.Title.Centered), Flourish(),
                Stack(grid.Floating()).High(cell.Y), Answers(confirm)).Docked(Dock.Center))
            .Named("Starter cards").Lifted(Depth.Windows + 1).Hidden();
        scene.Show(page);
        return page.With<CCGIUI_StarterCardsList_ClaimOne>(list =>
        {
            list.revealTween = page.With<AlphaTween>(fade => fade.Enabled = false);
            list.hideTween = page.With<AlphaTween>(fade => (fade.From, fade.To, fade.Enabled) = (1, 0, false));
            (list.confirmButton, list.unpackedCardsParent, list.cardSelectSound) = (confirm, grid, InterfaceSounds.ToggleOn);
            list.unpackedCardTemplate = Template.Build(Card);
        });
    }

    static CCGIUI_UnpackedCard Card()
    {
        var (face, back) = (CardFaces.Standard().Hidden(), Surface(CardArt.CardFrame, Icon(Emblem.Art, 128).Docked(Dock.Center)));
        var mark = Surface(Frames.BoldSelection).Margin(-Space.S).Colored(Color.White.WithAlpha(0));
        var turning = Stack(back, face, mark).Sized(CardFaces.Width, CardFaces.Height);
        var (use, rarity) = (Readout(TextStyle.SmallStrong.Centered), Readout(TextStyle.SmallStrong.Accent.Centered));
        var card = Column(Space.S, turning, Column(Space.None, use, rarity).Sized(CardFaces.Width, CaptionRoom - Space.M))
            .Named("Card").Clickable();
        Vector3 edgeOn = new(0, 1, 1), picked = new(PickedScale);
        return card.With<CCGIUI_UnpackedCard>(made =>
        {
            (made.cardVisual, made.cardBack, made.unpackedCardUseLabel, made.unpackedCardRarityLabel) =
                (face, back.SceneObject, use, rarity);
            (made.turnTween1, made.turnTween2) = (Scale(turning, Vector3.One, edgeOn), Scale(turning, edgeOn, Vector3.One));
            made.selectTweens = [Scale(card, Vector3.One, picked), Fade(mark, 0, 1)];
            made.deselectTweens = [Scale(card, picked, Vector3.One), Fade(mark, 1, 0)];
        });
    }

    static Tween Scale(Component piece, Vector3 from, Vector3 to) =>
        piece.With<ScaleTween>(tween => (tween.From, tween.To, tween.Duration, tween.Enabled) = (from, to, TurnSeconds, false));

    static Tween Fade(Component piece, float from, float to) =>
        piece.With<AlphaTween>(tween => (tween.From, tween.To, tween.Duration, tween.Enabled) = (from, to, TurnSeconds, false));
}
