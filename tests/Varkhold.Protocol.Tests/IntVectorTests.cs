/*
 * Checks the arithmetic, indexers and squared lengths of IntVector3 and IntVector2 on worked
 * values.
 */
namespace Varkhold.Protocol.Tests;

public class IntVectorTests
{
    [Fact]
    public void ArithmeticAndIndexingGoByComponent()
    {
        // The sum is (1, 3, 4), doubled and negated (-2, -6, -8); with y set to 5 the squares add
        // up to 4 + 25 + 64 = 93.
        var cell = (new IntVector3(1, 2, 3) + IntVector3.up - IntVector3.back) * -2;
        cell[1] = 5;
        Assert.Equal([-2, 5, -8], cell.ToIntArray());
        Assert.Equal((-8, 93), (cell[2], cell.sqrMagnitude));
        Assert.Throws<ArgumentOutOfRangeException>("key", () => cell[3] = 0);

        var column = (new IntVector2(1, 2) + IntVector2.up - IntVector2.left) * -2;
        column[0] = 5;
        Assert.Equal([5, -6], column.ToIntArray());
        Assert.Equal((-6, 61), (column[1], column.sqrMagnitude));
        Assert.Throws<ArgumentOutOfRangeException>("key", () => column[2]);
    }
}
