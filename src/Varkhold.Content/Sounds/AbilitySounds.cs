/*
 * Describes the ability sounds as layers of synthesised voices. Each public constant names one
 * SoundGroup in Groups, so code that plays a sound and the bank that defines it meet through the
 * same string. Within a group, the layers start together unless At delays one, and Gain balances
 * them against each other before Volume sets the level of the whole. Run and Scatter turn one
 * voice into several, which is why their results are spread into the list with two dots.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The casts of the heroes' cards, and what comes of them.</summary>
public sealed class AbilitySounds : SoundBank
{
    /// <summary>
    /// The constants are compiled into the code that uses them, so after a change of value,
    /// assemblies that refer to it must be rebuilt too.
    /// </summary>
    public const string Dash = "ability_dash";
    public const string Whirl = "ability_whirl";
    /// <summary>
    /// Five plucks scattered over 0.08 seconds, so close that they read as one loose release of
    /// many strings.
    /// </summary>
    public const string Volley = "ability_volley";
    /// <summary>
    /// The saw falls three octaves, from 880 to 110, under a crackle kept above 1800, which leaves
    /// the low end to the thump.
    /// </summary>
    public const string Lightning = "ability_lightning";
    public const string Fire = "ability_fire";
    /// <summary>
    /// The noise's low-pass closes from 2600 to 180 as it decays, so a bright blast dulls into a
    /// rumble.
    /// </summary>
    public const string Explosion = "ability_explosion";
    /// <summary>
    /// The loudest group, at 0.7. Its noise stays below 420 throughout, and six short drum hits
    /// over half a second suggest falling stones.
    /// </summary>
    public const string Quake = "ability_quake";
    /// <summary>
    /// Bell is given no pitch because Run supplies the notes, 0.08 seconds apart: D5 at 0, F#5 at
    /// 0.08, A5 at 0.16 and D6 at 0.24.
    /// </summary>
    public const string Heal = "ability_heal";
    /// <summary>
    /// Two thumps 0.26 seconds apart, the second lower and softer, make a heartbeat under a pad
    /// that sinks from D3 to A2.
    /// </summary>
    public const string Pact = "ability_pact";
    public const string Purge = "ability_purge";
    public const string Venom = "ability_venom";
    public const string Frenzy = "ability_frenzy";
    public const string Bash = "ability_bash";
    /// <summary>
    /// The thump at 0.26 is the landing. It comes just before the 0.3 second whoosh ends, so a
    /// change to one length needs the other moved too.
    /// </summary>
    public const string Vault = "ability_vault";
    public const string Grove = "ability_grove";
    public const string Missiles = "ability_missiles";
    /// <summary>
    /// MaxVoices is set on this and the other sounds of impact that can come in quick numbers, and
    /// caps how many play at once.
    /// </summary>
    public const string ArcaneHit = "ability_arcane_hit";
    public const string Reap = "ability_reap";
    public const string ReapHit = "ability_reap_hit";
    public const string Mark = "ability_mark";
    public const string DaggerHit = "ability_dagger_hit";
    public const string BladeWard = "ability_blade_ward";
    public const string WardCut = "ability_ward_cut";
    public const string SharpShot = "ability_sharp_shot";
    public const string Pierce = "ability_pierce";
    /// <summary>
    /// The only whoosh in the bank that sweeps downwards, from 3000 to 900, as of something coming
    /// back to earth.
    /// </summary>
    public const string Lob = "ability_lob";
    /// <summary>
    /// Allows four voices where the other capped groups allow three, and is kept quiet at 0.4 to
    /// make room for them.
    /// </summary>
    public const string Seedburst = "ability_seedburst";
    public const string Thorns = "ability_thorns";
    public const string BladeDash = "ability_blade_dash";
    /// <summary>
    /// Both layers of tone fall, the glass from E6 to B5 and the noise band from 4200 to 900;
    /// ShadowStep's band rises instead, which keeps the two apart by ear.
    /// </summary>
    public const string Blink = "ability_blink";
    public const string Call = "ability_call";
    /// <summary>
    /// The glass note waits 0.12 seconds, so it rings out of the rising noise and not on top of its
    /// start.
    /// </summary>
    public const string ShadowStep = "ability_shadow_step";
    public const string Rise = "ability_rise";
    /// <summary>
    /// A5, then E6 a fifth above it 0.08 seconds later, with no thump beneath: a lighter sound than
    /// Heal's run of four.
    /// </summary>
    public const string Mend = "ability_mend";

    /// <summary>
    /// Builds the whole list anew at each read, so a caller that needs it more than once should
    /// keep the result. Order inside a chain matters: what comes before Run or Scatter shapes the
    /// voice that they copy, so the Decay and Gain there belong to each note and not to the phrase.
    /// To add a sound, declare a constant and give it one group here; a constant without a group
    /// compiles, but names nothing in this bank.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Dash, [Whoosh(700, 3600, 0.24f), Thump(180, 0.07f).Gain(0.4f)]) { Volume = 0.5f, Variations = 3 },
        new(Whirl, [Whoosh(900, 2600, 0.3f).Tremolo(0.7f, 11), Metal(2800).Decay(0.2f).Gain(0.08f)])
        { Volume = 0.5f, Variations = 3 },
        new(Volley, [.. Plucked(190).To(140).Decay(0.18f).Scatter(5, over: 0.08f), Whoosh(2200, 4600, 0.22f)])
        { Volume = 0.55f, Variations = 2 },
        new(Lightning,
        [
            Crackle(2600).HighPass(1800).Decay(0.45f),
            Saw(880).To(110).Tremolo(0.9f, 55).Drive(5).Decay(0.3f).Gain(0.4f),
            Thump(120, 0.2f).Gain(0.6f),
        ])
        { Volume = 0.55f, Variations = 3 },
        new(Fire, [Whoosh(250, 1300, 0.4f), Crackle(500).BandPass(2200).Decay(0.4f).Gain(0.5f)]) { Volume = 0.55f, Variations = 2 },
        new(Explosion,
            [Thump(90, 0.45f).Drive(5), Noise().LowPass(2600, to: 180).Decay(0.6f), Crackle(300).BandPass(1800).Decay(0.7f).Gain(0.4f)])
        { Volume = 0.65f, Variations = 3 },
        new(Quake,
            [Thump(65, 0.7f).Drive(6), Noise().LowPass(420).Tremolo(0.5f, 17).Decay(0.9f), .. Drum(140).Decay(0.1f).Gain(0.4f).Scatter(6, over: 0.5f)])
        { Volume = 0.7f, Variations = 2 },
        new(Heal, [.. Bell().Decay(0.9f).Gain(0.3f).Run(0.08f, "D5", "F#5", "A5", "D6"), Whoosh(300, 1400, 0.6f).Gain(0.35f)])
        { Volume = 0.5f, Variations = 2 },
        new(Pact,
        [
            Thump(70, 0.3f).Drive(3), Thump(66, 0.3f).At(0.26f).Gain(0.8f), Pad("D3").To("A2").Decay(1).Gain(0.45f),
            Crackle(700).BandPass(2400).Decay(0.6f).Gain(0.25f),
        ])
        { Volume = 0.55f, Variations = 2 },
        new(Purge,
            [Glass("E6").Decay(0.6f).Gain(0.35f), Glass("B6").At(0.06f).Decay(0.5f).Gain(0.25f), Whoosh(1800, 5200, 0.35f)])
        { Volume = 0.5f, Variations = 3 },
        new(Venom,
        [
            Noise().BandPass(3400, to: 1300).Decay(0.45f).Gain(0.6f),
            .. Drum(320).Decay(0.05f).Gain(0.3f).Scatter(3, over: 0.25f),
        ])
        { Volume = 0.45f, Variations = 3 },
        new(Frenzy,
        [
            Saw(98).Tremolo(0.8f, 15).Drive(6).LowPass(1400).Decay(0.7f).Gain(0.45f), Thump(85, 0.3f),
            Whoosh(600, 2400, 0.3f),
        ])
        { Volume = 0.55f, Variations = 2 },
        new(Bash, [Metal(410).Decay(0.4f).Gain(0.8f), Thump(80, 0.3f).Drive(4), Noise().LowPass(1800).Decay(0.2f).Gain(0.5f)])
        { Volume = 0.65f, Variations = 3 },
        new(Vault, [Whoosh(500, 2600, 0.3f), Plucked("E3").Decay(0.12f).Gain(0.3f), Thump(140, 0.12f).At(0.26f).Gain(0.5f)])
        { Volume = 0.5f, Variations = 3 },
        new(Grove,
        [
            Pad("D4").Decay(1.3f).Gain(0.3f), Pad("A4").At(0.05f).Decay(1.2f).Gain(0.25f),
            Noise().BandPass(5200).Tremolo(0.8f, 9).Decay(0.9f).Gain(0.3f),
        ])
        { Volume = 0.5f, Variations = 2 },
        new(Thorns, [Crackle(1400).BandPass(2600).Decay(0.25f), Wood("G3").Decay(0.15f).Gain(0.5f)])
        { Volume = 0.45f, Variations = 4 },
        new(Missiles, [.. Glass().Decay(0.35f).Gain(0.5f).Run(0.1f, "E6", "B6", "E7"), Whoosh(1200, 3400, 0.35f).Gain(0.5f)])
        { Volume = 0.5f, Variations = 3 },
        new(ArcaneHit, [Glass("B6").To("E6").Decay(0.2f), Crackle(1800).BandPass(4200).Decay(0.15f).Gain(0.5f), Thump(300, 0.08f)])
        { Volume = 0.45f, Variations = 3, MaxVoices = 3 },
        new(Reap,
        [
            Whoosh(260, 1500, 0.55f).Tremolo(0.5f, 6), Pad("D3").To("A2").Attack(0.1f).Decay(0.6f).Gain(0.5f),
            Metal(1900).Decay(0.25f).Gain(0.12f),
        ])
        { Volume = 0.55f, Variations = 2 },
        new(ReapHit, [Noise().BandPass(3200, to: 900).Decay(0.12f), Metal(2300).Decay(0.1f).Gain(0.2f), Thump(160, 0.1f)])
        { Volume = 0.5f, Variations = 3, MaxVoices = 3 },
        new(Mark, [Bell("A5").Decay(0.6f).Gain(0.5f), Noise().BandPass(6000).Decay(0.2f).Gain(0.3f), Whoosh(1800, 5200, 0.2f)])
        { Volume = 0.5f, Variations = 2 },
        new(DaggerHit, [Metal(3300).Decay(0.08f).Gain(0.6f), Noise().BandPass(2600).Decay(0.07f), Thump(220, 0.06f)])
        { Volume = 0.5f, Variations = 3, MaxVoices = 3 },
        new(BladeWard, [.. Metal(2600).Decay(0.3f).Gain(0.25f).Scatter(3, over: 0.2f), Whoosh(700, 2400, 0.5f).Tremolo(0.8f, 9)])
        { Volume = 0.5f, Variations = 2 },
        new(WardCut, [Noise().BandPass(4200, to: 1800).Decay(0.1f), Metal(2900).Decay(0.12f).Gain(0.3f)])
        { Volume = 0.45f, Variations = 3, MaxVoices = 3 },
        new(SharpShot, [Plucked(130).To(95).Decay(0.3f), Wood(420).Decay(0.06f).Gain(0.6f), Whoosh(1600, 5400, 0.3f)])
        { Volume = 0.6f, Variations = 2 },
        new(Pierce, [Wood(700).Decay(0.05f), Noise().BandPass(2000, to: 700).Decay(0.09f).Gain(0.7f), Thump(140, 0.1f)])
        { Volume = 0.5f, Variations = 3, MaxVoices = 3 },
        new(Lob, [.. Plucked(220).To(170).Decay(0.14f).Scatter(4, over: 0.3f, semitones: 3), Whoosh(3000, 900, 0.6f).Gain(0.6f)])
        { Volume = 0.55f, Variations = 2 },
        new(Seedburst, [Thump(150, 0.15f), Noise().BandPass(2600, to: 900).Decay(0.18f), .. Wood(900).Decay(0.03f).Gain(0.5f).Scatter(5, over: 0.12f)])
        { Volume = 0.4f, Variations = 3, MaxVoices = 4 },
        new(BladeDash,
            [Whoosh(1100, 5200, 0.22f), Metal(3400).Decay(0.28f).Gain(0.18f), Metal(4700).At(0.05f).Decay(0.2f).Gain(0.1f)])
        { Volume = 0.5f, Variations = 3 },
        new(Blink,
        [
            Glass("E6").To("B5").Decay(0.35f).Gain(0.5f), Noise().BandPass(4200, to: 900, resonance: 4).Decay(0.25f),
            Thump(240, 0.05f).Gain(0.3f),
        ])
        { Volume = 0.45f, Variations = 3 },
        new(Call,
        [
            .. Flute().Vibrato(0.4f, 5).Attack(0.06f).Decay(0.5f).Run(0.14f, "D4", "A4"),
            Noise().BandPass(800, resonance: 3).Attack(0.1f).Decay(0.6f).Gain(0.3f),
        ])
        { Volume = 0.5f, Variations = 2 },
        new(ShadowStep,
        [
            Noise().BandPass(600, to: 2600, resonance: 5).Attack(0.04f).Decay(0.3f),
            Glass("C#5").At(0.12f).Decay(0.3f).Gain(0.35f),
        ])
        { Volume = 0.5f, Variations = 3 },
        new(Rise,
        [
            Thump(110, 0.3f).Drive(3), Crackle(380).LowPass(1600).Decay(0.55f),
            Sine(160).To(330).Attack(0.1f).Decay(0.4f).Gain(0.3f),
        ])
        { Volume = 0.55f, Variations = 2 },
        new(Mend,
        [
            Glass("A5").Decay(0.5f).Gain(0.4f), Glass("E6").At(0.08f).Decay(0.5f).Gain(0.3f),
            Noise().HighPass(5000).Decay(0.3f).Gain(0.2f),
        ])
        { Volume = 0.4f, Variations = 2 },
    ];
}
