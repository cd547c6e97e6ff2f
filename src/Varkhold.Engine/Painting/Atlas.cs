using SkiaSharp;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Painting;

/// <summary>The textures that hold every sprite and glyph, each painted when it is first drawn at a size.</summary>
sealed class Atlas : EngineSystem
{
    public const int PageSize = 2048;

    /// <summary>Clear pixels between images, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 2;

    const int ShelfStep = 8;
    const int UsualPages = 3;

    readonly Dictionary<Key, Region> regions = [];
    readonly List<PatchedTexture> pages = [];
    readonly List<Shelf> shelves = [];
    int page, usedHeight, pageLimit = UsualPages, lastWipeFrame;

    /// <summary>Rises when the atlas is wiped; regions from before are void.</summary>
    public int Generation { get; private set; }

    public bool TryFind(Key key, out Region region) => regions.TryGetValue(key, out region);

    public Region Add(Key key, int width, int height, Action<SKCanvas> paint)
    {
        var (texture, x, y) = Allocate(width + Gutter, height + Gutter);
        Painter.PaintInto(texture, x, y, width, height, paint);
        var uv = new Rect((float)x / PageSize, 1 - (float)(y + height) / PageSize, (float)width / PageSize,
            (float)height / PageSize);
        return regions[key] = new Region(texture, uv);
    }

    // Resizing the window leaves images of sizes that nobody wants again. They go between frames, when no mesh is half built.
    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Presentation || page < pageLimit) return;
        var isAllInUse = Time.FrameCount - lastWipeFrame <= 1;
        pageLimit = isAllInUse ? page + 2 : UsualPages;
        if (isAllInUse) return;

        foreach (var texture in pages) texture.Clear();
        regions.Clear();
        shelves.Clear();
        (page, usedHeight, lastWipeFrame) = (0, 0, Time.FrameCount);
        Generation++;
    }

    (PatchedTexture Page, int X, int Y) Allocate(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf =
            shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize);
        if (shelf == null)
        {
            if (usedHeight + height > PageSize) (page, usedHeight) = (page + 1, 0);
            if (page == pages.Count) pages.Add(new PatchedTexture($"Atlas {page}", PageSize, PageSize));
            shelves.Add(shelf = new Shelf(pages[page], usedHeight, height));
            usedHeight += height;
        }
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width + Gutter / 2, shelf.Y + Gutter / 2);
    }

    /// <summary>The art or font, and whatever numbers tell its images apart.</summary>
    public readonly record struct Key(object Source, Vector4 Variant);

    public readonly record struct Region(Texture Page, Rect Uv);

    sealed record Shelf(PatchedTexture Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
