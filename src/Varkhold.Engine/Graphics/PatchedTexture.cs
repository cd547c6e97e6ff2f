namespace Varkhold.Engine.Graphics;

/// <summary>
/// A texture that is written a rectangle at a time and keeps no copy of its pixels: each rectangle goes to the graphics
/// device once and is dropped. An atlas page is 16 MB, which the device holds already.
/// </summary>
public sealed class PatchedTexture(string name, int width, int height) : Texture(name, width, height)
{
    readonly List<Patch> waiting = [];

    /// <summary>Cleared since the device last looked; it starts so.</summary>
    public bool IsCleared { get; private set; } = true;

    public IReadOnlyList<Patch> Waiting => waiting;

    /// <param name="rows">Four bytes a pixel, from the top row down.</param>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rows) =>
        waiting.Add(new Patch(x, y, width, height, rows[..(width * height * 4)].ToArray()));

    public void Clear()
    {
        waiting.Clear();
        IsCleared = true;
    }

    /// <summary>Called by the device once it holds all that was written.</summary>
    public void Delivered()
    {
        waiting.Clear();
        IsCleared = false;
    }

    /// <summary>Pixels from the rectangle's top row down; rows are counted from the texture's top.</summary>
    public sealed record Patch(int X, int Y, int Width, int Height, byte[] Rows);
}
