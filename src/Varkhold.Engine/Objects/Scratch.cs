namespace Varkhold.Engine;

/// <summary>A list on loan, for walking a snapshot while callbacks change the original. Main thread only; loans may nest.</summary>
public readonly struct Scratch<T> : IDisposable
{
    static readonly Stack<List<T>> Spare = new();

    Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
