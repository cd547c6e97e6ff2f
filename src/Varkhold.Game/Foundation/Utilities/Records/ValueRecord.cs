/*
 * Builds equality, hash and text from the Items and Kind that a subclass supplies. The == operator
 * compares Kind and then calls HasItems, which a subclass may loosen; Equals also demands the same
 * runtime type before it uses ==. A subclass that changes HasItems must change GetHashCode to
 * match.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Equality, hashing and text for the tuple classes that designers fill. Per-frame code uses the language's tuples.</summary>
public abstract class ValueRecord
{
    protected const int HashSeed = 17;

    /// <summary>
    /// One factor per position, so a record can hash at most five items.
    /// </summary>
    protected static ReadOnlySpan<int> HashFactors => [23, 71, 127, 239, 367];

    protected abstract object?[] Items { get; }

    protected abstract string Kind { get; }

    public static bool operator ==(ValueRecord? left, ValueRecord? right) =>
        left is null || right is null ? ReferenceEquals(left, right) : left.Kind == right.Kind && left.HasItems(right.Items);

    public static bool operator !=(ValueRecord? left, ValueRecord? right) => !(left == right);

    public override bool Equals(object? obj) => obj is ValueRecord other && other.GetType() == GetType() && this == other;

    /// <summary>
    /// Items 1 and 2 give 17 + 23 * 1 + 71 * 2 = 182; swapped, they give 134.
    /// </summary>
    public override int GetHashCode() => Items.Index().Aggregate(HashSeed, (sum, entry) => sum + HashFactors[entry.Index] * Hash(entry.Item));

    public override string ToString() => $"{Kind}({string.Join(", ", Items)})";

    protected static int Hash(object? item) => item?.GetHashCode() ?? 0;

    protected virtual bool HasItems(object?[] items) => Items.SequenceEqual(items);
}
