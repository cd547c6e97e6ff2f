/*
 * Passes each draw to the inner generator under one lock, since Random itself is not made for
 * several threads. A method of Random left without an override could draw from this object's own
 * base generator, past the lock and the inner seed. The lock covers a single draw, so other
 * actions' draws may fall between two of one action.
 */
namespace Varkhold.Server;

/// <summary>Dice that actions running at once may share: one draw at a time, in the order they come.</summary>
sealed class LockedRandom(Random inner) : Random
{
    readonly Lock turn = new();

    public override int Next()
    {
        lock (turn) return inner.Next();
    }

    public override int Next(int maxValue)
    {
        lock (turn) return inner.Next(maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        lock (turn) return inner.Next(minValue, maxValue);
    }

    public override long NextInt64()
    {
        lock (turn) return inner.NextInt64();
    }

    public override long NextInt64(long maxValue)
    {
        lock (turn) return inner.NextInt64(maxValue);
    }

    public override long NextInt64(long minValue, long maxValue)
    {
        lock (turn) return inner.NextInt64(minValue, maxValue);
    }

    public override double NextDouble()
    {
        lock (turn) return inner.NextDouble();
    }

    public override float NextSingle()
    {
        lock (turn) return inner.NextSingle();
    }

    public override void NextBytes(byte[] buffer)
    {
        lock (turn) inner.NextBytes(buffer);
    }

    public override void NextBytes(Span<byte> buffer)
    {
        lock (turn) inner.NextBytes(buffer);
    }

    protected override double Sample()
    {
        // The inner Sample is protected and out of reach here; NextDouble has the same range, from
        // 0 up to but not including 1.
        lock (turn) return inner.NextDouble();
    }
}
