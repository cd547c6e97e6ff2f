/*
 * Builds the hidden page on which the player picks one card, and returns the component that runs
 * it. The grid, its scroll view, the confirm button and the spinner are made first, then the page
 * is shown to the scene, and last the component is attached with its tweens and card template. The
 * grid is left empty here and handed over as the parent for the cards.
 */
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
    /// <summary>As many as the server offers; more would go on in further rows, to scroll to.</summary>
    const int PerRow = 3;

    public static CCGIUI_StarterCardsList_ClaimOne AddTo(SceneBase scene)
    {
        // A cell leaves an XL gap on either side of a card, and room for the caption under it.
        var cell = new Vector2(CardFaces.Width + 2 * Space.XL, CardFaces.Height + UnpackedCards.CaptionRoom + Space.XL);
        var grid = Grid(cell.X, cell.Y, PerRow);
        // Three cells wide and one high, with a little slack, so the view follows any change to
        // the card's size.
        var view = Scroll(grid).Sized(PerRow * cell.X + Space.XL, cell.Y + Space.M);
        var confirm = MainButton("dongeonPlayer_takeCard");
        var waiting = Spinner().Docked(Dock.Center, 0).Hidden();
        var page = Stack(Surface(Frames.Solid).Tinted(Ink.Panel).Clickable(), Column(Space.L,
                Label("dongeonPlayer_pickStarterCard", TextStyle.Title.Centered), Flourish(),
                Stack(view, waiting), Answers(confirm)).Docked(Dock.Center))
            .Named("Starter cards").Lifted(Depth.Windows + 1).Hidden();
        scene.Show(page);
        return page.With<CCGIUI_StarterCardsList_ClaimOne>(list =>
        {
            // Both tweens act on the page's alpha, so both start disabled and are handed over
            // separately for the component to play.
            list.revealTween = page.With<AlphaTween>(fade => fade.Enabled = false);
            list.hideTween = page.With<AlphaTween>(fade => (fade.From, fade.To, fade.Enabled) = (1, 0, false));
            (list.confirmButton, list.unpackedCardsParent, list.scrollView) = (confirm, grid, view);
            list.cardSelectSound = InterfaceSounds.ToggleOn;
            list.loadingIndicator = waiting.SceneObject;
            list.unpackedCardTemplate = Template.Build(UnpackedCards.Card);
        });
    }
}
