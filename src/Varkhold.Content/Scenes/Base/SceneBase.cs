using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What every scene stands on, while that scene is being built.</summary>
public sealed class SceneBase
{
    /// <summary>Canvas units from a dialog's edges that reach past the window's on any screen.</summary>
    const float BeyondTheWindow = 4 * Sizes.CanvasHeight;

    readonly Widget screen, windows, dialogs;

    internal SceneBase(SceneInfo.Scene scene, Camera.Clearing clearing)
    {
        Scene = scene;
        Global = Add<Global>();
        Add<BuildSettings>(settings => settings.developmentBuild_inspector = GameContent.DevelopmentBuild);
        Add<SceneInfo>(info =>
            (info.currentScene_, info.hideSceneSound, info.revealSceneSound) =
                (scene, InterfaceSounds.SceneHide, InterfaceSounds.SceneReveal));
        Add<ApplicationFocusMonitor>();
        Add<AudioVolumeController>();
        TopEffects.AddTo(Root);

        screen = Stack().Named("Screen");
        windows = Modals("Windows", Depth.Windows, out var windowVeil);
        dialogs = Modals("Dialogs", Depth.Dialogs, out var dialogVeil);
        CanvasCamera = Ui.CanvasCamera(clearing);
        Canvas = CanvasRoot(screen, windows, dialogs);
        Windows = Add<WindowManager>(manager =>
            (manager.outerWindowClickArea, manager.outerDialogClickArea) = (windowVeil, dialogVeil));
        Touches = Add<TouchTracker>(tracker => tracker.filteredUICameras = [CanvasCamera]);
        Add<UiRoot_AdjustToScreenSize>(adjust => adjust.mobileSettings.actuallySetHeightBounds.X = Sizes.CanvasHeight);

        foreach (var fixture in Designs.All<SceneFixture>()) fixture.AddTo(this);
    }

    public SceneInfo.Scene Scene { get; }

    /// <summary>Carries the scene's controllers.</summary>
    public SceneObject Root { get; } = new("Scene");

    public Global Global { get; }

    public WindowManager Windows { get; }

    public TouchTracker Touches { get; }

    public UiRoot Canvas { get; }

    public Camera CanvasCamera { get; }

    public T Add<T>(Action<T>? configure = null) where T : Component, new() => Root.AddComponent(configure);

    /// <summary>Puts pieces on the screen, a stack as large as the window, under all windows and dialogs.</summary>
    public void Show(params IEnumerable<Component> pieces) => screen.Holding(pieces);

    /// <summary>Makes a window of a piece: hidden at first, it eases in at the middle of the screen.</summary>
    public T AddWindow<T>(WindowType type, T window) where T : Window
    {
        window.windowType = type;
        return AddModal(windows, window);
    }

    /// <summary>
    /// The same for a dialog. Its touch area reaches over the whole window, so that nothing behind it takes a click,
    /// whether or not it is shown with the veil.
    /// </summary>
    public T AddDialog<T>(DialogType type, T dialog) where T : Dialog
    {
        dialog.dialogType = type;
        AddModal(dialogs, dialog).RequireComponent<HitArea>().Margin = BeyondTheWindow;
        return dialog;
    }

    /// <summary>Lets an Escape that nothing else wants leave the scene.</summary>
    public void LeaveOnEscape(SceneSwitch destination) =>
        Add<SwitchSceneByBackButton>(key => (key.destination, key.sound) = (destination, InterfaceSounds.Click));

    static Widget Modals(string name, int depth, out SceneObject veil)
    {
        var shade = Stack(Veil()).FadingIn().Hidden();
        veil = shade.SceneObject;
        return Stack(shade).Named(name).Lifted(depth);
    }

    static T AddModal<T>(Widget layer, T modal) where T : Component
    {
        modal.With<PlaySoundOnEnable>(sound => sound.sound = InterfaceSounds.WindowOpen);
        layer.Holding(modal.Named(typeof(T).Name).Docked(Dock.Center).Clickable().PoppingIn().Hidden());
        return modal;
    }
}
