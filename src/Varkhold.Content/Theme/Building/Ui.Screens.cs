using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    public const int Layer = 5;
    public const int CameraOrder = 10;

    const float CameraDistance = 10;
    const float SecondsPerSpin = 0.9f;

    /// <summary>What the canvas's camera sees; a camera on the world must leave these out.</summary>
    public static LayerMask CanvasLayers => LayerMask.Of(Layer, LayerLook.DesaturatedLayer, LayerLook.DarkenedLayer);

    /// <summary>The interface over a world, with its own camera. It is a stack as large as the window.</summary>
    public static UiRoot Canvas(params IEnumerable<Component> children) => Canvas(Camera.Clearing.Depth, children);

    /// <summary>The same before the sky, for a scene with no world.</summary>
    public static UiRoot MenuCanvas(params IEnumerable<Component> children) => Canvas(Camera.Clearing.Sky, children);

    /// <summary>A whole menu: the header, and the body in the rest of the window.</summary>
    public static Widget Page(Component header, Component body) =>
        Column(Space.None, header, body.Grow().Margin(Space.Margin)).Named("Page");

    /// <summary>The bar along the top of a menu: usually a back button, a title, a spacer and counters.</summary>
    public static Sprite Header(params IEnumerable<Component> children) =>
        Surface(Frames.HeaderBar, Row(children)).Padded(new Insets(Space.Margin, 0)).High(Sizes.Header).Named("Header");

    public static Sprite Panel(params IEnumerable<Component> children) =>
        Surface(Frames.PanelFace, children).Padded(Space.L).Named("Panel");

    /// <inheritdoc cref="Frames.Tile"/>
    public static Sprite Tile(params IEnumerable<Component> children) => Surface(Frames.Tile, children).Padded(Space.M);

    /// <summary>Darkens the screen behind a window, and takes the clicks beside it.</summary>
    public static Sprite Veil() => Surface(Frames.Solid).Colored(Ink.Veil).Named("Veil").Clickable();

    /// <summary>
    /// What a deed brings, as "3x" and the thing's icon after a caption, so that it reads as three coins and not as a
    /// multiplier beside a balance.
    /// </summary>
    public static Sprite Reward(string captionTerm, SpriteArt icon, Label amount)
    {
        TextStyle.Heading.Accent.ApplyTo(amount);
        return Surface(Frames.Well, Row(Space.XS, Label(captionTerm, TextStyle.Small.Quiet), amount, Icon(icon))
            .Aligning(Align.Center)).Padded(new Insets(Space.M, 0)).High(Sizes.Control).Named("Reward");
    }

    /// <summary>An amount of something, such as the player's coins.</summary>
    public static Sprite Counter(SpriteArt icon, Label amount)
    {
        TextStyle.Heading.FlushRight.ApplyTo(amount);
        return Surface(Frames.CounterPill, Row(Space.S, Icon(icon), amount.Grow()))
            .Padded(new Insets(Space.S, 0, Space.M, 0)).AtLeast(Sizes.CounterWidth).High(Sizes.Control).Named("Counter");
    }

    public static Widget Spinner()
    {
        var arc = Icon(Frames.SpinnerArc, Sizes.LargeIcon);
        arc.With<RotationTween>(spin =>
            (spin.To, spin.Duration, spin.Loop) = (new Vector3(0, 0, -360), SecondsPerSpin, Tween.Looping.Loop));
        return Stack(arc).Sized(Sizes.LargeIcon, Sizes.LargeIcon).Named("Spinner");
    }

    /// <summary>A point in a layout at which a model stands, lit, between the widgets before it and those after.</summary>
    /// <param name="scale">Canvas units for one unit of the world.</param>
    /// <param name="eulerAngles">Turns what stands there; the viewer looks along +z.</param>
    /// <param name="models">None, when the game puts them there.</param>
    public static Widget Stand(float scale, Vector3 eulerAngles, params IEnumerable<Component> models)
    {
        var stand = Piece<Widget>("Stand").Holding(models);
        stand.Transform.SetLocalPose(Vector3.Zero, Quaternion.Euler(eulerAngles), new Vector3(scale));
        stand.SceneObject.SetLayerRecursively(Layer);
        return stand;
    }

    static UiRoot Canvas(Camera.Clearing clearing, IEnumerable<Component> children)
    {
        CanvasCamera(clearing);
        return CanvasRoot(children);
    }

    internal static Camera CanvasCamera(Camera.Clearing clearing)
    {
        var eye = new SceneObject("Canvas camera").AddComponent<Camera>(camera =>
        {
            (camera.IsOrthographic, camera.HalfHeight, camera.Far) = (true, UiRoot.WorldHeight / 2, 2 * CameraDistance);
            (camera.Order, camera.Mask, camera.Clear, camera.IsMain) =
                (CameraOrder, CanvasLayers, clearing, clearing == Camera.Clearing.Sky);
        });
        eye.Transform.Position = Vector3.Back * CameraDistance;
        eye.With<PointerCamera>();
        return eye;
    }

    internal static UiRoot CanvasRoot(params IEnumerable<Component> children)
    {
        var root = Piece<UiRoot>("Canvas", canvas =>
            (canvas.CanvasHeight, canvas.MinCanvasWidth) = (Sizes.CanvasHeight, Sizes.CanvasWidth));
        return Arranged(root, Layout.Flow.Stack, 0, children);
    }
}
