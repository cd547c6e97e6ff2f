/*
 * Pins the numbers that CellNoise derives from a cell, so that a change to its arithmetic fails
 * here. Rotations are checked along rows, at scattered cells and against the tutorial dungeons,
 * and the draws as floats, integers and booleans.
 */
using Varkhold.Protocol.Dungeons;
using static Varkhold.Protocol.Dungeons.CellNoise;

namespace Varkhold.Protocol.Tests.Dungeons;

/// <summary>Saved dungeons depend on these exact values.</summary>
public class CellNoiseTests
{
    /// <summary>
    /// Each digit is the rotation of one cell, with x running from 0 to 5: in the first row the
    /// cell (2, 0, 0) has rotation 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "012001")]
    [InlineData(0, 1, "020032")]
    [InlineData(0, 2, "011202")]
    [InlineData(0, 3, "320032")]
    [InlineData(-1, 0, "013002")]
    public void ImplicitRotationsAlongARow(int y, int z, string expected) =>
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 6).Select(x => GetImplicitRotY(new(x, y, z)))));

    [Theory]
    [InlineData(-1, 0, -1, 180)]
    [InlineData(5, 0, 15, 180)]
    [InlineData(1, 1, 18, 180)]
    public void ImplicitRotationsElsewhere(int x, int y, int z, int degrees) =>
        Assert.Equal(degrees, GetImplicitRotYDeg(new(x, y, z)));

    [Fact]
    public void TheTutorialsStoreOnlyRotationsThatDiffer()
    {
        // Objects without info are left out, since they have no stored rotation to compare.
        var turned = new[] { TutorialDungeons.First, TutorialDungeons.Second }
            .SelectMany(text => LevelRepresentation.FromJson(text).Objects())
            .Where(placed => placed.Info.Length > 0);
        Assert.All(turned, placed => Assert.NotEqual(GetImplicitRotY(placed.Cell), placed.Info[0]));
    }

    [Fact]
    public void Draws()
    {
        var origin = IntVector3.zero;
        Assert.Equal(0.46649107f, GetFloatValueForTile(origin, 1, 1337 - 10000));
        Assert.Equal(0.26509035f, GetFloatValueForTile(IntVector3.right, 1, 1337 - 10000));
        // The bounds 2 and 1 give 1 + 0.46649107, so the draw counts up from the smaller; counting
        // down from 2 would give 1.53350893.
        Assert.Equal(1 + 0.46649107f, GetFloatValueFromRangeForTile(origin, 2, 1, 1337 - 10000));

        Assert.Equal(1, GetIntValueForTile(origin, 3, 0));
        // The last argument alone moves the draw among three from 1 to 2.
        Assert.Equal(2, GetIntValueForTile(origin, 3, 7257));
        Assert.Equal(0, GetIntValueForTile(origin, 2, 7257));
        // A count of zero leaves nothing to choose and gives -1.
        Assert.Equal(-1, GetIntValueForTile(origin, 0, 0));

        Assert.True(GetBoolValueForTile(origin, 0.5f, 32));
        Assert.False(GetBoolValueForTile(origin, 0.1f, 0));
    }
}
