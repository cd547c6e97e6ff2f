/*
 * Builds two layered sounds from synthesised tones, a slow creak and a quick tearing burst, each
 * as a SoundGroup with its own volume and the same pitch variation and voice limit.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>What the autumn ruin's walking thickets sound like: old wood groaning, and thorns tearing up through the floor.</summary>
public sealed class BrambleVoices : SoundBank
{
    public const string Creak = "bramble_creak", Snare = "bramble_snare";

    /// <summary>
    /// In Creak the saw rises for 0.15 and holds for 0.3, so the wooden knock at 0.35 falls inside
    /// the groan's held part. Snare needs a collection expression because Scatter yields several
    /// tones to spread.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Creak,
            Saw(70).To(54).Tremolo(0.7f, 14).Drive(2).BandPass(380, to: 260, resonance: 3).Attack(0.15f).Hold(0.3f).Decay(0.6f),
            Crackle(45).BandPass(1400).Attack(0.1f).Decay(0.8f).Gain(0.6f),
            Wood(180).At(0.35f).Decay(0.1f).Gain(0.5f))
        { Volume = 0.42f, PitchVariation = 2, MaxVoices = 2 },
        new(Snare,
            [Crackle(700).BandPass(2600, to: 1200).Attack(0.01f).Decay(0.35f), .. Wood(420).Decay(0.05f).Scatter(6, 0.25f),
                Noise().BandPass(900).Attack(0.02f).Decay(0.3f).Gain(0.4f)])
        { Volume = 0.4f, PitchVariation = 2, MaxVoices = 2 },
    ];
}
