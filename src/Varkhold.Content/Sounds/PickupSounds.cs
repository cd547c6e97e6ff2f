/*
 * Builds the sounds of coins dropping and of coins, health and charge being picked up. They are
 * short, quiet and limited to two or three voices, because many pickups can come at nearly the
 * same moment.
 */
using Varkhold.Engine.Audio;
using static Varkhold.Engine.Audio.Synth;

namespace Varkhold.Content.Sounds;

/// <summary>Coins and orbs.</summary>
public sealed class PickupSounds : SoundBank
{
    public const string CoinFalls = "pickup_coin_falls", Coin = "pickup_coin";
    public const string Health = "pickup_health", Charge = "pickup_charge";

    /// <summary>
    /// The coin's second note enters at 0.05, as its metal click dies away.
    /// </summary>
    public override IEnumerable<SoundGroup> Groups =>
    [
        new(CoinFalls, Metal(3100).Decay(0.09f).Scatter(3, over: 0.2f)) { Volume = 0.2f, Variations = 3, MaxVoices = 2 },
        new(Coin, [Metal(3400).Decay(0.05f).Gain(0.4f), .. Glass().Decay(0.3f).Run(0.05f, "B5", "E6")]) { Volume = 0.3f,
            MaxVoices = 3 },
        new(Health, [Sine(260).To(520).Attack(0.03f).Decay(0.25f),
            .. Plucked().At(0.04f).Decay(0.5f).Run(0.06f, "D4", "A4", "D5")])
        { Volume = 0.4f, MaxVoices = 2 },
        new(Charge, [Noise().BandPass(900, to: 6000).Decay(0.25f).Gain(0.4f),
            .. Glass().Decay(0.5f).Run(0.04f, "E5", "B5", "F#6")])
        { Volume = 0.35f, MaxVoices = 2 },
    ];
}
