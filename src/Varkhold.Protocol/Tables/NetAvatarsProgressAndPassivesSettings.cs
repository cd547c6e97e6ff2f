/*
 * Prices skill points in glory, from a table that each new instance builds for itself, so changing
 * one instance's array leaves the others alone. The passive skills start empty, for the caller to
 * fill.
 */
namespace Varkhold.Protocol;

/// <summary>The passive skills, and the glory that each skill point takes.</summary>
public sealed class NetAvatarsProgressAndPassivesSettings
{
    public long[] gloryNeededForNextSkillPoint = BuiltInGloryTable();
    public AvatarsPassiveDetails[] allAvatarsPassivesDetails = [];

    /// <summary>500 entries in whole hundreds, running straight between the given ones.</summary>
    static long[] BuiltInGloryTable()
    {
        (int Points, int Hundreds)[] given =
        [
            (0, 20), (1, 24), (2, 28), (3, 30), (4, 33), (5, 35), (6, 37), (7, 40), (8, 41), (9, 43),
            (49, 99), (99, 160), (199, 272), (299, 377), (399, 476),
            (480, 552), (481, 551), (482, 553), (483, 554), (484, 555), (485, 555), (486, 557), (487, 557), (488, 558),
            (494, 564), (495, 564), (496, 566), (497, 566), (498, 567), (499, 568),
        ];
        var table = new long[given[^1].Points + 1];
        foreach (var (from, to) in given.Zip(given.Skip(1)))
        {
            var (rise, run) = (to.Hundreds - from.Hundreds, to.Points - from.Points);
            // Multiplying before dividing keeps the slope in whole numbers, and the fraction is
            // dropped: between (9, 43) and (49, 99), entry 10 is 100 * (43 + 56 * 1 / 40) = 4400.
            // A point shared by two stretches is written twice, with the same value.
            for (var step = 0; step <= run; step++) table[from.Points + step] = 100 * (from.Hundreds + rise * step / run);
        }

        return table;
    }
}
