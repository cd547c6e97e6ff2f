/*
 * Builds the sounds of monsters' spells and of traps from noise sweeps, thumps and gliding tones.
 * Whoosh and Thump come in through the static imports and are mixed here with tones made on the
 * spot. Each group sets a volume and at least two variations, so that a sound heard often in a
 * fight does not repeat exactly.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Monsters' spells and the dungeon's traps.</summary>
public sealed class SpellSounds : SoundBank
{
    /// <summary>
    /// The prefix keeps names apart between banks: this Charge is "spell_charge", while the
    /// pickup's is "pickup_charge".
    /// </summary>
    public const string Cut = "spell_cut", Vanish = "spell_vanish", Reappear = "spell_reappear", Charge = "spell_charge";
    public const string Summon = "spell_summon", Fuse = "spell_fuse";
    public const string Vent = "trap_vent", Spikes = "trap_spikes", Pulse = "trap_pulse", Click = "trap_click";

    /// <summary>
    /// Vanish and Reappear mirror each other, the first sweeping down with glass from E5 to A4, the
    /// second up from A4 to E5, so change them as a pair. The fuse's hiss lasts 0.05 + 0.5 + 0.2 =
    /// 0.75, and its tone climbs for 0.7 beneath it.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Cut, [Noise().BandPass(3800, to: 1600).Attack(0.01f).Decay(0.14f), Sine(220).To(140).Decay(0.25f).Gain(0.35f)])
        { Volume = 0.45f, Variations = 2 },
        new(Vanish, [Whoosh(3000, 400, 0.5f), Glass("E5").To("A4").Vibrato(1.5f, 9).Decay(0.6f).Gain(0.25f)])
        { Volume = 0.45f, Variations = 2 },
        new(Reappear, [Whoosh(400, 3200, 0.35f), Glass("A4").To("E5").Decay(0.4f).Gain(0.3f)]) { Volume = 0.45f, Variations = 2 },
        new(Charge, [Crackle(900).HighPass(2400).Attack(0.3f).Decay(0.6f), Sine(180).To(520).Attack(0.4f).Decay(0.3f).Gain(0.2f)])
        { Volume = 0.4f, Variations = 2 },
        new(Summon,
            [Pad("D3").Attack(0.3f).Decay(0.9f).Gain(0.5f), Noise().BandPass(600, to: 1800, resonance: 4).Attack(0.4f).Decay(0.6f)])
        { Volume = 0.5f, Variations = 2 },
        new(Fuse,
            [Noise().HighPass(3000).Tremolo(0.6f, 23).Attack(0.05f).Hold(0.5f).Decay(0.2f), Sine(300).To(900).Decay(0.7f).Gain(0.15f)])
        { Volume = 0.4f, Variations = 2 },
        new(Vent, [Noise().BandPass(1400, to: 700).Attack(0.08f).Hold(0.6f).Decay(0.5f), Thump(80, 0.4f).Gain(0.4f)])
        { Volume = 0.5f, Variations = 2 },
        new(Spikes, [.. Metal(1800).Decay(0.12f).Scatter(4, over: 0.05f), Thump(150, 0.12f).Gain(0.5f)])
        { Volume = 0.55f, Variations = 3 },
        new(Pulse, [Thump(70, 0.5f).Drive(3), Bell("C4").Decay(0.8f).Gain(0.25f), Whoosh(600, 2400, 0.3f).Gain(0.4f)])
        { Volume = 0.55f, Variations = 2 },
        new(Click, [Wood(900).Decay(0.05f), Metal(3000).Decay(0.06f).Gain(0.2f)]) { Volume = 0.4f, Variations = 2 },
    ];
}
