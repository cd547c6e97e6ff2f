namespace Varkhold.Protocol.Dungeons;

/// <summary>Values that look random but depend on the cell alone.</summary>
/// <remarks>
/// A stored dungeon omits every rotation and sub-object that equals its cell's default, so changing a single bit here
/// changes the dungeons that players have saved.
/// </remarks>
public static class CellNoise
{
    const float Frequency = 0.01f;
    const float SeedsPerUnit = 10000;
    const int PrimeX = 1619;
    const int PrimeY = 31337;
    const int PrimeZ = 6971;
    const int Scramble = 60493;
    const float IntToSignedUnit = 1f / 2147483648f;

    const float HalfTurnChance = 0.075f;
    const int HalfTurnSeed = 4123;
    const float QuarterTurnChance = 0.15f;
    const int QuarterTurnSeed = 5123;

    public static bool GetBoolValueForTile(IntVector3 iv3, float trueProbability, int addSeed)
    {
        var probability = Math.Clamp(trueProbability, 0, 1);
        return UnitValue(addSeed + (int)(probability * SeedsPerUnit), iv3) <= probability;
    }

    public static int GetIntValueForTile(IntVector3 iv3, int maxValueExclusive, int addSeed)
    {
        var value = (int)MathF.Floor(UnitValue(maxValueExclusive + addSeed, iv3) * maxValueExclusive);
        return value < 0 ? 0 : Math.Min(value, maxValueExclusive - 1);
    }

    public static float GetFloatValueForTile(IntVector3 iv3, float max, int addSeed) =>
        UnitValue(addSeed + (int)(max * SeedsPerUnit), iv3) * max;

    public static float GetFloatValueFromRangeForTile(IntVector3 iv3, float a, float b, int addSeed) =>
        MathF.Min(a, b) + GetFloatValueForTile(iv3, MathF.Abs(b - a), addSeed);

    /// <summary>The quarter turns, 0 to 3, of an object in this cell whose row stores none.</summary>
    public static int GetImplicitRotY(IntVector3 iv3)
    {
        var pattern = ((iv3.x + iv3.z) & 1) + 2 * (iv3.z & 1) + ((iv3.x / 2) & 1);
        var halfTurn = GetBoolValueForTile(iv3, HalfTurnChance, HalfTurnSeed) ? 2 : 0;
        var quarterTurn = GetBoolValueForTile(iv3, QuarterTurnChance, QuarterTurnSeed) ? 1 : 0;
        return (pattern + halfTurn + quarterTurn) % 4;
    }

    public static int GetImplicitRotYDeg(IntVector3 iv3) => 90 * GetImplicitRotY(iv3);

    static float UnitValue(int seed, IntVector3 cell)
    {
        var n = seed ^ (PrimeX * Fold(cell.x)) ^ (PrimeY * Fold(cell.y)) ^ (PrimeZ * Fold(cell.z));
        return (n * n * n * Scramble * IntToSignedUnit + 1) * 0.5f;
    }

    static int Fold(int coordinate)
    {
        var bits = BitConverter.DoubleToInt64Bits((float)(coordinate * Frequency));
        return (int)(bits ^ (bits >> 32));
    }
}
