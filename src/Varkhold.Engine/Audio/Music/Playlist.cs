namespace Varkhold.Engine.Audio;

/// <summary>Songs that a <see cref="PlaylistController"/> plays in order.</summary>
public sealed class Playlist(string name, params Song[] songs) : Asset(name)
{
    public IReadOnlyList<Song> Songs { get; } = songs.Length > 0 ? songs : throw new ArgumentException($"{name} has no songs.");
}
