/*
 * Builds the sounds for handling cards and changing skills from synthesised paper, metal, wood and
 * glass tones. Flick and Slide are shared paper noises, which Groups layers with other tones under
 * the name constants. Groups that play a melody mostly also take the small InTune pitch variation,
 * while the noisier ones use Variations or the defaults.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Stiff paper, buckles and glass: cards being looked at, put on, made and broken.</summary>
public sealed class CardSounds : SoundBank
{
    public const string Raise = "card_raise", Lower = "card_lower";
    public const string Equip = "card_equip", EquipRefused = "card_equip_refused", PutBack = "card_put_back";
    public const string Craft = "card_craft", Shatter = "card_shatter";
    public const string SkillUp = "skill_up", SkillDown = "skill_down";
    public const string Page = "card_page";

    /// <summary>
    /// Keeps random pitch shifts small, so that runs of named notes still sound in key with one
    /// another.
    /// </summary>
    const float InTune = 0.1f;

    /// <summary>
    /// The band sweeps upward, which makes this the brighter, opening noise; Slide sweeps down
    /// instead and suits cards being laid to rest.
    /// </summary>
    static readonly Tone Flick = Noise().BandPass(1800, to: 5200).Attack(0.03f).Decay(0.09f);
    static readonly Tone Slide = Noise().BandPass(3600, to: 900).Attack(0.04f).Decay(0.12f);

    /// <summary>
    /// Page derives two quieter, later flicks from the one Flick field, at 0.05 and 0.09, so it
    /// relies on At and Gain returning a tone and leaving the shared one unchanged. SkillUp and
    /// SkillDown mirror each other: the first climbs D4, A4, D5, the second falls from A4 to D4.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Raise, [Flick, .. Glass().At(0.06f).Decay(0.6f).Gain(0.25f).Run(0.06f, "A5", "D6")])
        {
            // The glass run starts at 0.06, inside the flick's 0.03 attack and 0.09 decay, so
            // paper and chime overlap.
            Volume = 0.36f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
        new(Lower, Slide, Wood("A3").At(0.1f).Decay(0.07f).Gain(0.4f)) { Volume = 0.3f, Variations = 2 },
        new(Equip,
            Drum("D3").Decay(0.16f),
            Metal("A4").Decay(0.25f).Gain(0.5f),
            Crackle(90).BandPass(4200).Decay(0.18f).Gain(0.4f),
            Metal("D5").At(0.08f).Decay(0.5f).Gain(0.45f))
        {
            Volume = 0.5f, Variations = 2,
        },
        new(EquipRefused, [Drum("A2").Decay(0.2f), .. Metal().LowPass(1100).Decay(0.2f).Gain(0.6f).Run(0.11f, "F3", "D3")])
        {
            Volume = 0.5f, MaxVoices = 1,
        },
        new(PutBack, Slide, Drum("G2").At(0.08f).Decay(0.12f).Gain(0.6f)) { Volume = 0.4f, Variations = 2 },
        new(Craft, [Metal("D4").Decay(0.3f), .. Glass().At(0.05f).Decay(0.6f).Gain(0.5f).Run(0.05f, "D5", "A5", "D6", "F6")])
        {
            Volume = 0.45f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
        new(Shatter,
            [Noise().BandPass(5000, to: 2000).Decay(0.14f), .. Glass("A6").Decay(0.18f).Gain(0.4f).Scatter(9, over: 0.3f)])
        {
            Volume = 0.45f, Variations = 3,
        },
        new(Page, Slide, Flick.At(0.05f).Gain(0.7f), Flick.At(0.09f).Gain(0.5f), Wood("D3").At(0.12f).Decay(0.05f).Gain(0.3f))
        {
            Volume = 0.34f, Variations = 3,
        },
        new(SkillUp, [.. Plucked().Decay(0.6f).Run(0.06f, "D4", "A4", "D5"), Bell("D6").At(0.14f).Gain(0.25f)])
        {
            Volume = 0.42f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
        new(SkillDown, [.. Plucked().LowPass(1800).Decay(0.35f).Run(0.07f, "A4", "D4")])
        {
            Volume = 0.36f, PitchVariation = InTune,
        },
    ];
}
