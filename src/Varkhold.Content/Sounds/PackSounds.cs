/*
 * Builds the sounds of buying and opening packs, of turning cards over and of gaining experience.
 * Groups layers noise, knocks and tuned runs, and gives each result its own loudness and limits.
 * The four card turns share the Flip tone and take their names from the Turn array, growing richer
 * from the first entry to the last. Reading Groups builds the list again, while Flip and the array
 * are created once.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Packs bought, shaken and burst open, and the cards that come out of them turned over.</summary>
public sealed class PackSounds : SoundBank
{
    /// <summary>
    /// These names identify the groups below, so a new one needs a group of its own there.
    /// </summary>
    public const string Bought = "pack_bought", TooFewCoins = "pack_too_few_coins";
    public const string Shake = "pack_shake", Burst = "pack_burst", CardsFly = "pack_cards_fly";
    public const string LevelUp = "pack_level_up", ExpGain = "pack_exp_gain";

    /// <summary>A card turned over, by its rarity.</summary>
    public static readonly string[] Turn = ["pack_turn_common", "pack_turn_rare", "pack_turn_epic", "pack_turn_legendary"];

    /// <summary>
    /// Used where tuned notes should vary a little without sounding out of key.
    /// </summary>
    const float InTune = 0.08f;

    /// <summary>
    /// The rustle under every card turn. It lasts 0.01 + 0.07 = 0.08, and the layers that answer it
    /// start at 0.02 to 0.04, so the notes seem to come out of the movement.
    /// </summary>
    static readonly Tone Flip = Noise().BandPass(2400, to: 6000).Attack(0.01f).Decay(0.07f).Gain(0.8f);

    /// <summary>
    /// Layers meant to sound together must keep the same timing. The shake repeats noise and wood
    /// alike, five times at 0.09 with a fade of 1.15; being above one, that fade makes each stroke
    /// stronger, the fifth by 1.15 to the fourth power, about 1.75 times the first. In the
    /// level-up, four plucked notes fall at 0, 0.08, 0.16 and 0.24, and the bells take over at
    /// 0.32, just where a fifth would come. The turns are bound to Turn by index, so reordering
    /// that array would give a rarity another's sound.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(Bought,
        [
            .. Metal().Decay(0.35f).Gain(0.6f).Run(0.07f, "A5", "D6"),
            Crackle(140).BandPass(5200).Decay(0.2f).Gain(0.5f),
            Plucked("D4").At(0.12f).Decay(0.5f).Gain(0.6f),
        ])
        {
            // A single voice keeps purchases made in quick succession from stacking their coins.
            Volume = 0.45f, PitchVariation = InTune, MaxVoices = 1,
        },
        new(TooFewCoins, [.. Wood().LowPass(900).Decay(0.18f).Run(0.11f, "A3", "E3"), Metal("A4").LowPass(1400).Decay(0.1f).Gain(0.3f)])
        {
            Volume = 0.45f, MaxVoices = 1,
        },
        new(Shake,
        [
            .. Noise().BandPass(900, to: 1400).Attack(0.02f).Decay(0.06f).Gain(0.8f).Repeat(5, 0.09f, fade: 1.15f),
            .. Wood("D3").Decay(0.05f).Gain(0.5f).Repeat(5, 0.09f, fade: 1.15f),
        ])
        {
            Volume = 0.42f, MaxVoices = 1,
        },
        new(Burst,
        [
            Noise().BandPass(400, to: 6000).Attack(0.005f).Decay(0.45f),
            Drum("D2").Decay(0.4f).Gain(0.8f),
            .. Glass().At(0.05f).Decay(1.2f).Gain(0.35f).Run(0.06f, "D5", "A5", "D6", "F6", "A6"),
            .. Glass("D7").At(0.2f).Decay(0.3f).Gain(0.12f).Scatter(6, over: 0.6f),
        ])
        {
            Volume = 0.55f, PitchVariation = InTune, MaxVoices = 1, Reverb = Reverb.Hall,
        },
        new(CardsFly, [.. Noise().BandPass(3000, to: 1200).Attack(0.02f).Decay(0.08f).Gain(0.5f).Repeat(5, 0.06f)])
        {
            Volume = 0.32f, MaxVoices = 1,
        },
        new(LevelUp,
        [
            .. Plucked().Decay(0.7f).Run(0.08f, "D4", "F4", "A4", "D5"),
            .. Bell().At(0.32f).Decay(1.4f).Gain(0.4f).Run(0.1f, "A5", "D6"),
        ])
        {
            Volume = 0.5f, MaxVoices = 1, Reverb = Reverb.Hall,
        },
        // Softer than the level's own fanfare, and rising, as the bar fills.
        new(ExpGain,
        [
            Noise().BandPass(3000, to: 7000).Attack(0.08f).Decay(0.3f).Gain(0.25f),
            .. Glass().Attack(0.01f).Decay(0.5f).Gain(0.3f).Run(0.07f, "A5", "D6", "F6", "A6"),
        ])
        {
            Volume = 0.3f, PitchVariation = InTune, MaxVoices = 1, Reverb = Reverb.Hall,
        },
        new(Turn[0], Flip, Wood("A4").At(0.03f).Decay(0.08f).Gain(0.5f)) { Volume = 0.35f, Variations = 3, PitchVariation = InTune },
        new(Turn[1], [Flip, .. Glass().At(0.03f).Decay(0.5f).Gain(0.35f).Run(0.05f, "D6", "A6")])
        {
            Volume = 0.38f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
        new(Turn[2], [Flip, .. Glass().At(0.03f).Decay(0.7f).Gain(0.4f).Run(0.05f, "A5", "D6", "F6", "A6")])
        {
            Volume = 0.42f, PitchVariation = InTune, Reverb = Reverb.Hall,
        },
        new(Turn[3],
        [
            Flip, Drum("D2").At(0.02f).Decay(0.3f).Gain(0.6f),
            .. Bell().At(0.04f).Decay(1.2f).Gain(0.4f).Run(0.07f, "D5", "A5", "D6", "A6"),
            .. Glass("D7").At(0.2f).Decay(0.3f).Gain(0.12f).Scatter(5, over: 0.5f),
        ])
        {
            Volume = 0.5f, MaxVoices = 1, Reverb = Reverb.Hall,
        },
    ];
}
