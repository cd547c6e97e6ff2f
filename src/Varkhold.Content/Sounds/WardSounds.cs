/*
 * Builds the sounds of the effects that cards lay on units, from spirits and frost to war cries
 * and poison. Groups mixes tuned tones with noise, and with Whoosh and Thump from the static
 * imports. The groups set their volume and variations, and the more magical ones add a hall. Pitch
 * glides carry much of the character, and their within argument lets a note arrive early and then
 * stay on its pitch while it fades.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Content.Sounds.CombatSounds;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Wards, curses and charms that cards lay on units, and what rises or falls with them.</summary>
public sealed class WardSounds : SoundBank
{
    /// <summary>
    /// Each name identifies one group below, and the shared prefix keeps it apart from other banks'
    /// names.
    /// </summary>
    public const string SpiritRise = "ward_spirit_rise";
    public const string Gust = "ward_gust";
    public const string Stride = "ward_stride";
    public const string Rime = "ward_rime";
    public const string WarCry = "ward_war_cry";
    public const string Hallow = "ward_hallow";
    public const string Venom = "ward_venom";
    public const string Defiance = "ward_defiance";

    /// <summary>
    /// Tones that glide together keep their interval. In the war cry, A2 rises to D3 and E3 to A3,
    /// both a fourth within 0.15, so they stay a fifth apart; changing one note alone would bend
    /// the chord. In the hallowing, three bells enter at 0, 0.05 and 0.1 with decays of 1.4, 1.3
    /// and 1.2, so they open one after another but fade nearly together.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(SpiritRise,
            Pad("D3").To("A3", within: 0.5f).Attack(0.15f).Decay(0.9f).Gain(0.5f),
            Flute("A4").To("D5", within: 0.4f).Vibrato(0.4f, 6).Attack(0.1f).Decay(0.7f).Gain(0.35f),
            Noise().BandPass(600, to: 2400).Attack(0.2f).Decay(0.5f).Gain(0.3f),
            Bell("D6").At(0.35f).Decay(1.1f).Gain(0.2f))
        {
            // The bell at 0.35 comes just before the flute reaches D5 at 0.4, and the hall carries
            // both on.
            Volume = 0.45f, Variations = 2, Reverb = Reverb.Hall,
        },
        new(Gust, Whoosh(400, 2200, 0.45f).Tremolo(0.4f, 7), Noise().HighPass(3000).Attack(0.1f).Decay(0.3f).Gain(0.25f))
        {
            Volume = 0.4f, Variations = 3,
        },
        new(Stride, Whoosh(1200, 3400, 0.25f).Tremolo(0.8f, 14), Metal("E6").Decay(0.25f).Gain(0.12f))
        {
            Volume = 0.4f, Variations = 2,
        },
        new(Rime,
            Crackle(900).HighPass(2600).Decay(0.6f).Gain(0.6f),
            Glass("E6").Decay(0.9f).Gain(0.3f),
            Glass("B6").At(0.07f).Decay(0.8f).Gain(0.25f),
            Noise().LowPass(900).Attack(0.05f).Decay(0.5f).Gain(0.4f))
        {
            Volume = 0.5f, Variations = 2, Reverb = Reverb.Hall,
        },
        new(WarCry,
            Saw("A2").To("D3", within: 0.15f).Vibrato(0.6f, 9).Drive(4).Attack(0.04f).Decay(0.6f).Gain(0.5f),
            Saw("E3").To("A3", within: 0.15f).Drive(3).Attack(0.05f).Decay(0.55f).Gain(0.3f),
            Thump(90, 0.35f).Drive(4),
            Noise().BandPass(900).Attack(0.05f).Decay(0.45f).Gain(0.3f))
        {
            Volume = 0.6f, Variations = 2,
        },
        new(Hallow,
            Bell("D5").Decay(1.4f).Gain(0.35f),
            Bell("F#5").At(0.05f).Decay(1.3f).Gain(0.3f),
            Bell("A5").At(0.1f).Decay(1.2f).Gain(0.3f),
            Pad("D4").Attack(0.2f).Decay(1.2f).Gain(0.3f))
        {
            Volume = 0.45f, Variations = 2, PitchVariation = 0.1f, Reverb = Reverb.Hall,
        },
        new(Venom, Noise().BandPass(5200, to: 2400).Attack(0.02f).Decay(0.3f).Gain(0.7f), Plucked("C3").Decay(0.1f).Gain(0.3f))
        {
            Volume = 0.35f, Variations = 3,
        },
        new(Defiance,
            Metal("D4").Decay(0.5f).Gain(0.5f),
            Saw("D3").To("A3", within: 0.2f).Drive(5).Attack(0.03f).Decay(0.45f).Gain(0.35f),
            Thump(120, 0.25f))
        {
            Volume = 0.55f, Variations = 2,
        },
    ];
}
