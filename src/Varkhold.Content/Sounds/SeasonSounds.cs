/*
 * Builds the sounds that accompany a season's end, its chest, the dust and the start of the next
 * season. Groups lays out the notes of each, with horns, bells or glass over noise and drums, and
 * Jingle gives them one voice, a hall and their volume.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The end of a season and the beginning of the next: a chest that opens, dust that settles, a fanfare.</summary>
public sealed class SeasonSounds : SoundBank
{
    public const string SeasonOver = "season_over", ChestOpened = "season_chest", Dust = "season_dust";
    public const string NewSeason = "season_new";

    /// <summary>
    /// This horn and the Jingle below are private to the class, so changing them leaves the run's
    /// jingles alone.
    /// </summary>
    static readonly Tone Horn = Saw().LowPass(1300).Attack(0.05f).Hold(0.15f).Decay(0.5f).Gain(0.28f);

    /// <summary>
    /// The chords land on the beat of the run before them: horn notes at 0 and 0.22 lead to 0.44,
    /// and five plucked notes 0.08 apart lead to 0.4.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        Jingle(SeasonOver, 0.6f,
        [
            .. Horn.Run(0.22f, "D4", "A4"),
            .. Horn.At(0.44f).Hold(0.5f).Decay(1.2f).Gain(0.6f).Run(0, "F#4", "D5"),
            Bell("D4").At(0.44f).Decay(2).Gain(0.35f), Drum("D2").At(0.44f).Decay(0.9f),
        ]),
        Jingle(ChestOpened, 0.55f,
        [
            Wood("D3").LowPass(700).Decay(0.25f), Noise().LowPass(1200, to: 300).Attack(0.02f).Decay(0.35f).Gain(0.35f),
            .. Glass().At(0.18f).Decay(1.1f).Gain(0.45f).Run(0.05f, "A5", "D6", "F#6", "A6"),
        ]),
        Jingle(Dust, 0.4f,
        [
            Noise().BandPass(5000, to: 9000).Attack(0.05f).Decay(0.6f).Gain(0.25f),
            .. Glass().Decay(0.5f).Gain(0.35f).Run(0.04f, "E6", "B6", "E6", "A6"),
        ]),
        Jingle(NewSeason, 0.6f,
        [
            .. Plucked().Run(0.08f, "D4", "A4", "D5", "E5", "F#5"),
            .. Horn.At(0.4f).Hold(0.4f).Decay(1).Run(0, "D4", "A4"),
            .. Bell().At(0.4f).Decay(1.6f).Gain(0.35f).Run(0.03f, "D5", "A5"),
        ]),
    ];

    /// <summary>
    /// Pitch varies by just 0.05, so the fanfares keep their tuning.
    /// </summary>
    static SoundGroup Jingle(string name, float volume, Tone[] tones) =>
        new(name, tones) { Volume = volume, MaxVoices = 1, Reverb = Reverb.Hall, PitchVariation = 0.05f };
}
