namespace Varkhold.Engine.Audio;

/// <summary>Plays sound groups and music by name. An empty name is no sound; an unknown one is an error line.</summary>
public static class AudioManager
{
    /// <summary>Raised with the group's name when it starts, that is, after any delay.</summary>
    public static event Action<string> Played
    {
        add => State.Played += value;
        remove => State.Played -= value;
    }

    /// <summary>Set by a host that has loudspeakers. Without one everything runs its course and nothing is synthesised.</summary>
    public static Mixer? Output
    {
        get => State.Output;
        set => State.Output = value;
    }

    /// <summary>The master volume of the sound groups, from 0 to 1. Music does not follow it.</summary>
    public static float SoundVolume
    {
        get => State.SoundVolume;
        set => State.SoundVolume = Maths.Clamp01(value);
    }

    /// <summary>The master volume of the playlists, from 0 to 1.</summary>
    public static float MusicVolume
    {
        get => State.MusicVolume;
        set => State.MusicVolume = Maths.Clamp01(value);
    }

    static AudioSystem State => Runtime.Get<AudioSystem>();

    public static void Register(SoundGroup group) => State.Groups.Add(group.Name, group);

    public static void Register(Playlist playlist) => State.Playlists.Add(playlist.Name, playlist);

    public static void Register(PlaylistController controller) => State.Controllers.Add(controller.Name, controller);

    /// <param name="delay">In real seconds: sound goes on while the game is paused.</param>
    public static void Play(string? group, float volume = 1, float delay = 0) => State.Play(group, volume, delay, null, null);

    /// <summary>Heard from where the point lies on the main camera's picture.</summary>
    public static void PlayAt(string? group, Vector3 position, float volume = 1, float delay = 0) =>
        State.Play(group, volume, delay, position, null);

    /// <summary>Moves with the source, and plays to its end where that was if it is destroyed or put back in its pool.</summary>
    public static void PlayFollowing(string? group, Transform source, float volume = 1, float delay = 0) =>
        State.Play(group, volume, delay, source.Position, source);

    public static Playlist? FindPlaylist(string name) => AudioSystem.Find(State.Playlists, name, "playlist");

    public static PlaylistController? FindController(string name) =>
        AudioSystem.Find(State.Controllers, name, "playlist controller");

    public static void StopAllPlaylists()
    {
        foreach (var controller in State.Controllers.Values) controller.Stop();
    }
}
