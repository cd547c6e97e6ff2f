using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    public const string EscapeKey = "Esc";

    /// <summary>The gold button, of which a screen has one.</summary>
    /// <param name="term">None for a caption that the game sets.</param>
    public static GenericDelegateButton MainButton(string? term = null, SpriteArt? icon = null) =>
        Captioned(Frames.MainFace, Frames.MainLip, term, icon, TextStyle.Heading.OnGold, new(Sizes.ButtonWidth, Sizes.Button));

    /// <param name="term">None for a caption that the game sets.</param>
    /// <param name="icon">Stands before the caption.</param>
    public static GenericDelegateButton Button(string? term = null, SpriteArt? icon = null) =>
        Captioned(Frames.ButtonFace, Frames.ButtonLip, term, icon, TextStyle.Heading, new(Sizes.ButtonWidth, Sizes.Button));

    /// <summary>A button that shows something else than a caption, such as a price.</summary>
    public static GenericDelegateButton Button(Component content) =>
        Wired(Raised(Frames.ButtonFace, Frames.ButtonLip, content, Sizes.ButtonWidth, Sizes.Button));

    /// <summary>For the rows of a list.</summary>
    public static GenericDelegateButton SmallButton(string? term = null, SpriteArt? icon = null) => Captioned(
        Frames.ButtonFace, Frames.ButtonLip, term, icon, TextStyle.Strong, new(Sizes.TabWidth, Sizes.Control - Sizes.ButtonLip));

    public static GenericDelegateButton IconButton(SpriteArt icon, float size = Sizes.Button)
    {
        var picture = Icon(icon, size / 2);
        return Wired(Raised(Frames.ButtonFace, Frames.ButtonLip, picture, size, size), picture).Wide(size).Named(icon.Name);
    }

    /// <summary>The header's way out, which a controller wires. It shows Escape, which should do the same.</summary>
    public static GenericDelegateButton BackButton() => IconButton(Icons.Back, Sizes.Control + Space.XS).WithKey(EscapeKey);

    /// <summary>The header's way out. It shows Escape, which the scene should lead to the same place.</summary>
    public static SwitchSceneButton BackButton(SceneSwitch destination) => BackButton().LeadingTo(destination);

    /// <summary>The header's way back to the screen the player came from, passing over the scenes that are skipped.</summary>
    public static GoToPreviousSceneButton BackButton(SceneInfo.Scene[] skipping) =>
        BackButton().As<GoToPreviousSceneButton>(made => made.skipTheseScenes = skipping);

    /// <param name="selected">Off at first; the screen switches it on for the tab that is open.</param>
    public static GenericDelegateButton Tab(string term, out SceneObject selected)
    {
        var caption = Label(term, TextStyle.Strong.Quiet.Centered).Margin(new Insets(Space.M, 0));
        var mark = Surface(Frames.SelectedFace).Named("Selected").Hidden();
        mark.With<RecolorWhileShown>(recolor =>
            (recolor.Target, recolor.Shown, recolor.Otherwise) = (caption, Ink.Text, Ink.Quiet));
        selected = mark.SceneObject;
        return Wired(Responsive(Surface(Frames.TabFace, mark, caption)), label: caption).AtLeast(Sizes.TabWidth)
            .High(Sizes.Control).Named(term);
    }

    /// <summary>Makes a button of any piece.</summary>
    /// <param name="shape">The white outline of the piece, if it is no rounded box.</param>
    public static GenericDelegateButton Pressable(Widget face, SpriteArt? shape = null) =>
        Wired(Responsive(face, shape), face as Sprite);

    /// <summary>Lights up under the pointer and gives way to a press, for a piece that handles its clicks itself.</summary>
    /// <param name="shape">The white outline of the piece, if it is no rounded box.</param>
    public static ButtonFeedback Responsive(Widget face, SpriteArt? shape = null)
    {
        var glow = Surface(shape ?? Frames.Rounded).Named("Glow");
        var shade = Surface(glow.Art!).Colored(Ink.Outline).Named("Shade");
        face.Overlaid(glow).Overlaid(shade);
        return Stack(face).Named("Button").Clickable()
            .With<ButtonFeedback>(button => (button.Face, button.Glow, button.Shade) = (face.Transform, glow, shade));
    }

    /// <summary>Turns a button into one that needs no controller, such as a <see cref="HideActiveWindowButton"/>.</summary>
    public static T As<T>(this GenericDelegateButton button, Action<T>? configure = null) where T : FixedActionButton, new()
    {
        var replacement = button.With(configure);
        replacement.buttonSound = button.buttonSound;
        EngineObject.DestroyImmediately(button);
        return replacement;
    }

    public static SwitchSceneButton LeadingTo(this GenericDelegateButton button, SceneSwitch destination) =>
        button.As<SwitchSceneButton>(made => made.destination = destination);

    /// <summary>Lets the captions of like buttons that stand together read at one size, that of the one that shrinks most.</summary>
    public static void OneCaptionSize(params IEnumerable<Component> buttons)
    {
        var captions = new TextSizeGroup();
        foreach (var button in buttons) captions.Add(button.GetComponentInChildren<Label>(includeInactive: true)!);
    }

    /// <summary>Shows the key that works a button, on its lower edge.</summary>
    public static T WithKey<T>(this T button, string key) where T : Component => button.WithKey(KeyBadge(key));

    /// <param name="badge">A <see cref="KeyBadge(Engine.Widgets.Label)"/>.</param>
    public static T WithKey<T>(this T button, Sprite badge) where T : Component
    {
        badge.Top = new Anchor(button.RequireComponent<Widget>(), 0, Sizes.Bar / 2);
        return button.Holding(badge);
    }

    static GenericDelegateButton Captioned(SpriteArt face, SpriteArt lip, string? term, SpriteArt? icon, TextStyle style,
        Vector2 size)
    {
        var caption = term != null ? Label(term, style.Centered) : Readout(style.Centered);
        var picture = icon != null ? Icon(icon) : null;
        var content =
            Row(Space.S, picture != null ? [picture, caption] : [caption]).Aligning(Align.Center).Margin(new Insets(Space.L, 0));
        return Wired(Raised(face, lip, content, size.X, size.Y), picture, caption).Named(term ?? "Button");
    }

    static ButtonFeedback Raised(SpriteArt face, SpriteArt lip, Component content, float width, float height) =>
        Responsive(Surface(lip, Surface(face, content).Margin(new Insets(0, 0, 0, Sizes.ButtonLip)))).AtLeast(width)
            .High(height + Sizes.ButtonLip);

    static GenericDelegateButton Wired(ButtonFeedback body, Sprite? sprite = null, Label? label = null) =>
        body.With<GenericDelegateButton>(button =>
        {
            (button.sprite, button.label) = (sprite, label);
            (button.buttonSound, button.buttonSound_noFunctionality) = (InterfaceSounds.Click, InterfaceSounds.Refused);
            (button.buttonEffect, button.buttonEffect_noFunctionality) = (ButtonEffects.Click, ButtonEffects.Refused);
        });
}
