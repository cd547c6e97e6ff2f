/*
 * Synthesises the cries of monsters, some from a sliding, filtered voice and others from knocks,
 * crackle or noise. Throat shapes the voiced ones, Groups adds the length and any further layers,
 * and Cry wraps the result with settings common to them all.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The cries with which monsters notice the hero, and die.</summary>
public sealed class MonsterVoices : SoundBank
{
    /// <summary>
    /// Each name must belong to one group below, since it is what identifies the cry.
    /// </summary>
    public const string Cackle = "voice_cackle", Squeal = "voice_squeal";
    public const string Roar = "voice_roar", Groan = "voice_groan";
    public const string Rattle = "voice_rattle", Rumble = "voice_rumble";
    public const string Hiss = "voice_hiss", Wail = "voice_wail";

    /// <summary>
    /// Throat closes its filter to 0.6 of the vowel, so the cackle's band slides from 1500 to 900.
    /// Its four bursts start 0.1 apart but last 0.015 + 0.11 = 0.125, so they run slightly into
    /// each other.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        Cry(Cackle, [.. Throat(430, 330, vowel: 1500).Attack(0.015f).Decay(0.11f).Repeat(4, 0.1f, fade: 0.85f)]),
        Cry(Squeal, Throat(720, 260, vowel: 1900).Attack(0.02f).Decay(0.38f)),
        Cry(Roar, Throat(105, 78, vowel: 620).Attack(0.09f).Hold(0.3f).Decay(0.45f),
            Noise().BandPass(700, to: 380).Attack(0.1f).Decay(0.7f).Gain(0.4f)),
        Cry(Groan, Throat(125, 52, vowel: 430).Attack(0.05f).Hold(0.15f).Decay(0.75f)),
        Cry(Rattle, [.. Wood(760).Decay(0.04f).Repeat(8, 0.048f, fade: 0.9f),
            Noise().BandPass(1700, to: 900).Attack(0.1f).Decay(0.35f).Gain(0.3f)]),
        Cry(Rumble,
            Saw(52).To(68).Tremolo(0.7f, 19).LowPass(360).Attack(0.15f).Hold(0.25f).Decay(0.5f),
            Crackle(160).LowPass(1300).Attack(0.1f).Decay(0.7f).Gain(0.6f),
            Glass("A5").At(0.2f).Decay(0.7f).Gain(0.12f)),
        Cry(Hiss, Noise().BandPass(3800, to: 6000).Tremolo(0.5f, 34).Attack(0.06f).Decay(0.45f)),
        Cry(Wail, Triangle(520).To(330).Vibrato(0.8f, 6).Attack(0.22f).Decay(0.8f),
            Noise().BandPass(1100, to: 600).Attack(0.25f).Decay(0.7f).Gain(0.4f)),
    ];

    /// <summary>
    /// Keeps the cries equally set: a wide pitch variation makes repeats differ, and the limit of
    /// two voices keeps a crowd from piling up the same cry.
    /// </summary>
    static SoundGroup Cry(string name, params Tone[] tones) =>
        new(name, tones) { Volume = 0.42f, PitchVariation = 2, MaxVoices = 2 };

    /// <summary>A rough voice that slides from one pitch to another while the mouth closes.</summary>
    static Tone Throat(float from, float to, float vowel) =>
        Saw(from).To(to).Vibrato(0.6f, 11).Tremolo(0.5f, 33).Drive(4).BandPass(vowel, to: vowel * 0.6f, resonance: 2.5f);
}
