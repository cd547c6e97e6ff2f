using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    /// <summary>A term of the text tables, in the player's language.</summary>
    public static Label Label(string term, TextStyle? style = null, bool upperCase = false)
    {
        var label = Readout(style).Named(term);
        label.With<LocalizeLabel>(localize => (localize.term, localize.forceUppercase) = (term, upperCase));
        return label;
    }

    /// <summary>A label that the game fills.</summary>
    public static Label Readout(TextStyle? style = null, string text = "") => Piece<Label>("Readout", label =>
    {
        (style ?? TextStyle.Body).ApplyTo(label);
        (label.Text, label.FitsWidth, label.FitsHeight) = (text, true, true);
    });

    /// <summary>A label for what a player wrote, which is never read as mark-up.</summary>
    public static Label PlayerText(TextStyle? style = null)
    {
        var label = Readout(style).Named("Player text");
        label.IsLiteral = true;
        return label;
    }

    /// <summary>Says why a list is empty.</summary>
    public static Label EmptyNotice(string term) => Label(term, TextStyle.Body.Quiet.Centered).Docked(Dock.Center);

    /// <summary>A red mark that points at something new.</summary>
    public static Sprite Badge(Component content) =>
        Surface(Frames.BadgePill, content).Padded(new Insets(Space.S, 0)).AtLeast(Sizes.SmallIcon, Sizes.SmallIcon);

    /// <summary>The key that works a button.</summary>
    public static Sprite KeyBadge(string key) => KeyBadge(Readout(TextStyle.SmallStrong.Centered, key));

    /// <summary>For a key whose name differs between languages.</summary>
    public static Sprite KeyBadge(Label key) =>
        Surface(Frames.KeyCap, key).Padded(new Insets(Space.S, 0)).AtLeast(Sizes.Bar, Sizes.Bar);
}
