namespace Varkhold.Engine;

/// <summary>An sRGB colour with straight alpha, each channel usually 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>Four bytes, red lowest, each channel clamped.</summary>
    public uint Packed
    {
        get
        {
            var bytes = Vector4.Clamp(AsVector4(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
        }
    }

    public static Color operator *(Color left, Color right) => FromVector4(left.AsVector4() * right.AsVector4());

    /// <summary>As written in a style guide: <c>Color.Hex(0xFFD260)</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Unpack(uint packed) =>
        FromVector4(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);

    public static Color FromVector4(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Clamps <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector4(Vector4.Lerp(from.AsVector4(), to.AsVector4(), Maths.Clamp01(t)));

    public Vector4 AsVector4() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter above 1 and darker below; alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
