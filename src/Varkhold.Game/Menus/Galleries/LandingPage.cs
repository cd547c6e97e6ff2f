namespace Varkhold.Game.Menus;

/// <summary>How a landing page gets what a link names: one request, and the same answers to its failures.</summary>
static class LandingPage
{
    /// <summary>
    /// Asks for the record of <paramref name="id"/> and hands it to <paramref name="arrived"/>. Without an id the page
    /// leads back to the main menu; a record the server cannot find is said in a dialog that leads there too; any other
    /// failure goes to the splash scene.
    /// </summary>
    /// <param name="what">Names the record in the log.</param>
    public static void Load<TRecord>(long id, Action<long, NetCallback> request, Action<TRecord> arrived,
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
}
