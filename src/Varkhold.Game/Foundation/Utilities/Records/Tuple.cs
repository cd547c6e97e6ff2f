/*
 * Keeps a pair in public fields, which ValueRecord compares in order, hashes and prints through
 * Items.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Two changeable values, compared by value.</summary>
public class Tuple<T1, T2>(T1 item1, T2 item2) : ValueRecord
{
    public T1 item1 = item1;
    public T2 item2 = item2;

    protected override object?[] Items => [item1, item2];

    protected override string Kind => "Tuple";

    public void Unpack(Action<T1, T2> callback) => callback(item1, item2);
}
