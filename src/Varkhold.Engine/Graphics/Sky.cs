namespace Varkhold.Engine.Graphics;

/// <summary>Makes background materials: a gradient, two drifting layers of cloud and a vignette.</summary>
public static class Sky
{
    public const string TopProperty = "_TopScrColor";
    public const string BottomProperty = "_BotScrColor";

    /// <summary>
    /// The colour of the far layer, and of the near one's thin edges; the material's colour is that of its core.
    /// </summary>
    public const string OuterCloudProperty = "_OuterColor";

    const int CloudSize = 256, CoarsestCells = 4, Octaves = 5;

    /// <summary>Soft noise that tiles, different in red, green and blue.</summary>
    public static Texture Clouds { get; } = new("Clouds", CloudSize, CloudSize, PaintClouds) { Repeats = true };

    public static Material Dusk { get; } =
        Create(Color.Hex(0xC08AA6), Color.Hex(0x7C5C9C), Color.Hex(0x35306E), Color.Hex(0x74548F));

    /// <summary>An end of the gradient that is left out follows the global shader value of its name.</summary>
    public static Material Create(Color innerCloud, Color outerCloud, Color? top = null, Color? bottom = null)
    {
        var material = new Material("Sky", Shader.Sky) { Color = innerCloud, Texture = Clouds };
        material.Set(OuterCloudProperty, outerCloud);
        if (top is { } topColor) material.Set(TopProperty, topColor);
        if (bottom is { } bottomColor) material.Set(BottomProperty, bottomColor);
        return material;
    }

    static void PaintClouds(Texture texture)
    {
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (pixel, channel) = Math.DivRem(i, 4);
            var point = new Vector2(pixel % CloudSize, pixel / CloudSize) / CloudSize;
            var sum = 0f;
            for (var octave = 0; octave < Octaves; octave++)
            {
                sum += Noise(point, CoarsestCells << octave, channel) / (2 << octave);
            }
            pixels[i] = channel == 3 ? byte.MaxValue : (byte)(sum * byte.MaxValue);
        }
    }

    static float Noise(Vector2 point, int cells, int seed)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, up) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), up);

        float At(int column, int row)
        {
            var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + (seed * 131 + cells) * 1442695041);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            return (ushort)(hash ^ (hash >> 16)) / (float)ushort.MaxValue;
        }
    }
}
