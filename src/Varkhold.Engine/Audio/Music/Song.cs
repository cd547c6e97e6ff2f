namespace Varkhold.Engine.Audio;

/// <summary>An entry of a playlist: a clip, played by its name, and the alias that tells what it is for.</summary>
public sealed record Song(Sound Clip, string Alias = "")
{
    public string ClipName => Clip.Name;
}
