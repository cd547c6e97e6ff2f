/*
 * Builds two sounds for placing things, a heavy stone one and a bright crystal one, as reverberant
 * SoundGroups layered from synthesised tones.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Stone and crystal: the cards out of which a new dungeon is made, set into their places.</summary>
public sealed class CreationSounds : SoundBank
{
    public const string SetRealm = "create_set_realm", SetShardstone = "create_set_shardstone";

    /// <summary>
    /// Used only by SetShardstone, whose glass run of A5, E6 and A6 sits over an A2 drum and would
    /// blur with wider pitch shifts.
    /// </summary>
    const float InTune = 0.08f;

    public override IEnumerable<SoundGroup> Groups =>
    [
        new(SetRealm,
            Noise().LowPass(420).Attack(0.02f).Decay(0.35f).Gain(0.6f),
            Drum("D2").Decay(0.3f),
            Wood("A2").At(0.04f).Decay(0.12f).Gain(0.5f),
            Pad("D4").At(0.06f).Attack(0.08f).Decay(0.6f).Gain(0.2f))
        {
            // Leaves pitch variation at its default and asks for two variations instead.
            Volume = 0.5f, Variations = 2, Reverb = Reverb.Hall,
        },
        new(SetShardstone, [Drum("A2").Decay(0.14f).Gain(0.5f), .. Glass().At(0.03f).Decay(0.9f).Gain(0.4f).Run(0.07f, "A5", "E6", "A6")])
        {
            Volume = 0.42f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
    ];
}
