namespace Varkhold.Game.Foundation;

public sealed partial class WindowManager
{
    static readonly Stack<Component> hwBackButtonBlockingBehaviour = [];
    static bool hwBackButtonJustProcessedByWindowManager;

    /// <summary>For a panel that is neither a window nor a dialog, but owns the back button while it shows.</summary>
    public static void RegisterHwBackButtonBlocker(Component blocker)
    {
        if (!hwBackButtonBlockingBehaviour.Contains(blocker)) hwBackButtonBlockingBehaviour.Push(blocker);
    }

    /// <summary>Only the latest blocker can leave.</summary>
    public static void DeregisterHwBackButtonBlocker(Component blocker)
    {
        if (hwBackButtonBlockingBehaviour.TryPeek(out var top) && top == blocker) hwBackButtonBlockingBehaviour.Pop();
    }

    /// <param name="windowOrDialogToIgnore">Who asks; none for the scene itself.</param>
    public static bool HwBackButtonAvailable(Component? windowOrDialogToIgnore = null)
    {
        var asker = windowOrDialogToIgnore;
        while (hwBackButtonBlockingBehaviour.TryPeek(out var top) && top == null) hwBackButtonBlockingBehaviour.Pop();
        return !hwBackButtonJustProcessedByWindowManager
            && (visibleDialog == null || visibleDialog == asker)
            && (visibleWindow == null || visibleWindow == asker)
            && (!hwBackButtonBlockingBehaviour.TryPeek(out var blocker) || blocker == asker);
    }

    public static void ExternallySetHwBackButtonProcessedInThisFrameToTrue() => hwBackButtonJustProcessedByWindowManager = true;

    /// <summary>Whether Escape went down in this frame and is the asker's to act on. If so, nobody else gets it.</summary>
    /// <param name="asker">None for the scene itself.</param>
    public static bool TakeHwBackButton(Component? asker = null)
    {
        if (!Input.WentDown(Key.Escape) || !HwBackButtonAvailable(asker)) return false;
        ExternallySetHwBackButtonProcessedInThisFrameToTrue();
        return true;
    }

    protected override void OnFrame()
    {
        hwBackButtonJustProcessedByWindowManager = false;
        if (!Input.WentDown(Key.Escape)) return;
        // A text field and a pop-up list answer Escape themselves, but a dialog that is only a field goes with it.
        var isTyping = TextInput.HasKeyboard && visibleDialog is not EntryDialog;
        if (isTyping || PopupList.IsAnyOpen || TryHideTopmost()) hwBackButtonJustProcessedByWindowManager = true;
    }

    static bool TryHideTopmost()
    {
        if (visibleDialog != null && visibleDialog.CanBeHiddenByBackButton()) HideDialog();
        else if (visibleWindow != null && visibleWindow.CanBeHiddenByBackButton()) HideWindow();
        else return false;
        return true;
    }
}
