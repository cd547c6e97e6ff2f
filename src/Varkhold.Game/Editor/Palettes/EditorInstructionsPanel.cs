namespace Varkhold.Game.Editor;

/// <summary>The editor's first-visit instructions, a window that the builder may ask not to see again.</summary>
public sealed class EditorInstructionsPanel : Window
{
    const string DontShowAgainKey = "editor_dontShowInstructionsAgain";

    public GenericDelegateButton okButton = null!;

    /// <summary>Option B asks not to show the panel again.</summary>
    public GenericDelegateToggle dontShowAgain = null!;

    public void InitShow()
    {
        okButton.SetOnClickDelegate(() =>
        {
            if (!dontShowAgain.IsCurrentlyOptionAEnabled()) Persistence.SetIntFlag(DontShowAgainKey, true);
            WindowManager.HideWindow();
        });
        if (!Persistence.GetIntFlag(DontShowAgainKey, false)) WindowManager.ShowWindow(windowType);
    }
}
