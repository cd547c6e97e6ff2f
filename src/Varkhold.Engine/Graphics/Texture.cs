namespace Varkhold.Engine.Graphics;

/// <summary>
/// An image of four bytes a pixel, red first, alpha premultiplied. Rows are stored from the top, though v runs upwards.
/// </summary>
public class Texture(string name, int width, int height, Action<Texture>? paint = null) : Asset(name)
{
    byte[]? pixels;

    public static Texture White { get; } = new("White", 1, 1, texture => texture.Pixels.Fill(byte.MaxValue));

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>For an image that is drawn much smaller than it is.</summary>
    public bool Mipmapped { get; init; }

    /// <summary>Painted on first use. After writing to it later, call <see cref="MarkChanged"/>.</summary>
    public Span<byte> Pixels
    {
        get
        {
            if (pixels != null) return pixels;
            if (this is PatchedTexture) throw new InvalidOperationException($"{Name} keeps no pixels.");
            pixels = new byte[width * height * 4];
            paint?.Invoke(this);
            return pixels;
        }
    }

    /// <summary>The rows that the graphics device has not seen yet; it resets them when it has.</summary>
    public (int First, int End) ChangedRows { get; set; }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows.End > ChangedRows.First
        ? (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount))
        : (firstRow, firstRow + rowCount);
}
