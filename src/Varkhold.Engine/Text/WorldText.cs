using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Text;

/// <summary>
/// Text that stands in the world, centred on its object in the xy plane and read along +z. Its material's colour tints it.
/// </summary>
public sealed class WorldText : Renderer
{
    /// <summary>The text is laid out at this size and then scaled, so that copies of all sizes share their glyphs.</summary>
    const float Em = 32;

    const float Unbounded = 4096;

    readonly TextLayout layout = new();
    readonly List<Quad> quads = [];
    readonly QuadMesh mesh = new("Text");
    (string, bool, bool, float)? laidOut;
    (Color, TextEffects, float Density, int Atlas)? built;

    public WorldText() => Material = Plain;

    /// <summary>Hidden by what stands before it.</summary>
    public static Material Plain { get; } = new("Text", Shader.Unlit);

    /// <summary>Seen through everything.</summary>
    public static Material OnTop { get; } = new("Text on top", Shader.Widget) { Queue = RenderQueue.Overlay };

    /// <inheritdoc cref="Label.Text"/>
    public string Text { get; set => field = value ?? ""; } = "";

    /// <inheritdoc cref="Label.IsLiteral"/>
    public bool IsLiteral { get; set; }

    public bool IsBold { get; set; } = true;

    /// <summary>In the object's units.</summary>
    public float FontSize { get; set; } = 0.4f;

    /// <summary>Longer lines wrap. In the object's units.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public TextEffects Effects { get; set; }

    /// <summary>Of its widest line, in its object's own units.</summary>
    public float Width => Math.Min(LaidOut.UnwrappedWidth * Em, BoxWidth) * FontSize / Em;

    public override Bounds Bounds =>
        Bounds.FromCenter(default, new Vector3(Math.Min(LaidOut.UnwrappedWidth * Em, BoxWidth) + Em, layout.Height + Em, 0))
            .Transformed(Pose);

    float BoxWidth => Math.Min(Maths.Ratio(MaxWidth, FontSize) * Em, Unbounded);

    Matrix4x4 Pose => Matrix4x4.CreateScale(FontSize / Em) * Transform.DrawnLocalToWorld;

    TextLayout LaidOut
    {
        get
        {
            var wanted = (Text, IsBold, IsLiteral, BoxWidth);
            if (laidOut == wanted) return layout;
            (laidOut, built) = (wanted, null);
            layout.Shape(Text, IsBold, IsLiteral);
            layout.Wrap(Em, new Vector2(BoxWidth, float.PositiveInfinity), 0, Align.Center.Share);
            return layout;
        }
    }

    public override void Submit(DrawList list)
    {
        if (Material == null || Color.A <= 0) return;
        var pose = Pose;
        RefreshMesh(LaidOut, new ScreenView(list.Camera, null).DensityAt(pose).ToPaint(1));
        for (int first = 0, end = 1; end <= quads.Count; end++)
        {
            if (end < quads.Count && quads[end].Texture == quads[first].Texture) continue;
            list.Add(ItemFor(mesh.Mesh, Material, pose) with
            {
                FirstIndex = first * QuadMesh.IndicesPerQuad,
                IndexCount = (end - first) * QuadMesh.IndicesPerQuad,
                Texture = quads[first].Texture,
                Opacity = Math.Min(Color.A, 1),
            });
            first = end;
        }
    }

    void RefreshMesh(TextLayout text, float density)
    {
        var atlas = Runtime.Get<Atlas>();
        var wanted = (Color.WithAlpha(1), Effects, density, atlas.Generation);
        if (built == wanted) return;
        built = wanted;
        quads.Clear();
        GlyphQuads.Add(quads, atlas, text, new Vector2(-BoxWidth, text.Height) / 2, Color.WithAlpha(1), Effects, density);
        foreach (var quad in quads) mesh.Add(quad, Matrix4x4.Identity, 1);
        mesh.Finish();
    }
}
