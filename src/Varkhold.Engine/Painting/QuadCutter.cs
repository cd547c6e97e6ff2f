/*
 * Clips quads against lines and splits what is left into quads again, blending position and
 * texture coordinates along cut edges. KeepSector builds its slice from half-plane cuts. Each cut
 * goes through AddCut, which appends between zero and several pieces.
 */
namespace Varkhold.Engine.Painting;

/// <summary>Cuts quads along straight lines, for sprites that are filled in part.</summary>
static class QuadCutter
{
    /// <summary>Keeps what lies behind the line through <paramref name="point"/> that faces <paramref name="normal"/>.</summary>
    public static void KeepBehind(List<Quad> quads, Vector2 point, Vector2 normal)
    {
        // Pieces are appended to the same list, so the count taken first limits cutting and
        // removal to the originals.
        var count = quads.Count;
        for (var i = 0; i < count; i++) AddCut(quads, quads[i], point, normal);
        quads.RemoveRange(0, count);
    }

    /// <summary>Keeps that part of a full turn from twelve o'clock, clockwise unless <paramref name="backwards"/>.</summary>
    public static void KeepSector(List<Quad> quads, Vector2 center, float amount, bool backwards)
    {
        var side = backwards ? -Vector2.UnitX : Vector2.UnitX;
        var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
        var pastTheHand = side * cos - Vector2.UnitY * sin;

        using var firstHalf = Scratch<Quad>.Rent();
        // Two half-planes cannot bound more than half a turn, so the first half is set aside. At
        // 0.75 clockwise that is the right half, and the cuts below leave the lower left quarter.
        if (amount > 0.5f)
        {
            foreach (var quad in quads) AddCut(firstHalf.List, quad, center, -side);
        }
        KeepBehind(quads, center, amount > 0.5f ? side : -side);
        KeepBehind(quads, center, pastTheHand);
        quads.AddRange(firstHalf.List);
    }

    static void AddCut(List<Quad> into, Quad quad, Vector2 point, Vector2 normal)
    {
        Span<Quad.Corner> kept = stackalloc Quad.Corner[8];
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (quad.Corners[i], quad.Corners[(i + 1) % 4]);
            var (before, after) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (before <= 0) kept[count++] = from;
            if (before * after >= 0) continue;
            var t = before / (before - after);
            // The new corner has the default colour, so tint after cutting.
            kept[count++] = new Quad.Corner(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
        }
        // Five corners fan out as 0 1 2 3 and 0 3 4 4; fewer than three add nothing.
        for (var i = 1; i + 1 < count; i += 2)
        {
            (quad.Corners[0], quad.Corners[1], quad.Corners[2]) = (kept[0], kept[i], kept[i + 1]);
            quad.Corners[3] = kept[Math.Min(i + 2, count - 1)];
            into.Add(quad);
        }
    }
}
