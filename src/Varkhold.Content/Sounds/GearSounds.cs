/*
 * Builds the sounds of worn gear taking effect by layering synthesised tones into one SoundGroup
 * per name constant. Whoosh and Thump come from CombatSounds through the static import, so
 * changing either helper there alters these sounds as well.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>What the effects of worn gear sound like when they act.</summary>
public sealed class GearSounds : SoundBank
{
    public const string Cleave = "gear_cleave";
    public const string Thorns = "gear_thorns";
    public const string Girth = "gear_girth";
    public const string Ward = "gear_ward";
    public const string Mend = "gear_mend";
    public const string Moonrise = "gear_moonrise";
    public const string Soul = "gear_soul";
    /// <summary>
    /// Two flute notes, the second entering 0.09 later at 1320 hertz, a fifth above the first at
    /// 880.
    /// </summary>
    public const string Hunt = "gear_hunt";
    public const string Spin = "gear_spin";
    public const string Charged = "gear_charged";
    public const string Stormstrike = "gear_stormstrike";
    /// <summary>
    /// The glass at 1980 hertz is three times the metal's 660, so it rings as an overtone of it.
    /// </summary>
    public const string Aegis = "gear_aegis";

    /// <summary>
    /// Volume is set for each group, but a group that names no MaxVoices, Variations or
    /// PitchVariation takes SoundGroup's default. The helpers hide some numbers: in Cleave the
    /// whoosh rises for 0.064 before its 0.16 fade, and the thump falls from 110 to 44 hertz.
    /// Collection expressions are used so that runs and scatters, which yield several tones, can be
    /// spread between single layers.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Cleave, [Metal(1900).Decay(0.16f).Gain(0.5f), Whoosh(1800, 600, 0.16f), Thump(110, 0.12f).Gain(0.6f)])
        { Volume = 0.45f, Variations = 3, MaxVoices = 2 },
        new(Thorns, [Crackle(900).BandPass(3200).Decay(0.18f), .. Wood(520).Decay(0.06f).Gain(0.5f).Scatter(4, over: 0.09f)])
        { Volume = 0.4f, Variations = 3, MaxVoices = 2 },
        new(Girth, [Drum(70).Decay(0.5f).Drive(3), .. Pad().Attack(0.1f).Decay(0.9f).Gain(0.4f).Run(0.12f, "D3", "A3", "D4")])
        { Volume = 0.5f },
        new(Ward, [Glass(1300).Decay(0.25f).Gain(0.6f), Noise().HighPass(4200).Decay(0.08f).Gain(0.3f)])
        { Volume = 0.35f, Variations = 3, MaxVoices = 2 },
        new(Mend, [Sine(440).To(660).Attack(0.02f).Decay(0.3f).Gain(0.5f), .. Bell().Decay(0.5f).Gain(0.4f).Run(0.05f, "A5", "E6")])
        { Volume = 0.3f, Variations = 2, MaxVoices = 2 },
        new(Moonrise, [Pad(220).Attack(0.2f).Decay(1.1f).Vibrato(0.1f, 5), .. Glass().Decay(0.7f).Run(0.14f, "E5", "B5", "E6")])
        { Volume = 0.4f },
        new(Soul, [Noise().BandPass(700, to: 4200).Attack(0.05f).Decay(0.3f).Gain(0.4f), .. Glass().Decay(0.4f).Run(0.05f, "C#6", "G#6")])
        { Volume = 0.35f, Variations = 3, MaxVoices = 2 },
        new(Hunt, [Flute(880).Attack(0.02f).Decay(0.2f).Gain(0.5f), Flute(1320).At(0.09f).Decay(0.35f).Gain(0.5f)])
        { Volume = 0.4f, Variations = 2 },
        new(Spin, [Whoosh(600, 3200, 0.35f).Tremolo(0.6f, 14), Bell(1760).Decay(0.4f).Gain(0.3f)])
        { Volume = 0.45f, Variations = 2 },
        new(Charged, [Crackle(1600).HighPass(2400).Attack(0.05f).Decay(0.35f), Saw(220).To(440).Tremolo(0.8f, 40).Decay(0.3f).Gain(0.2f)])
        { Volume = 0.35f, Variations = 2 },
        new(Stormstrike, [Crackle(3000).HighPass(1500).Decay(0.3f), Thump(95, 0.25f).Drive(4), Metal(2400).Decay(0.15f).Gain(0.3f)])
        { Volume = 0.55f, Variations = 3 },
        new(Aegis, [Metal(660).Decay(0.5f).Gain(0.5f), Glass(1980).At(0.03f).Decay(0.45f).Gain(0.4f), Thump(140, 0.1f).Gain(0.4f)])
        { Volume = 0.45f, Variations = 2, MaxVoices = 2 },
    ];
}
