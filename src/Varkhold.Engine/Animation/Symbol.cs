using System.Collections.Concurrent;

namespace Varkhold.Engine.Animation;

/// <summary>The name of a parameter, state, tag or node, compared as a number. Keep one in a static field to look it up once.</summary>
public readonly struct Symbol : IEquatable<Symbol>
{
    static readonly ConcurrentDictionary<string, Symbol> Known = new();
    static int lastId;

    readonly int id;
    readonly string? text;

    Symbol(string text) => (id, this.text) = (Interlocked.Increment(ref lastId), text);

    public static implicit operator Symbol(string text) => Known.GetOrAdd(text, static text => new Symbol(text));

    public static bool operator ==(Symbol left, Symbol right) => left.id == right.id;

    public static bool operator !=(Symbol left, Symbol right) => left.id != right.id;

    public bool Equals(Symbol other) => id == other.id;

    public override bool Equals(object? obj) => obj is Symbol other && Equals(other);

    public override int GetHashCode() => id;

    public override string ToString() => text ?? "";
}
