/*
 * Shows a notice by instantiating the window manager's template under its grid, then filling in
 * the texts. A click destroys the notice, and its OnDestroy asks the grid to lay out the remaining
 * ones again.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A notice that waits in the scene's list until it is clicked away.</summary>
public sealed class GenericPopup : Component, IClickListener
{
    public Label titleLabel = null!, topRightDataLabel = null!, textLabel = null!;
    public string sound_onDisplay = "", sound_onClick = "";

    /// <summary>
    /// Set in Display; null for a popup that was not made there, hence the test in OnDestroy.
    /// </summary>
    ChildLayout? grid;

    public static void Display(string title, string text, string topRightData)
    {
        var grid = WindowManager.popupsGrid;
        var popup = Instantiate(WindowManager.genericPopupTemplate, grid.Transform);
        popup.grid = grid;
        popup.Transform.ResetLocalPose();
        grid.Add(popup.Transform);
        AudioManager.Play(popup.sound_onDisplay);
        (popup.titleLabel.Text, popup.topRightDataLabel.Text, popup.textLabel.Text) = (title, topRightData, text);
    }

    public void OnClick(Pointer pointer)
    {
        AudioManager.Play(sound_onClick);
        // Destroying the whole scene object, not just this component, takes the labels away too.
        Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (grid != null) grid.RequestReposition();
    }
}
