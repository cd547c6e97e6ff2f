/*
 * Keeps four values in public fields and hands them as Items to ValueRecord, which compares,
 * hashes and prints them. Changing a field changes the hash, so leave an instance alone while it
 * is a key.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Four changeable values, compared by value.</summary>
public class Quadruple<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4) : ValueRecord
{
    public T1 item1 = item1;
    public T2 item2 = item2;
    public T3 item3 = item3;
    public T4 item4 = item4;

    protected override object?[] Items => [item1, item2, item3, item4];

    protected override string Kind => "Quadruple";

    public void Set(Quadruple<T1, T2, T3, T4> other) =>
        (item1, item2, item3, item4) = (other.item1, other.item2, other.item3, other.item4);

    public void Unpack(Action<T1, T2, T3, T4> callback) => callback(item1, item2, item3, item4);
}
