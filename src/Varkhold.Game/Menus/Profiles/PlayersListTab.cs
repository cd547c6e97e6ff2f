namespace Varkhold.Game.Menus;

/// <summary>A tab of the own profile that lists players, fetched once a visit, each row leading to that player's profile.</summary>
public abstract class PlayersListTab : LoadingView
{
    public UI_PlayersListItem playersItemTemplate = null!;
    public Grid playersGrid = null!;
    public ScrollView playersScrollView = null!;
    public bool inited { get; private set; }

    /// <summary>The last answer, or none.</summary>
    protected List<NetPlayer>? players { get; set; }

    /// <summary>Shown for an empty list.</summary>
    protected abstract SceneObject emptyIndicator { get; }

    /// <summary>Shown while the tab is enabled.</summary>
    protected abstract SceneObject[] subviews { get; }

    protected override void LoadingChanged(bool loading) => playersScrollView.SceneObject.SetActive(!loading);

    public void RefreshUI()
    {
        if (inited) return;
        emptyIndicator.SetActive(false);
        if (players is { } entries)
        {
            inited = true;
            playersGrid.Transform.DestroyChildren();
            emptyIndicator.SetActive(entries.Count == 0);
            foreach (var player in entries) GalleryTab.Place(playersItemTemplate, playersGrid).Set(player);
            GalleryTab.LayOut(playersGrid, playersScrollView);
        }
        else if (!currentlyLoading)
        {
            playersGrid.Transform.DestroyChildren();
            currentlyLoading = true;
            Fetch();
        }
    }

    /// <summary>Sends the tab's request for the signed-in player, answered by <see cref="Answered"/>.</summary>
    protected abstract void Fetch();

    /// <summary>The players of a good answer, or none.</summary>
    protected abstract List<NetPlayer>? Read(NetRequestResponse response);

    protected override void OnEnable()
    {
        foreach (var subview in subviews) subview.SetActive(true);
        RefreshUI();
    }

    protected override void OnDisable()
    {
        foreach (var subview in subviews)
        {
            if (subview != null) subview.SetActive(false);
        }
    }

    protected void Answered(NetRequestResponse response)
    {
        players = Read(response);
        currentlyLoading = false;
        if (players == null)
        {
            Log.Error($"{GetType().Name}: the list of players could not be loaded");
            inited = false;
            return;
        }
        RefreshUI();
    }
}
