namespace Varkhold.Engine.Audio;

/// <summary>A sound effect that is played by name and never sounds quite the same twice.</summary>
public sealed class SoundGroup(string name, params Tone[] tones) : Asset(name)
{
    /// <summary>Every recording is brought to the same loudness, so this alone places the effect in the mix.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>How many takes are recorded. They differ in their noise and slightly in the balance of their tones.</summary>
    public int Variations { get; init; } = 1;

    /// <summary>Each play is up to this many semitones higher or lower. Keep it small for a jingle.</summary>
    public float PitchVariation { get; init; } = 0.7f;

    /// <summary>One play more cuts the oldest short.</summary>
    public int MaxVoices { get; init; } = 4;

    public Reverb Reverb { get; init; } = Reverb.Room;

    public IReadOnlyList<Sound> Takes => field ??= [.. Enumerable.Range(0, Variations).Select(Record)];

    Sound Record(int take) =>
        new(Name, Recording.Seconds(tones, Reverb), () => Recording.Make(tones, Reverb, seed: take, looseness: take > 0 ? 1 : 0));
}
