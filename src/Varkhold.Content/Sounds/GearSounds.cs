using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>What the effects of gear sound like.</summary>
public sealed class GearSounds : SoundBank
{
    public const string Charge = "gear_charge";
    public const string Smite = "gear_smite";
    public const string Quake = "gear_quake";
    public const string Riposte = "gear_riposte";
    public const string Burst = "gear_burst";
    public const string Rage = "gear_rage";
    public const string Reave = "gear_reave";

    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Charge, [Whoosh(500, 2400, 0.3f), Metal(1900).Decay(0.35f).Gain(0.18f), Thump(150, 0.12f).Gain(0.4f)])
        { Volume = 0.5f, Variations = 3 },
        new(Smite,
        [
            Bell("A5").Decay(0.9f).Gain(0.35f), Glass("E6").At(0.03f).Decay(0.6f).Gain(0.2f), Thump(110, 0.3f).Drive(3),
            Noise().LowPass(3200, to: 400).Decay(0.35f).Gain(0.4f),
        ])
        { Volume = 0.6f, Variations = 3 },
        new(Quake,
            [Thump(70, 0.6f).Drive(6), Noise().LowPass(520).Tremolo(0.5f, 15).Decay(0.7f), Metal(700).Decay(0.3f).Gain(0.15f)])
        { Volume = 0.65f, Variations = 2 },
        new(Riposte, [Metal(2600).Decay(0.3f).Gain(0.3f), Wood(220).Decay(0.12f), Whoosh(1200, 3800, 0.14f)])
        { Volume = 0.55f, Variations = 3 },
        new(Burst, [Saw(1400).To(260).Tremolo(0.6f, 40).Decay(0.25f).Gain(0.3f), Glass("C6").Decay(0.4f).Gain(0.25f),
            Noise().BandPass(3000).Decay(0.2f).Gain(0.3f)])
        { Volume = 0.5f, Variations = 3 },
        new(Rage, [Saw(85).To(120).Tremolo(0.8f, 23).Drive(4).Decay(0.6f).Gain(0.35f), Crackle(400).BandPass(1500).Decay(0.6f),
            Thump(90, 0.3f)])
        { Volume = 0.55f, Variations = 2 },
        new(Reave, [.. Glass().Decay(0.5f).Gain(0.3f).Run(0.07f, "E5", "B5", "E6"), Pad("E4").Decay(0.7f).Gain(0.2f)])
        { Volume = 0.5f, Variations = 2 },
    ];
}
