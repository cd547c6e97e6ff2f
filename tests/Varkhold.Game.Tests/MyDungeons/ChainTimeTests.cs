/*
 * Checks the rounding of seconds to minutes: 150 is 2.5 and gives 2, 210 is 3.5 and gives 4, and
 * 30 falls to 0 but is raised to 1.
 */
using Varkhold.Game.Menus;

namespace Varkhold.Game.Tests.MyDungeons;

public sealed class ChainTimeTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(90, 2)]
    [InlineData(150, 2)]
    [InlineData(210, 4)]
    [InlineData(1830, 30)]
    public void A_chains_expected_time_is_whole_minutes_rounded_half_to_even_and_never_below_one(long seconds, int minutes) =>
        Assert.Equal(minutes, GalleryTexts.ExpectedMinutes(seconds));
}
