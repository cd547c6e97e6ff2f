using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>The point lights in a camera's view, and the choice of those that matter to one item.</summary>
sealed class Lamps
{
    /// <summary>The position with the inverse square of the range, then the linear colour.</summary>
    public const int VectorsEach = 2;

    /// <summary>
    /// Programs exist for these counts; the places left over hold dark lamps, which add nothing. An item that no lamp
    /// reaches takes the few as well: a software rasteriser pays more to switch between programs for it than to shade them.
    /// </summary>
    const int Few = 2, Many = 6;

    readonly List<(Vector4 Place, Vector4 Color)> inView = [];
    readonly Vector4[] chosen = new Vector4[Many * VectorsEach];
    readonly float[] weights = new float[Many];

    public void Gather(Camera camera)
    {
        inView.Clear();
        var frustum = camera.Frustum;
        foreach (var light in Runtime.Get<RenderScene>().Lights)
        {
            if (light.Intensity <= 0 || light.Range <= 0 || !camera.Mask.Contains(light.SceneObject.Layer)) continue;
            var position = light.Transform.DrawnLocalToWorld.Translation;
            if (!frustum.Touches(Bounds.FromCenter(position, new Vector3(2 * light.Range)))) continue;
            inView.Add((new Vector4(position, 1 / (light.Range * light.Range)), Lighting.Linear(light.Color) * light.Intensity));
        }
    }

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Vector4> For(in Bounds bounds)
    {
        Array.Clear(weights);
        Array.Clear(chosen);
        var count = 0;
        foreach (var (place, color) in inView)
        {
            var position = place.AsVector3();
            var squared = Vector3.DistanceSquared(position, Vector3.Clamp(position, bounds.Min, bounds.Max));
            var weight = (color.X + color.Y + color.Z) * (1 - squared * place.W) / (1 + squared);
            if (weight <= 0) continue;
            var slot = count < Many ? count++ : Weakest();
            if (weight <= weights[slot]) continue;
            (weights[slot], chosen[slot * VectorsEach], chosen[slot * VectorsEach + 1]) = (weight, place, color);
        }
        return chosen.AsSpan(0, VectorsEach * (count <= Few ? Few : Many));
    }

    int Weakest()
    {
        var weakest = 0;
        for (var i = 1; i < Many; i++) weakest = weights[i] < weights[weakest] ? i : weakest;
        return weakest;
    }
}
