/*
 * Builds creature sounds by layering synthesised tones. Groups pairs each name constant with an
 * array of Tone layers, and Voice wraps the pair in a SoundGroup, so volume is chosen per sound
 * while the voice limit is shared. Breath supplies the soft noise layer that several of them add.
 * Groups is computed on each read, so reading it twice builds the tones twice.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The voices of what flies, crawls and haunts.</summary>
public sealed class BeastSounds : SoundBank
{
    public const string Squeak = "beast_squeak", Rustle = "beast_rustle", Chitter = "beast_chitter", Hatch = "beast_hatch";
    public const string Hiss = "beast_hiss", Grind = "beast_grind", Wail = "beast_wail", Drain = "beast_drain";
    public const string Squawk = "beast_squawk", Growl = "beast_growl", Grunt = "beast_grunt";

    /// <summary>
    /// Timings within a sound depend on each other. In Grind the crackle rises for 0.05 and holds
    /// for 0.25, so the saw placed at 0.3 enters just as the crackle starts to fade. In Grunt
    /// attack plus decay is 0.18, the same as the repeat step, so the second grunt follows straight
    /// on the first.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        Voice(Squeak, 0.3f,
            [.. Triangle(2600).To(1800).Vibrato(1.5f, 45).Decay(0.09f).Repeat(3, 0.085f, fade: 0.7f), Breath(900, 0.3f)]),
        Voice(Rustle, 0.4f,
            [Crackle(260).BandPass(2800, to: 1400).Attack(0.08f).Decay(0.45f),
                Saw(70).To(110).LowPass(420).Decay(0.4f).Gain(0.4f)]),
        Voice(Chitter, 0.3f, [.. Wood(1500).Decay(0.03f).Scatter(9, 0.32f), Breath(5200, 0.3f)]),
        Voice(Hatch, 0.45f,
            [Crackle(500).BandPass(1900).Decay(0.16f), Sine(130).To(420).At(0.06f).Decay(0.14f), Breath(700, 0.25f).At(0.05f)]),
        Voice(Hiss, 0.35f,
            [Noise().BandPass(3200, to: 5600).Attack(0.05f).Decay(0.55f), Crackle(60).HighPass(1500).Decay(0.5f).Gain(0.6f)]),
        Voice(Grind, 0.6f,
        [
            Crackle(140).LowPass(900).Attack(0.05f).Hold(0.25f).Decay(0.4f),
            Saw(62).To(96).Tremolo(0.6f, 26).Drive(2).LowPass(500, to: 1100).At(0.3f).Attack(0.12f).Decay(0.7f),
        ]),
        Voice(Wail, 0.4f,
        [
            .. Flute().Vibrato(0.7f, 5).Attack(0.25f).Decay(0.9f).Run(0.06f, "D4", "G#4"),
            Noise().BandPass(500, to: 1300, resonance: 5).Attack(0.3f).Decay(0.8f).Gain(0.5f),
        ]),
        Voice(Drain, 0.3f,
            [Noise().BandPass(2200, to: 450, resonance: 5).Attack(0.15f).Decay(0.35f),
                Glass("G#5").To("D5").Decay(0.4f).Gain(0.3f)]),
        Voice(Squawk, 0.4f,
            Saw(620).To(410).Tremolo(0.7f, 60).BandPass(1500, resonance: 2.5f).Attack(0.02f).Decay(0.22f)
                .Repeat(2, 0.2f, fade: 0.7f)),
        Voice(Growl, 0.4f, [Saw(95).To(120).Tremolo(0.8f, 32).LowPass(750).Attack(0.08f).Decay(0.5f), Breath(1100, 0.45f)]),
        Voice(Grunt, 0.45f,
            [.. Saw(140).To(85).Tremolo(0.9f, 40).LowPass(600).Attack(0.02f).Decay(0.16f).Repeat(2, 0.18f, fade: 0.8f),
                Breath(700, 0.3f)]),
    ];

    /// <summary>
    /// Pitch variation and the number of variations are not set here, so they stay at SoundGroup's
    /// defaults.
    /// </summary>
    static SoundGroup Voice(string name, float volume, Tone[] tones) => new(name, tones) { Volume = volume, MaxVoices = 2 };

    /// <summary>
    /// Attack and gain are fixed, so a caller picks only the band's centre and the length of the
    /// fade.
    /// </summary>
    static Tone Breath(float hertz, float seconds) => Noise().BandPass(hertz).Attack(0.03f).Decay(seconds).Gain(0.25f);
}
