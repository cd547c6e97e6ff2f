using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    /// <summary>The gold button, of which a screen has one.</summary>
    public static ButtonFeedback MainButton(string term, SpriteArt? icon = null) =>
        Raised(Frames.MainFace, Frames.MainLip, Captioned(icon, Label(term, TextStyle.Heading.OnGold.Centered)),
            Sizes.ButtonWidth, Sizes.Button).Named(term);

    public static ButtonFeedback Button(string term, SpriteArt? icon = null) =>
        Button(Captioned(icon, Label(term, TextStyle.Heading.Centered))).Named(term);

    /// <summary>A button that shows something else than a term, such as a price.</summary>
    public static ButtonFeedback Button(Component content) =>
        Raised(Frames.ButtonFace, Frames.ButtonLip, content, Sizes.ButtonWidth, Sizes.Button);

    /// <summary>For the rows of a list.</summary>
    public static ButtonFeedback SmallButton(string term, SpriteArt? icon = null) =>
        Raised(Frames.ButtonFace, Frames.ButtonLip, Captioned(icon, Label(term, TextStyle.Strong.Centered)), Sizes.TabWidth,
            Sizes.Control - Sizes.ButtonLip).Named(term);

    public static ButtonFeedback IconButton(SpriteArt icon, float size = Sizes.Button) =>
        Raised(Frames.ButtonFace, Frames.ButtonLip, Icon(icon, size / 2), size, size).Wide(size).Named(icon.Name);

    /// <param name="selected">Off at first; the screen switches it on for the tab that is open.</param>
    public static ButtonFeedback Tab(string term, out SceneObject selected)
    {
        var caption = Label(term, TextStyle.Strong.Quiet.Centered).Margin(new Insets(Space.M, 0));
        var mark = Surface(Frames.SelectedFace).Named("Selected").Hidden();
        mark.With<RecolorWhileShown>(recolor =>
            (recolor.Target, recolor.Shown, recolor.Otherwise) = (caption, Ink.Text, Ink.Quiet));
        selected = mark.SceneObject;
        return Pressable(Surface(Frames.TabFace, mark, caption)).AtLeast(Sizes.TabWidth).High(Sizes.Control).Named(term);
    }

    /// <summary>A switch. The game shows one of its two positions; at first that is <paramref name="off"/>.</summary>
    public static ButtonFeedback Toggle(out SceneObject on, out SceneObject off)
    {
        var knob = Sizes.Knob - Space.XS;
        on = Surface(Frames.ChargeFill, Icon(Frames.Knob, knob).Docked(Dock.Right, Sizes.Edge)).Margin(Sizes.Edge).Named("On")
            .Hidden().SceneObject;
        off = Icon(Frames.Disc, knob).Tinted(Ink.ButtonEdge).Docked(Dock.Left, Space.XS).Named("Off").SceneObject;
        return Pressable(Surface(Frames.Track, on.Transform, off.Transform), Frames.Pill).Sized(Sizes.SwitchWidth, knob + Space.S)
            .Named("Toggle");
    }

    /// <summary>Makes a button of any piece: it lights up under the pointer and gives way to a press.</summary>
    /// <param name="shape">The white outline of the piece, if it is no rounded box.</param>
    public static ButtonFeedback Pressable(Widget face, SpriteArt? shape = null)
    {
        var glow = Surface(shape ?? Frames.Rounded).Named("Glow");
        var shade = Surface(glow.Art!).Colored(Ink.Outline).Named("Shade");
        face.Overlaid(glow).Overlaid(shade);
        return Stack(face).Named("Button").Clickable()
            .With<ButtonFeedback>(button => (button.Face, button.Glow, button.Shade) = (face.Transform, glow, shade));
    }

    /// <summary>Shows the key that works a button, on its lower edge.</summary>
    public static T WithKey<T>(this T button, string key) where T : Component
    {
        var (badge, widget) = (KeyBadge(key), button.RequireComponent<Widget>());
        badge.Top = new Anchor(widget, 0, Sizes.Bar / 2);
        return button.Holding(badge);
    }

    static Widget Captioned(SpriteArt? icon, Label caption) =>
        Row(Space.S, icon != null ? [Icon(icon), caption] : [caption]).Aligning(Align.Center).Margin(new Insets(Space.L, 0));

    static ButtonFeedback Raised(SpriteArt face, SpriteArt lip, Component content, float width, float height) =>
        Pressable(Surface(lip, Surface(face, content).Margin(new Insets(0, 0, 0, Sizes.ButtonLip)))).AtLeast(width)
            .High(height + Sizes.ButtonLip);
}
