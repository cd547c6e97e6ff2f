namespace Varkhold.Engine.Graphics;

/// <summary>One mesh, or a run of its indices, to be drawn with one material.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld)
{
    public int FirstIndex { get; init; }

    public int IndexCount { get; init; } = Mesh.Indices.Length;

    public int SortingOrder { get; init; }

    /// <summary>Stands in for the material's main texture, so that one material serves every page of an atlas.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Nothing is drawn outside it. In pixels of the camera's target, from the bottom left.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Fades the item, whatever its material, with the widgets around it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The depth of all that was drawn before is forgotten, so this and what follows stand in front of it.</summary>
    public bool ClearsDepth { get; set; }

    /// <summary>Stands among widgets: lit by a fixed portrait light, without the scene's lamps, shadows and haze.</summary>
    public bool IsPortrait { get; set; }

    /// <summary>Casts and takes shadows under the portrait light.</summary>
    public bool HasPortraitShadows { get; init; }

    public bool CastsShadows { get; init; }

    /// <summary>Decides the <see cref="LayerLook"/> and whether the sun shines on it.</summary>
    public int Layer { get; set; }

    /// <inheritdoc cref="Renderer.Tint"/>
    public Color Tint { get; init; } = Color.White;

    /// <inheritdoc cref="Renderer.Flash"/>
    public Color Flash { get; init; }

    public readonly Bounds Bounds => Mesh.Bounds.Transformed(LocalToWorld);
}
