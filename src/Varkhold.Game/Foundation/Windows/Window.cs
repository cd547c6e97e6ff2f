namespace Varkhold.Game.Foundation;

/// <summary>A large modal panel. <see cref="WindowManager"/> shows one at a time.</summary>
public class Window : Component
{
    /// <summary>By which the window manager finds it.</summary>
    public WindowType windowType = WindowType.Nonexistent;

    /// <summary>For <see cref="Refresh"/> to heed; every showing clears it.</summary>
    protected bool ignoreExternallyCalledRefreshRequests;

    int showCount;

    /// <summary>It has not been shown a second time yet.</summary>
    public bool firstShow => showCount < 2;

    public virtual void Show()
    {
        ignoreExternallyCalledRefreshRequests = false;
        showCount++;
        SceneObject.SetActive(true);
        Refresh(calledInternally: true);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual bool CanBeHiddenByBackButton() => true;

    /// <summary>Fills the window's content.</summary>
    public virtual void Refresh(bool calledInternally) { }
}
