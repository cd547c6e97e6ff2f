namespace Varkhold.Game.Editor;

/// <summary>The editor's first-visit instructions, which the builder may ask not to see again.</summary>
public sealed class EditorInstructionsPanel : Component
{
    const string DontShowAgainKey = "editor_dontShowInstructionsAgain";

    public GenericDelegateButton okButton = null!;

    /// <summary>Option B asks not to show the panel again.</summary>
    public GenericDelegateToggle dontShowAgain = null!;

    public void InitShow()
    {
        SceneObject.SetActive(!Persistence.GetIntFlag(DontShowAgainKey, false));
        okButton.SetOnClickDelegate(() =>
        {
            if (!dontShowAgain.IsCurrentlyOptionAEnabled()) Persistence.SetIntFlag(DontShowAgainKey, true);
            SceneObject.SetActive(false);
        });
    }
}
