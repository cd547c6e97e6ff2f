namespace Varkhold.Game.Foundation;

/// <summary>Starts a playlist just after its scene opens, or stops the music if it names none.</summary>
public sealed class DelayedPlaylistStarter : Component
{
    public string playlistControllerName = PlaylistSelection.DefaultController;
    public string playlistName = PlaylistSelection.MenuPlaylist;
    public bool loopPlaylist = true;

    protected override void OnFirstFrame() => StartRoutine(StartPlaylist());

    IEnumerator<Wait> StartPlaylist()
    {
        yield return Wait.PhysicsStep;
        PlaylistSelection.Select(playlistControllerName, playlistName, loopPlaylist, out _);
    }
}
