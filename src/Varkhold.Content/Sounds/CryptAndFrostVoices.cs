/*
 * Builds six monster and frost sounds from layered synthesised tones. Groups pairs each name
 * constant with its tones through Cry, which gives them all the same volume, pitch variation and
 * voice limit. Differences in loudness therefore have to come from the Gain of the layers.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The cries of the frozen keep's and the crypt's own monsters, and the crack of frost taking hold.</summary>
public sealed class CryptAndFrostVoices : SoundBank
{
    public const string Clatter = "cold_clatter", Crack = "cold_crack", Bellow = "cold_bellow";
    public const string Moan = "crypt_moan", Knell = "crypt_knell", Rise = "crypt_rise";

    /// <summary>
    /// Knell is dissonant on purpose of its notes: the 73 hertz sine lies close to D2, and G#4 over
    /// D4 is a tritone. In Rise the crackle rises for 0.1 and holds for 0.3, so the knocks starting
    /// at 0.45 come once it has begun to fade.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        Cry(Clatter, [.. Wood(2100).Decay(0.025f).Repeat(5, 0.06f, fade: 0.8f), Glass("E6").At(0.05f).Decay(0.25f).Gain(0.15f)]),
        Cry(Crack,
            [Crackle(900).HighPass(2400).Attack(0.005f).Decay(0.3f), Glass("B5").To("F#5").Decay(0.45f).Gain(0.3f),
                Noise().BandPass(6000).Attack(0.01f).Decay(0.2f).Gain(0.3f)]),
        Cry(Bellow,
            [Saw(88).To(62).Vibrato(0.5f, 9).Tremolo(0.6f, 22).Drive(3).BandPass(520, to: 300, resonance: 2).Attack(0.12f)
                    .Hold(0.35f).Decay(0.6f),
                Noise().BandPass(900, to: 420).Attack(0.15f).Decay(0.8f).Gain(0.45f),
                Glass("D6").At(0.25f).Decay(0.6f).Gain(0.1f)]),
        Cry(Moan,
            [Triangle(150).To(110).Vibrato(0.4f, 4).Tremolo(0.5f, 7).LowPass(700).Attack(0.3f).Hold(0.3f).Decay(0.8f),
                Noise().BandPass(400, resonance: 3).Attack(0.35f).Decay(0.8f).Gain(0.35f)]),
        Cry(Knell,
            [Sine(73).Attack(0.01f).Decay(1.6f), Glass("D4").Decay(1.4f).Gain(0.35f), Glass("G#4").At(0.02f).Decay(1.1f).Gain(0.2f),
                Saw(55).To(46).Tremolo(0.6f, 18).LowPass(300).At(0.15f).Attack(0.2f).Decay(0.9f).Gain(0.5f)]),
        Cry(Rise,
            [Crackle(120).LowPass(1100).Attack(0.1f).Hold(0.3f).Decay(0.5f), Saw(60).To(95).LowPass(380).Attack(0.3f).Decay(0.6f),
                .. Wood(300).At(0.45f).Decay(0.08f).Repeat(3, 0.1f, fade: 0.7f)]),
    ];

    /// <summary>
    /// Changing a number here changes every sound in this bank; a cry that needs its own volume has
    /// to build its SoundGroup itself.
    /// </summary>
    static SoundGroup Cry(string name, Tone[] tones) => new(name, tones) { Volume = 0.42f, PitchVariation = 2, MaxVoices = 2 };
}
