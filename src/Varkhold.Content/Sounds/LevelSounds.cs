/*
 * Builds a dungeon's mechanical and magical sounds by layering short synthesised tones under a
 * name. Within a group, At delays a layer, while Run, Repeat and Scatter turn one tone into
 * several, which the spread puts into the same list. Reading Groups builds the list anew, but the
 * latch's tone is made once and shared.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Hinges, chains and magic: the things that the hero uses in a dungeon.</summary>
public sealed class LevelSounds : SoundBank
{
    public const string Chest = "level_chest";
    public const string Gate = "level_gate";
    public const string Locked = "level_locked";
    public const string Key = "level_key";
    public const string Teleport = "level_teleport";
    public const string Shrine = "level_shrine";
    public const string Exit = "level_exit";

    /// <summary>
    /// Small pitch variation for the groups built on tuned notes, the key, shrine and exit, so that
    /// a melody heard again stays near its key.
    /// </summary>
    const float InTune = 0.1f;

    /// <summary>
    /// Opens both the chest and the gate, so a change here is heard in both.
    /// </summary>
    static readonly Tone Latch = Metal(620).Decay(0.12f).Gain(0.5f);

    /// <summary>
    /// The delays make each sound a sequence. In the gate, seven links start at 0.08 and follow
    /// 0.065 apart, so the last falls at 0.08 + 6 × 0.065 = 0.47, before the drum closes it at
    /// 0.58.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Chest,
        [
            Latch,
            Saw(110).To(190).Tremolo(0.8f, 38).BandPass(900).At(0.05f).Attack(0.08f).Decay(0.3f).Gain(0.35f),
            Wood("D3").At(0.28f).Decay(0.2f),
            .. Glass().At(0.24f).Decay(0.7f).Gain(0.25f).Run(0.06f, "D5", "A5", "D6"),
        ])
        { Volume = 0.55f, Variations = 2 },
        new(Gate,
        [
            Latch,
            Noise().LowPass(320).Tremolo(0.5f, 22).Attack(0.1f).Hold(0.3f).Decay(0.3f),
            .. Metal(900).At(0.08f).Decay(0.06f).Gain(0.25f).Repeat(7, 0.065f, fade: 0.9f),
            Drum("D2").At(0.58f).Decay(0.4f),
        ])
        { Volume = 0.6f, Variations = 2 },
        new(Locked, [.. Metal(310).Decay(0.14f).Repeat(3, 0.085f, fade: 0.65f), Drum("A2").Decay(0.15f).Gain(0.6f)]) { Volume = 0.5f, MaxVoices = 1 },
        new(Key, [.. Metal(2400).Decay(0.15f).Gain(0.3f).Scatter(4, over: 0.15f), .. Glass().Decay(0.8f).Run(0.08f, "A5", "D6", "F#6")])
        { Volume = 0.45f, PitchVariation = InTune, Reverb = Reverb.Hall },
        new(Teleport,
            Sine(180).To(1400).Vibrato(1.5f, 18).Attack(0.06f).Decay(0.4f).Gain(0.5f),
            Noise().BandPass(400, to: 5000).Attack(0.1f).Decay(0.35f),
            Glass("D6").At(0.16f).Decay(0.6f).Gain(0.3f))
        { Volume = 0.5f, Variations = 2, Reverb = Reverb.Hall },
        new(Shrine, [Bell("D4").Decay(1.6f).Gain(0.6f), .. Glass().At(0.1f).Decay(1).Gain(0.35f).Run(0.11f, "A4", "D5", "E5", "A5")])
        { Volume = 0.5f, PitchVariation = InTune, Reverb = Reverb.Hall },
        new(Exit,
        [
            Noise().BandPass(300, to: 4500).Attack(0.25f).Decay(0.6f).Gain(0.6f),
            .. Plucked().Decay(1.2f).Run(0.07f, "D4", "A4", "D5", "F#5", "A5", "D6"),
            Bell("D5").At(0.42f).Decay(1.8f).Gain(0.4f),
        ])
        { Volume = 0.6f, PitchVariation = InTune, MaxVoices = 1, Reverb = Reverb.Hall },
    ];
}
