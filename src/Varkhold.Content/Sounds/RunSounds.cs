/*
 * Builds the longer musical signals of a run, from victory and defeat to smaller rewards. Groups
 * writes each as layers of notes, and Jingle adds the settings they share. The Horn tone is the
 * base for several of them, retimed and reshaped in place, which relies on those calls leaving
 * Horn itself unchanged.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The jingles of a run: its end, its challenges and its rewards.</summary>
public sealed class RunSounds : SoundBank
{
    public const string Won = "run_won", Lost = "run_lost";
    public const string Charged = "run_charged";
    public const string StreakStarted = "run_streak", Challenge = "run_challenge";
    public const string Promotion = "run_promotion", Reward = "run_reward";

    /// <summary>
    /// A change here reaches the victory, the defeat and the streak, except where they set a
    /// filter, hold or decay of their own.
    /// </summary>
    static readonly Tone Horn = Saw().LowPass(1500).Attack(0.04f).Hold(0.1f).Decay(0.3f).Gain(0.3f);

    /// <summary>
    /// A Run with a step of 0 starts its notes together and so makes a chord. In the defeat, F3 and
    /// E3 fall at 0 and 0.38, and the chord, bell and drum at 0.76, twice the step; change one and
    /// the others must follow.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        Jingle(Won, 0.7f,
        [
            .. Horn.Run(0.16f, "A3", "D4", "F#4"),
            .. Horn.At(0.5f).Hold(0.6f).Decay(1).Gain(0.7f).Run(0, "D4", "A4", "D5"),
            .. Glass().At(0.5f).Decay(1.4f).Gain(0.25f).Run(0.07f, "D5", "F#5", "A5", "D6"),
            Drum("D2").At(0.5f).Decay(0.8f),
        ]),
        Jingle(Lost, 0.65f,
        [
            .. Horn.LowPass(700).Hold(0.25f).Run(0.38f, "F3", "E3"),
            .. Horn.LowPass(700, to: 250).At(0.76f).Hold(0.6f).Decay(1.4f).Run(0, "D3", "A2"),
            Bell("D3").At(0.76f).Decay(2.4f).Gain(0.4f), Drum("A1").At(0.76f).Decay(1),
        ]),
        Jingle(Charged, 0.28f,
            [.. Glass().Decay(0.35f).Run(0.05f, "A5", "E6"), Noise().BandPass(1500, to: 6000).Decay(0.2f).Gain(0.2f)]),
        Jingle(StreakStarted, 0.4f, [.. Drum("A2").Decay(0.2f).Repeat(2, 0.1f), .. Horn.At(0.1f).Run(0.1f, "D4", "A4")]),
        Jingle(Challenge, 0.45f,
            [Drum("D3").Decay(0.2f).Gain(0.5f), .. Bell().Decay(0.8f).Gain(0.5f).Run(0.07f, "D5", "A5", "D6")]),
        Jingle(Promotion, 0.55f,
        [
            .. Plucked().Run(0.06f, "D4", "F#4", "A4", "D5", "F#5"),
            .. Glass().At(0.3f).Decay(1.3f).Gain(0.4f).Run(0.02f, "A5", "D6"),
        ]),
        Jingle(Reward, 0.45f, [Wood("A4").Decay(0.1f), .. Glass().At(0.03f).Decay(0.7f).Gain(0.5f).Run(0.06f, "E5", "B5")]),
    ];

    /// <summary>
    /// One voice at a time, so a jingle does not overlap itself.
    /// </summary>
    static SoundGroup Jingle(string name, float volume, Tone[] tones) =>
        new(name, tones) { Volume = volume, MaxVoices = 1, Reverb = Reverb.Hall, PitchVariation = 0.1f };
}
