using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>The casts of the heroes' cards, and what comes of them.</summary>
public sealed class AbilitySounds : SoundBank
{
    public const string Dash = "ability_dash";
    public const string Whirl = "ability_whirl";
    public const string Volley = "ability_volley";
    public const string Lightning = "ability_lightning";
    public const string Fire = "ability_fire";
    public const string Explosion = "ability_explosion";
    public const string Quake = "ability_quake";
    public const string BladeDash = "ability_blade_dash";
    public const string Blink = "ability_blink";
    public const string Call = "ability_call";
    public const string ShadowStep = "ability_shadow_step";
    public const string Rise = "ability_rise";
    public const string Mend = "ability_mend";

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
