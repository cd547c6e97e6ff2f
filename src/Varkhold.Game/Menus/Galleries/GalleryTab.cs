namespace Varkhold.Game.Menus;

/// <summary>
/// One tab of a gallery: shown while it is enabled, with its spinners while its request runs, and with an answer that its
/// class keeps between visits for a while.
/// </summary>
public abstract class GalleryTab : LoadingView
{
    /// <summary>In real seconds; an older list is fetched anew when the tab is shown.</summary>
    public const float CacheSeconds = 600;

    public SceneObject[] subviews = [];
    public CCGIUI_DetailCardView detailCardView = null!;

    protected sealed override void LoadingChanged(bool loading)
    {
        if (loading) HideWhileLoading();
    }

    /// <summary>Whether an answer that arrived at that real time has to be fetched anew.</summary>
    /// <param name="expiredAt">When something last made the tab's lists stale.</param>
    protected static bool IsStale(float cacheTime, float expiredAt) =>
        Time.Real - cacheTime > CacheSeconds || cacheTime <= expiredAt;

    /// <summary>A new item under the grid, upright and at its own size.</summary>
    internal static T Place<T>(T template, Grid grid) where T : Component
    {
        var item = Instantiate(template, grid.Transform);
        item.Transform.LocalRotation = Quaternion.Identity;
        item.Transform.LocalScale = Vector3.One;
        return item;
    }

    /// <summary>Places the grid's items at once, without their glide, and scrolls back to the start.</summary>
    internal static void LayOut(Grid grid, ScrollView scrollView)
    {
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
    }

    /// <summary>Hides what the tab showed of its last answer.</summary>
    protected abstract void HideWhileLoading();

    protected void ShowSubviews()
    {
        foreach (var subview in subviews) subview.SetActive(true);
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews)
        {
            if (subview != null) subview.SetActive(false);
        }
    }
}
