namespace Varkhold.Game.Menus;

/// <summary>The credits page of the options screen.</summary>
public sealed class SubControls_Info : Component
{
    /// <summary>Shown while the page is open.</summary>
    public SceneObject[] subviews = [];

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews.Where(subview => subview != null)) subview.SetActive(false);
    }
}
