using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;

namespace Varkhold.Engine.Widgets;

/// <summary>Shows painted art or a texture, whole or filled in part.</summary>
public sealed class Sprite : Graphic
{
    /// <summary>With neither art nor a texture, the sprite shows nothing.</summary>
    public SpriteArt? Art { get; set => SetLook(ref field, value); }

    /// <summary>The art, by its name in the <see cref="SpriteLibrary"/>. Empty for none.</summary>
    public string? SpriteName
    {
        get => Art?.Name ?? "";
        set => Art = string.IsNullOrEmpty(value) ? null : SpriteLibrary.Find(value);
    }

    /// <summary>Shown instead of the art.</summary>
    public Texture? Texture { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies the colour, from top to bottom.</summary>
    public Gradient Tint { get; set => SetLook(ref field, value); } = Color.White;

    public Filling Fill { get; set => SetLook(ref field, value); }

    public float FillAmount { get; set => SetLook(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>Fills from the other side, or the other way round.</summary>
    public bool FillsBackwards { get; set => SetLook(ref field, value); }

    private protected override void Build(List<Quad> into, Atlas atlas, float density)
    {
        var rect = Pixels.Snap(Fill == Filling.Shortened ? Shortened(LocalRect) : LocalRect, density);
        if (rect.IsEmpty || FillAmount <= 0) return;
        if (Texture != null) into.Add(new Quad(Texture, rect, Rect.Unit));
        else Art?.AddQuads(into, atlas, rect, density);

        if (FillAmount < 1 && Fill == Filling.Radial) QuadCutter.KeepSector(into, rect.Center, FillAmount, FillsBackwards);
        else if (FillAmount < 1 && Fill != Filling.Shortened) KeepFilledSide(into, rect);

        var color = Color.WithAlpha(1);
        for (var i = 0; i < into.Count; i++) into[i] = into[i].Tinted(new Gradient(Tint.Top * color, Tint.Bottom * color), rect);
    }

    Rect Shortened(Rect rect) =>
        rect with { X = FillsBackwards ? rect.Right - rect.Width * FillAmount : rect.X, Width = rect.Width * FillAmount };

    void KeepFilledSide(List<Quad> quads, Rect rect)
    {
        var along = (Fill == Filling.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (FillsBackwards ? -1 : 1);
        QuadCutter.KeepBehind(quads, rect.Center + along * rect.Size * (FillAmount - 0.5f), along);
    }
}
