using System.Globalization;

namespace Varkhold.Game.Menus;

/// <summary>What the items of dungeons and chains write alike, whoever owns them.</summary>
public static class GalleryTexts
{
    /// <summary>A multiplier this close to 1 is not worth a word.</summary>
    const float PlainMultiplier = 1.0001f;

    /// <summary>The plays, and for a player who may see it the quality rating, bold while the creation is active.</summary>
    public static string Visits(int visits, bool active, float qr)
    {
        var plays = Tx.ToString(visits);
        if (!PlayerInfo.permissions_viewDungeonQualityRating) return plays;
        var quality = qr < 0 ? "?" : Maths.RoundToInt(qr * 100).ToString(CultureInfo.InvariantCulture);
        return $"{plays}, {(active ? "[b]Q*[/b]" : "Q ")}= {quality}";
    }

    /// <summary>How much more a rating at this level brings, or nothing when it brings what it says.</summary>
    public static string StarsMultiplier(int difficultyLevel)
    {
        var multiplier = ConversionTables.GetObtainedStarsMultiplier(difficultyLevel);
        return multiplier <= PlainMultiplier ? "" : Tx.ToStringF_max1dec(multiplier) + "x";
    }
}
