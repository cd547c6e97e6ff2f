namespace Varkhold.Server;

/// <summary>A calendar month, UTC, numbered from the start of the year 2000.</summary>
readonly record struct Season(int Number)
{
    static readonly DateTimeOffset Epoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Name => $"{Start.Month}/{Start.Year}";

    DateTimeOffset Start => Epoch.AddMonths(Number);

    public static Season At(DateTimeOffset time) => new((time.UtcDateTime.Year - Epoch.Year) * 12 + time.UtcDateTime.Month - 1);

    public NetSeasonInfo Describe() =>
        new() { currentSeason = Number, currentSeasonName = Name, newSeasonUTCStartDate = Start.AddMonths(1) };
}
