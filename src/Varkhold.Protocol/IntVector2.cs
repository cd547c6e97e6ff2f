/*
 * A mutable pair of integers with value equality, per-component arithmetic and access by index.
 * The operators return new values, while Set and the indexer's setter replace the whole value in
 * place. Equality and the hash rest on the same two fields, so equal columns hash alike.
 */
using System.Numerics;

namespace Varkhold.Protocol;

/// <summary>A column of the dungeon grid; y holds the grid's z.</summary>
public struct IntVector2(int x, int y) : IEquatable<IntVector2>
{
    public static readonly IntVector2 down = new(0, -1);
    public static readonly IntVector2 left = new(-1, 0);
    public static readonly IntVector2 one = new(1, 1);
    public static readonly IntVector2 right = new(1, 0);
    /// <summary>
    /// Points the same way in the grid as IntVector3.forward, not its up, since y stands for z
    /// here.
    /// </summary>
    public static readonly IntVector2 up = new(0, 1);
    public static readonly IntVector2 zero = new(0, 0);

    const int HashFactor = 9461;
    const int HashOffset = -552518659;

    public int x = x;
    public int y = y;

    public IntVector2(IntVector2 other) : this(other.x, other.y) { }

    /// <summary>
    /// The sum must fit an int: 46340 squared does, 46341 squared does not.
    /// </summary>
    public readonly int sqrMagnitude => x * x + y * y;

    public int this[int key]
    {
        readonly get => key switch
        {
            0 => x,
            1 => y,
            _ => throw new ArgumentOutOfRangeException(nameof(key), $"Could not access IntVector2[{key}]"),
        };
        // The switch runs before the assignment, so a key other than 0 or 1 throws and leaves the
        // value unchanged.
        set => this = key switch
        {
            0 => new(value, y),
            1 => new(x, value),
            _ => throw new ArgumentOutOfRangeException(nameof(key), $"Could not modify IntVector2[{key}]"),
        };
    }

    public static bool operator ==(IntVector2 a, IntVector2 b) => a.Equals(b);
    public static bool operator !=(IntVector2 a, IntVector2 b) => !a.Equals(b);
    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.x + b.x, a.y + b.y);
    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.x - b.x, a.y - b.y);
    public static IntVector2 operator *(IntVector2 a, int factor) => new(a.x * factor, a.y * factor);
    public static explicit operator Vector2(IntVector2 a) => new(a.x, a.y);

    public void Set(int x, int y) => this = new(x, y);

    public readonly int[] ToIntArray() => [x, y];

    public readonly bool Equals(IntVector2 other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is IntVector2 other && Equals(other);

    /// <summary>
    /// Wrapping is allowed here, as a large x overflows the product; (1, 2) gives 9461 + 2 -
    /// 552518659 = -552509196.
    /// </summary>
    public override readonly int GetHashCode() => unchecked(x * HashFactor + y + HashOffset);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
