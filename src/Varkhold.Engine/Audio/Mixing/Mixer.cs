using System.Runtime.InteropServices;

namespace Varkhold.Engine.Audio;

/// <summary>Adds up the playing voices. The main thread adds them while the sound device's thread mixes.</summary>
public sealed class Mixer
{
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    public void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }

    /// <summary>Fills the buffer with left and right samples in turn, all within -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        if (frames.IsEmpty) return;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames)) voices.RemoveAt(i);
            }
            limiter.Apply(frames);
        }
    }

    /// <summary>The channels' gains for a place from -1 (left) to 1, at even power; both are 1 in the middle.</summary>
    internal static Vector2 Pan(float pan) => Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
}
