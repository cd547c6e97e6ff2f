using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

/// <summary>
/// The words in which screens are described; import them with <c>using static</c>. Each makes ordinary scene objects, and is
/// called while a scene or a template is being built.
/// </summary>
public static partial class Ui
{
    /// <summary>Side by side, centred on one line.</summary>
    public static Widget Row(float gap, params IEnumerable<Component> children) =>
        Arranged(Piece<Widget>("Row"), Layout.Flow.Row, gap, children).Aligning(Align.Start, Align.Center);

    /// <inheritdoc cref="Row(float, IEnumerable{Component})"/>
    public static Widget Row(params IEnumerable<Component> children) => Row(Space.M, children);

    /// <summary>From the top down, each as wide as the column unless it has a width of its own.</summary>
    public static Widget Column(float gap, params IEnumerable<Component> children) =>
        Arranged(Piece<Widget>("Column"), Layout.Flow.Column, gap, children).Aligning(Align.Stretch, Align.Start);

    /// <inheritdoc cref="Column(float, IEnumerable{Component})"/>
    public static Widget Column(params IEnumerable<Component> children) => Column(Space.M, children);

    /// <summary>Later over earlier, each filling the stack unless it is docked or has a size of its own.</summary>
    public static Widget Stack(params IEnumerable<Component> children) =>
        Arranged(Piece<Widget>("Stack"), Layout.Flow.Stack, 0, children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => Piece<Widget>("Spacer").Grow();

    /// <summary>A stack that has a picture behind it.</summary>
    public static Sprite Surface(SpriteArt art, params IEnumerable<Component> children) =>
        Arranged(Piece<Sprite>(art.Name, sprite => sprite.Art = art), Layout.Flow.Stack, 0, children);

    public static Sprite Picture(SpriteArt? art, float width, float height) =>
        Piece<Sprite>(art?.Name ?? "Picture", sprite => sprite.Art = art).Sized(width, height);

    /// <param name="art">None for an icon that the game chooses.</param>
    public static Sprite Icon(SpriteArt? art, float size = Sizes.Icon) => Picture(art, size, size);

    /// <summary>A line across a column.</summary>
    public static Sprite Divider() => Surface(Frames.Solid).High(Sizes.Edge).Colored(Ink.Button.Bottom);

    static T Piece<T>(string name, Action<T>? configure = null) where T : Widget, new() =>
        new SceneObject(name) { Layer = Layer }.AddComponent(configure);

    static T Arranged<T>(T widget, Layout.Flow direction, float gap, IEnumerable<Component> children) where T : Widget
    {
        widget.FitsWidth = widget.FitsHeight = true;
        widget.With<Layout>(layout =>
            (layout.Direction, layout.Gap, layout.AlignX, layout.AlignY) = (direction, gap, Align.Stretch, Align.Stretch));
        return widget.Holding(children);
    }
}
