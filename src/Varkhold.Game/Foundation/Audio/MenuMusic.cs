namespace Varkhold.Game.Foundation;

/// <summary>Keeps the menu playlist going from scene to scene, with more of its ambient piece than of its main theme.</summary>
public sealed class MenuMusic : Component
{
    public const string AmbientAlias = "menu_ambient";
    public const string MainThemeAlias = "menu_maintheme";

    const int MainThemeOneIn = 4;
    const int MostAmbientsQueued = 2;

    public string playlistControllerName = PlaylistSelection.DefaultController;
    public string playlistName = PlaylistSelection.MenuPlaylist;
    public bool loopPlaylist = true;

    PlaylistController? playlistControllerImRegisteredIn;
    string ambientClipName = "", mainThemeClipName = "";

    protected override void OnFirstFrame() => StartRoutine(StartPlaylist());

    protected override void OnDisable()
    {
        playlistControllerImRegisteredIn?.SongEnded -= SongEnded;
        playlistControllerImRegisteredIn = null;
    }

    IEnumerator<Wait> StartPlaylist()
    {
        yield return Wait.PhysicsStep;
        if (PlaylistSelection.Select(playlistControllerName, playlistName, loopPlaylist, out var started) is not { } controller)
        {
            yield break;
        }
        (ambientClipName, mainThemeClipName) = (ClipNameOf(AmbientAlias), ClipNameOf(MainThemeAlias));

        controller.ClearQueue();
        if (SceneInfo.currentScene == SceneInfo.Scene.Splash) controller.PlayClip(mainThemeClipName);
        else if (started) controller.PlayClip(Rng.Range(0, MainThemeOneIn) == 0 ? mainThemeClipName : ambientClipName);

        // Disabled during the wait, it would never unregister.
        if (!IsRunning) yield break;
        controller.SongEnded += SongEnded;
        playlistControllerImRegisteredIn = controller;
    }

    string ClipNameOf(string alias) =>
        AudioManager.FindPlaylist(playlistName)!.Songs.FirstOrDefault(song => song.Alias.ToLowerInvariant() == alias)?.ClipName
        ?? throw new InvalidOperationException($"The playlist \"{playlistName}\" has no song with the alias \"{alias}\".");

    void SongEnded(string songName)
    {
        if (songName != mainThemeClipName) return;

        // The bound is drawn anew each round, which makes one more likely than none or two.
        for (var queued = 0; queued < Rng.Range(0, MostAmbientsQueued + 1); queued++)
        {
            playlistControllerImRegisteredIn!.QueueClip(ambientClipName);
        }
    }
}
