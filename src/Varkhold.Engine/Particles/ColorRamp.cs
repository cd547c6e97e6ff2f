/*
 * Holds at least one colour, white if none is given, and blends linearly between neighbouring
 * stops.
 */
using System.Runtime.CompilerServices;

namespace Varkhold.Engine.Particles;

/// <summary>Colours spread evenly from 0 to 1, written as one colour or as <c>[first, second, …]</c>.</summary>
[Shared]
[CollectionBuilder(typeof(ColorRamp), nameof(Of))]
public sealed class ColorRamp
{
    readonly Color[] stops;

    ColorRamp(Color[] stops) => this.stops = stops;

    public static implicit operator ColorRamp(Color color) => Of(color);

    public static ColorRamp Of(params ReadOnlySpan<Color> stops) => new(stops.IsEmpty ? [Color.White] : stops.ToArray());

    public Color At(float share)
    {
        // With three stops, 0.75 gives place 1.5, half-way from the second to the third. At 1 the
        // place is the last stop itself, so the next index is capped.
        var place = Maths.Clamp01(share) * (stops.Length - 1);
        var stop = (int)place;
        return Color.Lerp(stops[stop], stops[Math.Min(stop + 1, stops.Length - 1)], place - stop);
    }

    public ReadOnlySpan<Color>.Enumerator GetEnumerator() => new ReadOnlySpan<Color>(stops).GetEnumerator();
}
