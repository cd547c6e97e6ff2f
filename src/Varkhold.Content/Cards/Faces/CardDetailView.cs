/*
 * Builds the hidden overlay that shows one enlarged card, and hands its pieces to the
 * CCGIUI_DetailCardView that works them. Description makes the left column and Crafting the right
 * one, each storing its labels, buttons and panels in the view while it builds. The widgets start
 * without card data; only fixed terms and icons are set here.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content.Cards;

/// <summary>One card over the whole screen, between its lore and, in the collection, the crafting panel.</summary>
public static class CardDetailView
{
    /// <summary>
    /// The card takes 200 * 2.2 = 440, so the row needs 380 + 440 + 380 = 1200 and its two gaps.
    /// </summary>
    const float CardScale = 2.2f, SideWidth = 380;
    const int StatLines = 5;

    public static CCGIUI_DetailCardView AddDetailCardView(this SceneBase scene)
    {
        var view = scene.Add<CCGIUI_DetailCardView>();
        // The stack around the crafting panel holds the side's width by itself, so the card stays
        // in the middle when the panel is hidden.
        var content = Row(Space.XL + Space.M,
            Description(view).Wide(SideWidth),
            CardFaces.Scaled(view.cardVisual = CardFaces.Standard(), CardScale),
            Stack(Crafting(view)).Wide(SideWidth)).Docked(Dock.Center);
        // Listed first in the root's stack, so it lies behind the content and takes the clicks
        // beside it that close the view.
        var veil = Veil().Colored(Ink.Veil.WithAlpha(0.9f)).Named("Close card");
        var hint = Label("cardDetail_closeHint", TextStyle.Small.Quiet).Docked(Dock.Bottom);
        var root = Stack(veil, content, hint).Named("Card detail").Lifted(Depth.CardDetail).Hidden();
        scene.Show(root);

        (view.mainDetailCardViewParent, view.hideCardClickArea) = (root.SceneObject, veil.With<GenericDelegateButton>());
        (view.sound_show, view.sound_hide) = (CardSounds.Raise, CardSounds.Lower);
        // Showing fades the whole overlay in while the content pops; hiding only fades, from 1
        // back to 0.
        view.showTweens = [Fade(root, from: 0, to: 1), content.With<ScaleTween>(Appearing.Pop)];
        view.hideTweens = [Fade(root, from: 1, to: 0)];
        return view;
    }

    static AlphaTween Fade(Widget piece, float from, float to) =>
        piece.With<AlphaTween>(fade =>
            (fade.From, fade.To, fade.Duration, fade.Curve) = (from, to, Appearing.Seconds, Curve.EaseOut));

    /// <summary>
    /// The panels with and without lore each get their own label for the additional description, so
    /// that text has a place in either.
    /// </summary>
    static Widget Description(CCGIUI_DetailCardView view)
    {
        var lore = Panel(Column(
            view.loreLabel = Readout(TextStyle.Body.Centered with { Color = Ink.Selected }), Flourish(),
            view.additionalDescription_lore = Readout(TextStyle.Small.Centered)));
        var noLore = Panel(Column(
            Label("cardDetail_noLore", TextStyle.Small.Quiet.Centered), Flourish(),
            view.additionalDescription_noLore = Readout(TextStyle.Small.Centered)));
        // The spread runs the query at once, so the lines enter the view's list from top to
        // bottom. A card with more than five additional stats needs a higher StatLines.
        var stats = Panel(Column(Space.S, [.. Enumerable.Range(0, StatLines).Select(_ => StatLine(view))]));
        (view.leftPanel_lore, view.leftPanel_noLore) = (lore.SceneObject, noLore.SceneObject);
        view.additionalStatsPanel = stats.SceneObject;
        return Column(lore, noLore, stats);
    }

    static Widget StatLine(CCGIUI_DetailCardView view)
    {
        // The icon starts empty; its box of fixed size below keeps the values in one column all
        // the same.
        var (icon, name, value) =
            (Icon(null, Sizes.SmallIcon), Readout(TextStyle.Small.Quiet), Readout(TextStyle.Strong.FlushRight));
        view.additionalStats.Add(new(icon, name, value));
        // On screen the value comes before the name, while the view's entry takes the name first.
        return Row(Space.S, Stack(icon).Sized(Sizes.SmallIcon, Sizes.SmallIcon), value.Wide(Sizes.Button), name.Grow());
    }

    static Sprite Crafting(CCGIUI_DetailCardView view)
    {
        var count = Row(Label("cardDetail_owned", TextStyle.Body.Quiet).Grow(),
            view.cardCountLabel = Readout(TextStyle.Title.Accent));
        var stardust = Dust("dust_equipment", Counter(CardIcons.Stardust, view.dustEquipmentLabel = Readout()));
        var mist = Dust("dust_dungeonCards", Counter(CardIcons.MistDrops, view.dustDungeonCardsLabel = Readout()));
        // The button is assigned while the arguments are evaluated and the undo button through the
        // out parameter, so both are set once Trade returns.
        view.buyParent = Trade("cardDetail_craft", view.buyButton = MainButton(icon: CardIcons.Stardust), out view.undoBuyButton);
        view.sellParent = Trade("cardDetail_shatter", view.sellButton = Button(icon: CardIcons.Stardust),
            out view.undoSellButton);
        (view.buyButton.buttonSound, view.sellButton.buttonSound) = (CardSounds.Craft, CardSounds.Shatter);

        var (craftLater, shatterLater) = (Note("cardDetail_craftAfterUndo"), Note("cardDetail_shatterAfterUndo"));
        (view.buyHiddenNote, view.sellHiddenNote) = (craftLater.SceneObject, shatterLater.SceneObject);

        // Each keeps its room while it is hidden, so that no button moves from under the pointer, and a note says there why.
        var panel = Panel(Column(count, stardust, mist, Divider(), Reserved(view.buyParent, craftLater),
                Reserved(view.sellParent, shatterLater)))
            .Clickable();
        (view.craftingParent, view.cardCountGO) = (panel.SceneObject, count.SceneObject);
        (view.dustEquipmentGO, view.dustDungeonCardsGO) = (stardust.SceneObject, mist.SceneObject);
        return panel;

        // The height is that of a Trade section: a line of text, the gap and a button with its
        // lip. Change it along with Trade.
        static Widget Reserved(Widget section, Label note) =>
            Stack(section, note).High(Sizes.Button + Sizes.ButtonLip + Sizes.Line + Space.S);

        // Starts hidden, centred over the section whose place it takes.
        static Label Note(string term) =>
            Label(term, TextStyle.Small.Quiet.Centered with { MaxLines = 3 }).Docked(Dock.Center, 0).Hidden();
    }

    static Widget Dust(string term, Sprite counter) => Row(Label(term, TextStyle.Body.Quiet).Grow(), counter);

    /// <summary>
    /// The undo button sits in a box of fixed width, so the main button does not grow when undo is
    /// hidden.
    /// </summary>
    static Widget Trade(string term, GenericDelegateButton button, out GenericDelegateButton undo) => Column(Space.S,
        Label(term, TextStyle.Strong),
        Row(button.Named(term + " button").Grow(), Stack(undo = IconButton(Icons.Undo)).Wide(Sizes.Button)));
}
