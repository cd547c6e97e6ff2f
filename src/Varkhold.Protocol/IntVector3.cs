/*
 * Identifies cells by value: LevelValidator puts them in a hash set to find two objects in one
 * cell, which relies on Equals and GetHashCode using the same three fields. Operators return new
 * values, while Set and the indexer's setter overwrite the one they are called on. ToIntArray
 * gives the x, y, z order that LevelRepresentation_ObjectSpecialData stores and reads back.
 */
using System.Numerics;

namespace Varkhold.Protocol;

/// <summary>A cell of the dungeon grid; y is the layer.</summary>
public struct IntVector3(int x, int y, int z) : IEquatable<IntVector3>
{
    public static readonly IntVector3 back = new(0, 0, -1);
    public static readonly IntVector3 down = new(0, -1, 0);
    public static readonly IntVector3 forward = new(0, 0, 1);
    public static readonly IntVector3 left = new(-1, 0, 0);
    public static readonly IntVector3 right = new(1, 0, 0);
    public static readonly IntVector3 up = new(0, 1, 0);
    public static readonly IntVector3 zero = new(0, 0, 0);
    /// <summary>
    /// One step below this, or above max, leaves the int range, as does sqrMagnitude of either.
    /// </summary>
    public static readonly IntVector3 min = new(int.MinValue, int.MinValue, int.MinValue);
    public static readonly IntVector3 max = new(int.MaxValue, int.MaxValue, int.MaxValue);

    const int HashFactor = 9461;
    const int HashOffset = -403833567;

    public int x = x;
    public int y = y;
    public int z = z;

    public IntVector3(IntVector3 other) : this(other.x, other.y, other.z) { }

    /// <summary>
    /// At the far corner of a valid dungeon, (64, 1, 64), this is 4096 + 1 + 4096 = 8193.
    /// </summary>
    public readonly int sqrMagnitude => x * x + y * y + z * z;

    public int this[int key]
    {
        readonly get => key switch
        {
            0 => x,
            1 => y,
            2 => z,
            _ => throw new ArgumentOutOfRangeException(nameof(key), $"Could not access IntVector3[{key}]"),
        };
        // The new value is built first, so a key outside 0 to 2 throws before anything changes.
        set => this = key switch
        {
            0 => new(value, y, z),
            1 => new(x, value, z),
            2 => new(x, y, value),
            _ => throw new ArgumentOutOfRangeException(nameof(key), $"Could not modify IntVector3[{key}]"),
        };
    }

    public static bool operator ==(IntVector3 a, IntVector3 b) => a.Equals(b);
    public static bool operator !=(IntVector3 a, IntVector3 b) => !a.Equals(b);
    public static IntVector3 operator +(IntVector3 a, IntVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static IntVector3 operator -(IntVector3 a, IntVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static IntVector3 operator *(IntVector3 a, int factor) => new(a.x * factor, a.y * factor, a.z * factor);
    public static explicit operator Vector3(IntVector3 a) => new(a.x, a.y, a.z);

    public void Set(int x, int y, int z) => this = new(x, y, z);

    public readonly int[] ToIntArray() => [x, y, z];

    public readonly bool Equals(IntVector3 other) => x == other.x && y == other.y && z == other.z;

    public override readonly bool Equals(object? obj) => obj is IntVector3 other && Equals(other);

    /// <summary>
    /// x is weighted by 9461 squared, 89510521, so the product leaves the int range already for
    /// (24, 0, 0) and must be free to wrap.
    /// </summary>
    public override readonly int GetHashCode() => unchecked((x * HashFactor + y) * HashFactor + z + HashOffset);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
