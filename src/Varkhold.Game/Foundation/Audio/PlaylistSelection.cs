namespace Varkhold.Game.Foundation;

/// <summary>How every scene chooses its music: a playlist that is already playing is left alone.</summary>
public static class PlaylistSelection
{
    public const string DefaultController = "PLCtrl";
    public const string MenuPlaylist = "Playlist_Menu";

    /// <summary>
    /// Returns the controller that plays the playlist. An empty playlist name stops that controller instead, or all of them if
    /// its name is empty too, and returns none.
    /// </summary>
    public static PlaylistController? Select(string controllerName, string playlistName, bool loop, out bool started)
    {
        started = false;
        var controller = AudioManager.FindController(controllerName);
        if (playlistName.Length == 0)
        {
            if (controllerName.Length == 0) AudioManager.StopAllPlaylists();
            else controller?.Stop();
            return null;
        }
        if (controller == null) return null;

        started = controller.PlaylistName != playlistName || !(controller.IsPlaying || controller.IsCrossFading);
        if (started) controller.Start(playlistName);
        controller.Loops = loop;
        return controller.PlaylistName == playlistName ? controller : null;
    }
}
