namespace Varkhold.Engine.Audio;

/// <summary>Plays one playlist at a time, in real time and across scenes, and cross-fades whenever a song is cut short.</summary>
[Shared]
public sealed class PlaylistController(string name)
{
    readonly Queue<Song> queue = new();
    readonly List<Song> made = [];
    Playlist? playlist;
    Voice? voice;
    int place;
    double songStart, fadeEnd;

    /// <summary>Raised with the clip's name when a song has played to its end. What is queued now comes next.</summary>
    public event Action<string>? SongEnded;

    public string Name => name;

    public float CrossFadeSeconds { get; init; } = 2;

    /// <summary>Stays after a stop; empty before the first start.</summary>
    public string PlaylistName => playlist?.Name ?? "";

    public Song? CurrentSong { get; private set; }

    public bool IsPlaying => CurrentSong != null;

    public bool IsCrossFading => IsPlaying && Now < fadeEnd;

    /// <summary>Whether the first song follows the last.</summary>
    public bool Loops { get; set; }

    /// <summary>These play before the playlist goes on from where it was.</summary>
    public IReadOnlyCollection<Song> QueuedSongs => queue;

    static double Now => Runtime.Current.Clock.Real;

    Song? NextSong => queue.TryPeek(out var queued) ? queued
        : Loops || place + 1 < playlist!.Songs.Count ? playlist!.Songs[(place + 1) % playlist.Songs.Count]
        : null;

    /// <summary>Changes to the playlist, or starts it over, from its first song.</summary>
    public void Start(string playlistName)
    {
        if (AudioManager.FindPlaylist(playlistName) is not { } found) return;
        playlist = found;
        queue.Clear();
        CutTo(0);
    }

    /// <summary>Plays a clip of the playlist from its start, now.</summary>
    public void PlayClip(string clipName)
    {
        if (IndexOf(clipName) is { } index) CutTo(index);
    }

    /// <summary>While nothing is playing, the clip starts at once.</summary>
    public void QueueClip(string clipName)
    {
        if (IndexOf(clipName) is not { } index) return;
        if (IsPlaying) queue.Enqueue(playlist!.Songs[index]);
        else CutTo(index);
    }

    public void ClearQueue() => queue.Clear();

    public void Stop()
    {
        queue.Clear();
        Begin(null);
    }

    internal void Advance(Mixer? output, float volume)
    {
        if (IsPlaying && Now >= songStart + CurrentSong!.Clip.Seconds) EndSong();
        if (output == null || CurrentSong is not { } song) return;

        // Made only now, so that a song which is chosen and replaced within a frame is never synthesised.
        var isNew = voice == null;
        voice ??= new Voice(song.Clip, fadeInSeconds: IsCrossFading ? CrossFadeSeconds : 0);
        (voice.Gain, voice.Repeats) = (new Vector2(volume), NextSong == song);
        if (isNew)
        {
            Keep(song);
            output.Add(voice);
        }
        if (song.Clip.Samples.IsCompleted && NextSong is { } next)
        {
            Keep(next);
            _ = next.Clip.Samples;
        }
    }

    void Keep(Song song)
    {
        if (!made.Contains(song)) made.Add(song);
    }

    void EndSong()
    {
        var ended = CurrentSong!;
        foreach (var listener in Delegate.EnumerateInvocationList(SongEnded))
        {
            Log.Guard("A song-ended listener", () => listener(ended.ClipName));
        }
        if (!IsPlaying || songStart == Now) return;

        var next = NextSong;
        if (!queue.TryDequeue(out _)) place = (place + 1) % playlist!.Songs.Count;

        // A repeating voice has gone round by itself, and more exactly than a frame could tell it to.
        if (next == ended && voice is { Repeats: true }) songStart += ended.Clip.Seconds;
        else Begin(next);
    }

    void CutTo(int index)
    {
        if (IsPlaying && songStart < Now) fadeEnd = Now + CrossFadeSeconds;
        place = index;
        Begin(playlist!.Songs[index]);
    }

    /// <summary>
    /// Lets go of each song that has been made but neither plays now nor comes next, such as the menu's in a dungeon: a
    /// song's samples are megabytes. One that fades out is given back when it has faded.
    /// </summary>
    void Begin(Song? song)
    {
        voice?.FadeOut(CrossFadeSeconds);
        (voice, CurrentSong, songStart) = (null, song, Now);
        var next = song == null ? null : NextSong;
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (made[i] == song || made[i] == next) continue;
            made[i].Clip.LetGo();
            made.RemoveAt(i);
        }
    }

    int? IndexOf(string clipName)
    {
        for (var i = 0; i < playlist?.Songs.Count; i++)
        {
            if (playlist.Songs[i].ClipName == clipName) return i;
        }
        Log.Error($"The playlist \"{PlaylistName}\" has no clip named \"{clipName}\".");
        return null;
    }
}
