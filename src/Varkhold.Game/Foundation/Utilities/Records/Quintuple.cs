/*
 * Keeps five values in public fields and lists them in Items, from which ValueRecord derives
 * equality, hash and text. Five is as many as the base class has hash factors for. Changing a
 * field changes the hash, so do not alter an instance used as a key.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Five changeable values, compared by value.</summary>
public class Quintuple<T1, T2, T3, T4, T5>(T1 item1, T2 item2, T3 item3, T4 item4, T5 item5) : ValueRecord
{
    public T1 item1 = item1;
    public T2 item2 = item2;
    public T3 item3 = item3;
    public T4 item4 = item4;
    public T5 item5 = item5;

    protected override object?[] Items => [item1, item2, item3, item4, item5];

    protected override string Kind => "Quintuple";

    public void Set(Quintuple<T1, T2, T3, T4, T5> other) =>
        (item1, item2, item3, item4, item5) = (other.item1, other.item2, other.item3, other.item4, other.item5);

    public void Unpack(Action<T1, T2, T3, T4, T5> callback) => callback(item1, item2, item3, item4, item5);
}
