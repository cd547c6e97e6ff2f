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

    /// <summary>Of a part, the figure that may draw it with its other parts in one call.</summary>
    public Figure? Figure { get; init; }

    /// <summary>Of a part, its place among the figure's.</summary>
    public int Part { get; init; }

    /// <summary>
    /// Set, the mesh is a figure's joined one, and each corner stands where the pose of its part puts it; a part that is
    /// not drawn has a pose of zeros. <see cref="LocalToWorld"/> is then the identity.
    /// </summary>
    public Matrix4x4[]? PartPoses { get; init; }

    /// <summary>Set when the mesh's own bounds do not tell where the item stands, as of a figure's parts drawn in one.</summary>
    public Bounds? Extent { get; init; }

    public readonly Bounds Bounds => Extent ?? Mesh.Bounds.Transformed(LocalToWorld);

    /// <summary>The bounds in another space, the tightest that the item's pose allows.</summary>
    public readonly Bounds BoundsIn(in Matrix4x4 worldToSpace) =>
        Extent is { } extent ? extent.Transformed(worldToSpace) : Mesh.Bounds.Transformed(LocalToWorld * worldToSpace);
}
