namespace Varkhold.Game.Menus;

/// <summary>What the items of dungeons and chains write alike, whoever owns them.</summary>
public static class GalleryTexts
{
    /// <summary>A multiplier this close to 1 is not worth a word.</summary>
    const float PlainMultiplier = 1.0001f;

    /// <summary>How much more a rating at this level brings, or nothing when it brings what it says.</summary>
    public static string StarsMultiplier(int difficultyLevel)
    {
        var multiplier = ConversionTables.GetObtainedStarsMultiplier(difficultyLevel);
        return multiplier <= PlainMultiplier ? "" : Tx.ToStringF_max1dec(multiplier) + "x";
    }

    /// <summary>A playing time in whole minutes, halves to the even, and never below one.</summary>
    public static int ExpectedMinutes(long seconds) => Math.Max(1, (int)Math.Round(seconds / 60.0, MidpointRounding.ToEven));

    /// <summary>A playing time as the galleries and the chain editor show it.</summary>
    public static string Minutes(long seconds) => Tx.ToString(ExpectedMinutes(seconds)) + " " + Tx.Text("time_minutes");
}
