namespace Varkhold.Game.Menus;

/// <summary>
/// A page of one dungeon or chain that a link opens: one request, the same answers to its failures, and spinners while it
/// runs in place of the single gallery item that it then shows.
/// </summary>
public abstract class LandingPage : LoadingView
{
    /// <summary>Option A is tiles, on a page that offers a choice of view.</summary>
    public GenericDelegateToggle toggleGalleryView = null!;
    public CCGIUI_DetailCardView detailCardView = null!;

    /// <summary>Starting to load takes the shown item away.</summary>
    protected sealed override void LoadingChanged(bool loading)
    {
        if (loading) itemParent.DestroyChildren();
    }

    /// <summary>Where the page's one item stands.</summary>
    protected abstract Transform itemParent { get; }

    /// <summary>
    /// Asks for the record of <paramref name="id"/> and hands it to <paramref name="arrived"/>. Without an id the page
    /// leads back to the main menu; a record the server cannot find is said in a dialog that leads there too; any other
    /// failure goes to the splash scene.
    /// </summary>
    /// <param name="what">Names the record in the log.</param>
    protected static void Load<TRecord>(long id, Action<long, NetCallback> request, Action<TRecord> arrived,
        Func<NetRequestExceptionType?, bool> isNotFound, (string Title, string Text) notFoundTerms, string what) where TRecord : class
    {
        if (id == 0)
        {
            SceneInfo.GoToScene(SceneInfo.Scene.MainMenu);
            return;
        }
        request(id, response =>
        {
            if (response.TryRead<TRecord>(out var record))
            {
                arrived(record);
                SceneInfo.SceneReady();
                return;
            }
            SceneInfo.SceneReady();
            if (isNotFound(response.exception?.exceptionType))
            {
                GenericOKDialog.Display(Tx.Text(notFoundTerms.Title), Tx.Text(notFoundTerms.Text),
                    () => SceneInfo.GoToScene(SceneInfo.Scene.MainMenu));
                return;
            }
            Log.Error($"Unspecified error loading the {what}");
            SceneInfo.GoToScene(SceneInfo.Scene.Splash);
        });
    }

    /// <summary>Puts a copy of the template where the page's item stands, at its place, upright and at its own size.</summary>
    protected T ShowItem<T>(T template) where T : Component
    {
        var item = Instantiate(template, itemParent);
        item.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        return item;
    }
}
