using Varkhold.Engine.Painting;
using Varkhold.Engine.Text;

namespace Varkhold.Engine.Widgets;

/// <summary>Shows text. What does not fit is wrapped, then shrunk, and as a last resort cut short with an ellipsis.</summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.95f;

    readonly TextLayout layout = new();
    bool isShaped;
    Vector2? fittedSize;
    (float Width, float Height)? measured;
    (Vector2 Box, float FontSize)? own;

    /// <summary>May hold <see cref="Markup"/>.</summary>
    public string Text { get; set => SetText(ref field, value ?? ""); } = "";

    /// <summary>Shows mark-up as it is written: for whatever a player typed.</summary>
    public bool IsLiteral { get; set => SetText(ref field, value); }

    public bool IsBold { get; set => SetText(ref field, value); }

    public float FontSize { get; set => SetText(ref field, value); } = 21;

    /// <summary>The part of <see cref="FontSize"/> to which the text may shrink; 1 keeps it from shrinking.</summary>
    public float SmallestScale { get; set => SetText(ref field, value); } = 0.6f;

    /// <summary>1 keeps the text from wrapping; 0 sets no limit.</summary>
    public int MaxLines { get; set => SetText(ref field, value); }

    public Align AlignX { get; set => SetText(ref field, value); } = Align.Center;

    public Align AlignY { get; set => SetText(ref field, value); } = Align.Center;

    public TextEffects Effects { get; set => SetLook(ref field, value); }

    /// <summary>Labels that read at the size of the smallest of them.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            if (field == value) return;
            field?.Remove(this);
            field = value;
            value?.Add(this);
            Refit();
        }
    }

    /// <summary>The size at which the text fits its own room, before its group has a say.</summary>
    internal float OwnFontSize
    {
        get
        {
            if (own is { } known && known.Box == Size) return known.FontSize;
            var before = own?.FontSize;
            own = (Size, Fit(Size, FontSize));
            fittedSize = null;
            if (before != own.Value.FontSize) SizeGroup?.Changed(this);
            return own.Value.FontSize;
        }
    }

    /// <summary>The text as it reads, without mark-up.</summary>
    public string PlainText => IsLiteral ? Text : Markup.Strip(Text);

    /// <summary>Part of the text is not shown, even at the smallest size.</summary>
    public bool IsClipped => Fitted.IsCutShort;

    /// <summary>After shrinking.</summary>
    public float ShownFontSize => Fitted.FontSize;

    public int LineCount => Fitted.LineCount;

    TextLayout Shaped
    {
        get
        {
            if (!isShaped) layout.Shape(Text, IsBold, IsLiteral);
            isShaped = true;
            return layout;
        }
    }

    TextLayout Fitted
    {
        get
        {
            if (fittedSize != Size) Fit(Size, SizeGroup?.SizeFor(this) ?? FontSize);
            return layout;
        }
    }

    /// <summary>The layout's origin, the top-left corner of its first line, in local space.</summary>
    Vector2 Origin => new(LocalRect.X, LocalRect.Top - (Height - Fitted.Height) * AlignY.Share);

    /// <summary>A line of no width, in local space, before the character at that index of <see cref="Text"/>.</summary>
    public Rect CaretRect(int index)
    {
        var caret = Fitted.CaretAt(index);
        return caret with { X = caret.X + Origin.X, Y = caret.Y + Origin.Y };
    }

    /// <summary>The caret index nearest to a point in local space.</summary>
    public int IndexAt(Vector2 point) => Fitted.IndexAt(point - Origin);

    /// <summary>Replaces the list's content with one rectangle in local space for each line between two caret indices.</summary>
    public void GetSelectionRects(int from, int to, List<Rect> rects)
    {
        rects.Clear();
        if (from == to) return;
        for (var index = Math.Min(from, to); index <= Math.Max(from, to); index++)
        {
            var caret = CaretRect(index);
            if (rects.Count > 0 && caret.Center.Y > rects[^1].Y) rects[^1] = rects[^1].Union(caret);
            else rects.Add(caret);
        }
    }

    private protected override float MeasureWidth() => MathF.Ceiling(Shaped.UnwrappedWidth * FontSize);

    private protected override float MeasureHeight(float width)
    {
        if (measured is { } known && known.Width == width) return known.Height;
        Fit(new Vector2(width, float.PositiveInfinity), FontSize);
        // A line that had to shrink keeps its room, so that its neighbours stay in line with those of other rows.
        measured = (width, MathF.Ceiling(Math.Max(layout.Height, FontSize * TextLayout.LineHeight)));
        return measured.Value.Height;
    }

    private protected override void Build(List<Quad> into, Atlas atlas, float density) =>
        GlyphQuads.Add(into, atlas, Fitted, Origin, Color.WithAlpha(1), Effects, density);

    /// <returns>The size at which the text fits, or the smallest.</returns>
    float Fit(Vector2 box, float largest)
    {
        fittedSize = box;
        var smallest = FontSize * Math.Clamp(SmallestScale, 0.1f, 1);
        for (var fontSize = Math.Max(largest, smallest); ; fontSize = Math.Max(fontSize * ShrinkStep, smallest))
        {
            Shaped.Wrap(fontSize, box, MaxLines, AlignX.Share);
            if (fontSize <= smallest || (!layout.IsCutShort && !layout.SplitsWord)) return fontSize;
        }
    }

    /// <summary>Fits the text again when next drawn, as its group's size may have changed.</summary>
    internal void Refit()
    {
        fittedSize = null;
        LookChanged();
    }

    void SetText<T>(ref T setting, T value)
    {
        if (!SetLook(ref setting, value)) return;
        (isShaped, fittedSize, measured, own) = (false, null, null, null);
        SizeGroup?.Changed(this);
        if (FitsWidth || FitsHeight) InvalidateLayouts();
    }
}
