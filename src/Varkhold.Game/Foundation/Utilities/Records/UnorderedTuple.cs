/*
 * Keeps a pair whose order does not count, by overriding both the comparison and the hash of
 * ValueRecord. The two overrides must stay in step, since equal pairs need equal hashes.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Two values that are equal to the same two in either order.</summary>
public class UnorderedTuple<T1, T2>(T1 item1, T2 item2) : ValueRecord
{
    public T1 item1 = item1;
    public T2 item2 = item2;

    protected override object?[] Items => [item1, item2];

    protected override string Kind => "UnorderedTuple";

    public void Set(UnorderedTuple<T1, T2> other) =>
        (item1, item2) = (other.item1, other.item2);

    public void Unpack(Action<T1, T2> callback) => callback(item1, item2);

    /// <summary>
    /// A product is the same either way round: 2 and 3, or 3 and 2, give 17 + 23 * 6 = 155.
    /// </summary>
    public override int GetHashCode() => unchecked(HashSeed + HashFactors[0] * Hash(item1) * Hash(item2));

    protected override bool HasItems(object?[] items) => base.HasItems(items) || base.HasItems([items[1], items[0]]);
}
