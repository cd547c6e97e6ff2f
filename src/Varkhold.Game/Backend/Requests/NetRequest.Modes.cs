using static Varkhold.Game.Backend.NetRequest.TimeoutMode;

namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>In seconds, for the first attempt and the retries alike.</summary>
    public const float DEFAULT_TIMEOUT = 12, CONNCHECK_TIMEOUT = 8;

    /// <summary>How long a request may take, how often a time-out repeats it, and who learns of its failure.</summary>
    public enum TimeoutMode
    {
        Timeout_CONNCHECK_MANUAL_FIRSTTRY = 0,
        Timeout_CONNCHECK_MANUAL_RETRY = 1,
        Timeout_HALFTIME_NOREPEAT_DONTCARE = 2,
        Timeout_DEFAULT_REPEATING = 3,
        Timeout_DEFAULT_NOREPEAT = 4,
        Timeout_DEFAULT_MANUAL_FIRSTTRY = 5,
        Timeout_DEFAULT_REPEATING_IGNOREERRORS = 6,
        Timeout_DEFAULT_REPEATING_HANDLEERRORS = 7,
        Timeout_DEFAULT_NOREPEAT_HANDLEERRORS = 8,
        Timeout_DEFAULT_NOREPEAT_IGNOREERRORS_SILENTTIMEOUTS = 9,
        Timeout_DEFAULT_TRIPLEREPEATING = 10,
    }

    /// <summary>What a callback is told.</summary>
    enum Delivery
    {
        Nothing,
        Successes,

        /// <summary>Successes and refusals that are not fatal; all else leads to the splash scene.</summary>
        Default,
        DefaultAndTimeouts,
        Everything,
    }

    sealed record Policy(float Seconds, int Attempts, Delivery Delivery)
    {
        public static Policy Of(TimeoutMode mode, int askedAttempts) => mode switch
        {
            Timeout_CONNCHECK_MANUAL_FIRSTTRY or Timeout_CONNCHECK_MANUAL_RETRY =>
                new(CONNCHECK_TIMEOUT, 1, Delivery.DefaultAndTimeouts),
            Timeout_HALFTIME_NOREPEAT_DONTCARE => new(DEFAULT_TIMEOUT / 2, 1, Delivery.Nothing),
            Timeout_DEFAULT_NOREPEAT => new(DEFAULT_TIMEOUT, 1, Delivery.Default),
            Timeout_DEFAULT_MANUAL_FIRSTTRY => new(DEFAULT_TIMEOUT, 1, Delivery.DefaultAndTimeouts),
            Timeout_DEFAULT_REPEATING_IGNOREERRORS => new(DEFAULT_TIMEOUT, askedAttempts, Delivery.Successes),
            Timeout_DEFAULT_REPEATING_HANDLEERRORS => new(DEFAULT_TIMEOUT, askedAttempts, Delivery.Everything),
            Timeout_DEFAULT_NOREPEAT_HANDLEERRORS => new(DEFAULT_TIMEOUT, 1, Delivery.Everything),
            Timeout_DEFAULT_NOREPEAT_IGNOREERRORS_SILENTTIMEOUTS => new(DEFAULT_TIMEOUT, 1, Delivery.Successes),
            Timeout_DEFAULT_TRIPLEREPEATING => new(DEFAULT_TIMEOUT, 3, Delivery.Default),
            _ => new(DEFAULT_TIMEOUT, askedAttempts, Delivery.Default),
        };
    }
}
