/*
 * Keeps at most one tracked window and one tracked dialog open, and remembers the type of the last
 * closed window so that it can be brought back. The static methods work on static state, while the
 * scene's own manager supplies the click areas and the elements to hide. ShowWindow closes the
 * current window through HideWindow, which records the closed type; ShowDialog leaves windows open
 * unless asked to close them. A new scene's manager resets the types in OnCreate and closes what
 * is open on its first frame.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Shows a scene's windows and dialogs, one of each at a time. Every scene holds one.</summary>
[CallbackOrder(CallbackOrderAttribute.Early)]
public sealed partial class WindowManager : Component
{
    static WindowManager? instance;
    static Window? visibleWindow;
    static Dialog? visibleDialog;
    static WindowType actWindowType = WindowType.Nonexistent, previousWindowType_internal = WindowType.Nonexistent;

    /// <summary>They take the touches around a dialog and a window.</summary>
    public SceneObject outerDialogClickArea = null!, outerWindowClickArea = null!;

    /// <summary>Hidden while a window is shown.</summary>
    public SceneObject[] elementsToHide = [];

    public static Window? activeWindow => visibleWindow;

    public static Dialog? activeDialog => visibleDialog;

    public static WindowType previousWindowType => previousWindowType_internal;

    static WindowManager Current => SceneResident.Require(ref instance);

    public static WindowType GetActiveWindowType() => actWindowType;

    public static bool SomeWindowVisible() => visibleWindow != null;

    public static void ShowWindow(WindowType windowType, bool enableOuterWindowClickArea = true,
        bool forceClosePossibleDialogs = false)
    {
        var window = windowType.GetWindowObject();
        // The lookup comes before anything is hidden, so a type that the scene lacks throws and
        // leaves the current window open.
        if (window == null) throw new InvalidOperationException($"The scene {Scenes.CurrentName} has no {windowType}.");
        if (forceClosePossibleDialogs) HideDialog();
        HideWindow();
        visibleWindow = window;
        window.Show();
        if (enableOuterWindowClickArea) Current.outerWindowClickArea.SetActive(true);
        Current.ShowElements(false);
        // HideWindow has reset this to Nonexistent, so code run by Show can see the new window in
        // activeWindow but not yet its type here.
        actWindowType = windowType;
    }

    public static void HideWindow()
    {
        if (instance == null) return;
        // With no window open the recorded type is kept, so hiding twice in a row does not lose
        // it.
        if (visibleWindow != null)
        {
            visibleWindow.Hide();
            (previousWindowType_internal, actWindowType) = (actWindowType, WindowType.Nonexistent);
        }
        instance.outerWindowClickArea.SetActive(false);
        visibleWindow = null;
        instance.ShowElements(true);
    }

    /// <summary>
    /// Goes back one step only. If 200 is open after 100, ShowWindow(100) records 200 as the
    /// previous type on its way; clearing that afterwards makes a second call return at once
    /// instead of swapping the two.
    /// </summary>
    public static void ShowPreviousWindow(bool enableOuterWindowClickArea)
    {
        if (previousWindowType == WindowType.Nonexistent) return;
        ShowWindow(previousWindowType, enableOuterWindowClickArea);
        previousWindowType_internal = WindowType.Nonexistent;
    }

    public static void RefreshActWindow()
    {
        if (visibleWindow != null) visibleWindow.Refresh(calledInternally: false);
        Current.ShowElements(!SomeWindowVisible());
    }

    public static void ShowDialog(DialogType dialogType, bool enableOuterDialogClickArea = true,
        bool forceClosePossibleWindows = false) =>
        ShowDialog(dialogType.Require<Dialog>(), enableOuterDialogClickArea, forceClosePossibleWindows);

    public static void ShowDialog(Dialog dialogObject, bool enableOuterDialogClickArea = true,
        bool forceClosePossibleWindows = false)
    {
        if (forceClosePossibleWindows) HideWindow();
        HideDialog();
        visibleDialog = dialogObject;
        dialogObject.Show();
        // HideDialog has just switched the area off, so passing false leaves it off.
        if (enableOuterDialogClickArea) Current.outerDialogClickArea.SetActive(true);
    }

    public static void HideDialog()
    {
        if (visibleDialog != null) visibleDialog.Hide();
        Current.outerDialogClickArea.SetActive(false);
        visibleDialog = null;
    }

    public void ForceHideAllWindowsAndDialogs()
    {
        outerDialogClickArea.SetActive(false);
        outerWindowClickArea.SetActive(false);
        foreach (var window in Scenes.FindAll<Window>()) window.Hide();
        foreach (var dialog in Scenes.FindAll<Dialog>()) dialog.Hide();
    }

    protected override void OnCreate()
    {
        instance = this;
        actWindowType = previousWindowType_internal = WindowType.Nonexistent;
        loadingIndicatorsActiveUsers.Clear();
    }

    protected override void OnFirstFrame()
    {
        // The search also hides windows and dialogs that were never shown through this class. The
        // two calls after it clear the tracked references and bring elementsToHide back.
        ForceHideAllWindowsAndDialogs();
        HideDialog();
        HideWindow();
    }

    void ShowElements(bool shown)
    {
        foreach (var element in elementsToHide) element.SetActive(shown);
    }
}
