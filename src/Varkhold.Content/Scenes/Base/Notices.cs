using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What comes and goes over a screen without stopping it: toasts, pop-ups and the loading indicator.</summary>
sealed class Notices : SceneFixture
{
    const float PopupWidth = 420, PopupHeight = 104, IndicatorSize = 88;
    const float UnderHeader = Sizes.Header + Space.L;

    /// <summary>An answer that comes sooner shows no indicator, which would only flicker.</summary>
    const float IndicatorDelay = 0.15f;

    static GenericPopup PopupTemplate { get; } = Template.Build(Popup);

    /// <summary>
    /// For a screen whose top right holds what matters: the pop-ups stand in its bottom left instead, and pile upwards.
    /// </summary>
    public static void PopupsInTheBottomLeft(SceneBase scene)
    {
        var popups = scene.Windows.popupsGrid_inspector;
        popups.SceneObject.RequireComponent<Widget>().Docked(Dock.BottomLeft).Margin(new Insets(Space.Margin, 0, 0, Space.Margin));
        popups.Pivot = Vector2.Zero;
    }

    /// <summary>
    /// For a screen whose headings stand just under the header and whose header holds only its title: the toasts stand in the
    /// header's middle instead, where they cover nothing.
    /// </summary>
    public static void ToastsInTheHeader(SceneBase scene) =>
        scene.Windows.toastMessage_inspector.SceneObject.RequireComponent<Widget>().Docked(Dock.Top, Space.M);

    protected internal override void AddTo(SceneBase scene)
    {
        var (toast, banner, indicator) = (Toast(), Banner(), LoadingIndicator());
        var popups = Grid(PopupWidth, PopupHeight + Space.S, perRow: 1).Docked(Dock.TopRight)
            .Margin(new Insets(0, UnderHeader, Space.Margin, 0));
        popups.Pivot = Vector2.One;
        scene.Canvas.Holding(
            Stack(popups).Named("Pop-ups").Lifted(Depth.Popups),
            Stack(indicator, banner, toast).Named("Notices").Lifted(Depth.Notices));

        var manager = scene.Windows;
        (manager.toastMessage_inspector, manager.toastMessage_alternative_inspector) = (toast, banner);
        (manager.popupsGrid_inspector, manager.genericPopupTemplate_inspector) = (popups, PopupTemplate);
        manager.loadingIndicator = indicator.SceneObject;
    }

    static GenericToastMessage Toast()
    {
        var text = Readout(TextStyle.Strong.Centered with { MaxLines = 0 });
        var plate = Surface(Frames.ToastFace, text).Padded(new Insets(Space.XL, Space.M)).Wide(0);
        var toast = Toast(plate, text, UnderHeader).Named("Toast");
        (toast.sound, toast.stretchBackground, toast.backgroundWidth) = (InterfaceSounds.Toast, true, new Vector2(480, 960));
        return toast;
    }

    /// <summary>Announces a dungeon by its name.</summary>
    static GenericToastMessage Banner()
    {
        var name = PlayerText(TextStyle.Title.Accent.Outlined.Centered);
        return Toast(Column(Space.S, name, Flourish()).AtLeast(Sizes.FieldWidth), name, 2 * Sizes.Header).Named("Banner");
    }

    static GenericToastMessage Toast(Widget background, Label text, float fromTop) =>
        background.Docked(Dock.Top, fromTop).Hidden().With<GenericToastMessage>(toast =>
            (toast.background, toast.textLabel, toast.popTween) = (background, text, background.With<ScaleTween>(Appearing.Pop)));

    static Sprite LoadingIndicator() => Surface(Frames.PanelFace, Spinner().Docked(Dock.Center, 0))
        .Sized(IndicatorSize, IndicatorSize).Docked(Dock.Center).FadingIn(IndicatorDelay).Named("Loading").Hidden();

    static GenericPopup Popup()
    {
        var (title, value, text) = (Readout(TextStyle.Strong), Readout(TextStyle.Strong.Accent), Readout(TextStyle.Small.Quiet));
        var face = Surface(Frames.ToastFace, Row(Icon(Icons.Star, Sizes.LargeIcon),
            Column(Space.XS, Row(title.Grow(), value), text).Grow())).Padded(new Insets(Space.M, Space.S));
        return Responsive(face).Sized(PopupWidth, PopupHeight).Named("Pop-up").PoppingIn().With<GenericPopup>(popup =>
        {
            (popup.titleLabel, popup.topRightDataLabel, popup.textLabel) = (title, value, text);
            (popup.sound_onDisplay, popup.sound_onClick) = (InterfaceSounds.Popup, InterfaceSounds.WindowClose);
        });
    }
}
