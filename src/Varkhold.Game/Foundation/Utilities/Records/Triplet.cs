/*
 * Keeps three values in public fields and lets ValueRecord compare, hash and print them through
 * Items. The hash follows the fields, so an instance used as a key must not change.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Three changeable values, compared by value.</summary>
public class Triplet<T1, T2, T3>(T1 item1, T2 item2, T3 item3) : ValueRecord
{
    public T1 item1 = item1;
    public T2 item2 = item2;
    public T3 item3 = item3;

    protected override object?[] Items => [item1, item2, item3];

    protected override string Kind => "Triplet";

    public void Set(Triplet<T1, T2, T3> other) =>
        (item1, item2, item3) = (other.item1, other.item2, other.item3);

    public void Unpack(Action<T1, T2, T3> callback) => callback(item1, item2, item3);
}
