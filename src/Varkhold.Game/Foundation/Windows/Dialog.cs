namespace Varkhold.Game.Foundation;

/// <summary>A small modal box, which may stand above a window. <see cref="WindowManager"/> shows one at a time.</summary>
public class Dialog : Component
{
    /// <summary>By which the window manager finds it. A dialog that is only shown by reference needs none.</summary>
    public DialogType dialogType = DialogType.Unknown;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void Display(bool activateTouchFilteringOuterDialogClickArea) =>
        WindowManager.ShowDialog(this, activateTouchFilteringOuterDialogClickArea);

    public virtual bool CanBeHiddenByBackButton() => true;
}
