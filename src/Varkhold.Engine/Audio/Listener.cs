using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Audio;

/// <summary>
/// Hears by the picture. The camera hangs so far above the ground that everything is about equally far from it, so what
/// counts is where a thing is on the screen: loud in the middle, a little softer at the edges, dying away beyond them.
/// </summary>
static class Listener
{
    /// <summary>At the picture's edge; never fully to one side, which is unpleasant in headphones.</summary>
    const float MaxPan = 0.6f;

    /// <summary>Over the distance from the picture's middle, where 1 is its edge.</summary>
    static readonly Curve Falloff = Curve.Smooth((0.4f, 1), (1, 0.7f), (1.8f, 0.25f), (3.5f, 0));

    /// <summary>The gains of the left and the right channel.</summary>
    public static Vector2 Hear(Camera? camera, Vector3 position)
    {
        if (camera == null) return Vector2.One;
        var point = camera.WorldToViewport(position);
        if (!(point.Z > 0)) return Vector2.Zero;
        var offset = point.XY * 2 - Vector2.One;
        return Mixer.Pan(Math.Clamp(offset.X, -1, 1) * MaxPan) * Falloff.Evaluate(offset.Length());
    }
}
