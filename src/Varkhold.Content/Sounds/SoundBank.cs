using Varkhold.Engine.Audio;

namespace Varkhold.Content.Sounds;

/// <summary>The sounds and music of one topic. Deriving from this is all it takes to have them in the game.</summary>
public abstract class SoundBank
{
    public virtual IEnumerable<SoundGroup> Groups => [];

    public virtual IEnumerable<Playlist> Playlists => [];
}
