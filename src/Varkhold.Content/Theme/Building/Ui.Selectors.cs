using Varkhold.Content.Sounds;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    /// <summary>A switch, on for option A, and off until the game sets it.</summary>
    public static GenericDelegateToggle Toggle()
    {
        var knob = Sizes.Knob - Space.XS;
        var on =
            Surface(Frames.ChargeFill, Icon(Frames.Knob, knob).Docked(Dock.Right, Sizes.Edge)).Margin(Sizes.Edge).Named("On");
        var off = Icon(Frames.Disc, knob).Tinted(Ink.ButtonEdge).Docked(Dock.Left, Space.XS).Named("Off");
        return Toggle(Responsive(Surface(Frames.Track, on, off), Frames.Pill).Sized(Sizes.SwitchWidth, knob + Space.S), on, off);
    }

    /// <summary>A button that shows one of two faces.</summary>
    public static GenericDelegateToggle Toggle(Component optionA, Component optionB) =>
        Toggle(Faces([optionA, optionB]), optionA, optionB);

    /// <summary>A button that goes round its faces.</summary>
    public static GenericDelegateMultiToggle MultiToggle(params Component[] options) =>
        Faces(options).Named("Multi-toggle").With<GenericDelegateMultiToggle>(toggle =>
        {
            toggle.optionSelectedIndicator = Array.ConvertAll(options, option => option.SceneObject);
            toggle.toggleSounds = Array.ConvertAll(options, _ => InterfaceSounds.ToggleOn);
            (toggle.numOptions, toggle.currentOption) = (options.Length, 0);
        });

    /// <summary>A square button out of which one for each option slides. Lift it if they cross what comes later.</summary>
    /// <param name="pictures">A template for each option.</param>
    /// <param name="direction">Such as (0, -1) for downwards.</param>
    /// <param name="nameWidth">
    /// Room for a name that the game sets after each option's picture, inside its button, so that a click on the name
    /// chooses it too; none leaves the options bare.
    /// </param>
    public static T SlideoutSelector<T>(Transform[] pictures, Vector2 direction, float size = Sizes.Button, float nameWidth = 0)
        where T : GenericSlideoutSelector, new()
    {
        var current = PictureButton(size, out var currentPicture).Named("Current option");
        var options = pictures.Select((_, i) => SlidingOption(direction * (size + Space.M) * (i + 1), size, nameWidth, i))
            .ToArray();
        var backdrop = nameWidth > 0 ? Backdrop(direction, size, nameWidth, options.Length) : null;
        IEnumerable<Component> parts = [.. options.Select(option => option.Button), current];
        return Stack(backdrop != null ? parts.Prepend(backdrop) : parts).Named("Selector").With<T>(selector =>
        {
            if (backdrop != null) selector.slideOutTweens = [.. backdrop.GetComponents<Tween>()];
            (selector.numOptions, selector.individualOptionsVisualTemplates) = (pictures.Length, pictures);
            (selector.currentOptionParent, selector.currentOptionSubparent) = (current, currentPicture);
            selector.slideoutOptionsParents = Array.ConvertAll(options, option => option.Button);
            selector.slideoutOptionsSubparents = Array.ConvertAll(options, option => option.Picture);
            selector.slideoutOptionsHighlights = Array.ConvertAll(options, option => option.Highlight);
            selector.slideoutOptionsNames = nameWidth > 0 ? Array.ConvertAll(options, option => option.Name!) : [];
        });
    }

    /// <summary>A hidden panel that the game fills with options of one size, and shows.</summary>
    public static GenericDynamicListSelector ListSelector(float optionWidth, float optionHeight, float shownRows)
    {
        var grid = Grid(optionWidth + Space.S, optionHeight + Space.S, perRow: 1);
        var view = Scroll(grid).Sized(grid.CellWidth + Space.XL, grid.CellHeight * shownRows + Space.M);
        return Panel(view).Padded(Space.M).Named("List selector").Clickable().PoppingIn().Hidden()
            .With<GenericDynamicListSelector>(selector => (selector.grid, selector.scrollView) = (grid, view));
    }

    static ButtonFeedback Faces(Component[] options) => Raised(Frames.ButtonFace, Frames.ButtonLip,
        Stack(options.Select(option => option.Docked(Dock.Center, Space.S))), Sizes.Button, Sizes.Button);

    static GenericDelegateToggle Toggle(Component body, Component optionA, Component optionB) =>
        body.Named("Toggle").With<GenericDelegateToggle>(toggle =>
        {
            (toggle.optionASelectedIndicator, toggle.optionBSelectedIndicator) = (optionA.SceneObject, optionB.SceneObject);
            (toggle.sound_toggleToA, toggle.sound_toggleToB) = (InterfaceSounds.ToggleOn, InterfaceSounds.ToggleOff);
            toggle.optionAEnabled = false;
        });

    static GenericDelegateButton PictureButton(float size, out SceneObject picture)
    {
        var middle = Piece<Widget>("Picture").Docked(Dock.Center, 0);
        picture = middle.SceneObject;
        return Wired(Raised(Frames.ButtonFace, Frames.ButtonLip, middle, size, size).Wide(size));
    }

    /// <summary>
    /// A panel behind a column of named options, which grows out of the current one with them, so that what lies under the
    /// column neither shows nor takes a click between two options.
    /// </summary>
    static Sprite Backdrop(Vector2 direction, float size, float nameWidth, int count)
    {
        var step = size + Space.M;
        var middle = new Vector3(nameWidth / 2, 0, 0) + new Vector3(direction * step * (count + 1) / 2, 0);
        var span = new Vector2(size + nameWidth, size + Sizes.ButtonLip) + Vector2.Abs(direction) * step * (count - 1);
        var backdrop = Surface(Frames.PanelFace).Sized(span.X + 2 * Space.S, span.Y + 2 * Space.S).Named("Options backdrop")
            .Clickable().Floating();
        backdrop.With<PositionTween>(slide => (slide.To, slide.Duration, slide.Curve) = (middle, Appearing.Seconds, Curve.EaseOut));
        backdrop.With<ScaleTween>(grow => (grow.From, grow.Duration, grow.Curve) = (Vector3.Zero, Appearing.Seconds, Curve.EaseOut));
        return backdrop;
    }

    /// <summary>A picture button with a name after the picture, its pivot on the picture's middle.</summary>
    static GenericDelegateButton NamedPictureButton(float size, float nameWidth, out SceneObject picture, out Label name)
    {
        var middle = Piece<Widget>("Picture").Docked(Dock.Center, 0);
        picture = middle.SceneObject;
        name = Readout(TextStyle.Strong).Grow();
        var content = Row(Space.None, Stack(middle).Wide(size), name).Padded(new Insets(0, 0, Space.M, 0)).Stretched();
        var width = size + nameWidth;
        var button = Wired(Raised(Frames.ButtonFace, Frames.ButtonLip, content, width, size).Wide(width));
        button.RequireComponent<Widget>().Pivot = new Vector2(size / 2 / width, 0.5f);
        return button;
    }

    static (GenericDelegateButton Button, SceneObject Picture, SceneObject Highlight, Label? Name) SlidingOption(
        Vector2 place, float size, float nameWidth, int index)
    {
        var highlight = Surface(Frames.BoldSelection).Hidden();
        Label? name = null;
        SceneObject picture;
        var body = nameWidth > 0 ? NamedPictureButton(size, nameWidth, out picture, out name) : PictureButton(size, out picture);
        var button = body.Named($"Option {index}").Holding(highlight).Floating();
        button.With<PositionTween>(slide =>
            (slide.To, slide.Duration, slide.Curve) = (new(place, 0), Appearing.Seconds, Curve.EaseOut));
        button.With<ScaleTween>(grow =>
            (grow.From, grow.Duration, grow.Curve) = (Vector3.Zero, Appearing.Seconds, Curve.EaseOut));
        return (button, picture, highlight.SceneObject, name);
    }
}
