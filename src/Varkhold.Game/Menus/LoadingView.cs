namespace Varkhold.Game.Menus;

/// <summary>A view of what the back-end sends, with its spinners shown while the request runs.</summary>
public abstract class LoadingView : Component
{
    public SceneObject[] loadingIndicators = [];

    bool currentlyLoading_;

    /// <summary>Shows or hides the spinners, and what the view shows beside them.</summary>
    public bool currentlyLoading
    {
        get => currentlyLoading_;
        set
        {
            currentlyLoading_ = value;
            foreach (var indicator in loadingIndicators) indicator.SetActive(value);
            LoadingChanged(value);
        }
    }

    /// <summary>What the view hides as its request starts, or shows again as it ends.</summary>
    protected abstract void LoadingChanged(bool loading);
}
