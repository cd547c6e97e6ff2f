namespace Varkhold.Engine.Graphics;

/// <summary>A component that draws something. Each material slot draws its geometry once more.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public abstract class Renderer : Component
{
    [Copied] Material?[] slots = [Material.Lit];
    Material?[] ownCopies = [];
    bool hasPortraitShadows;

    /// <summary>Orders transparent things before their queue and distance do.</summary>
    public int SortingOrder { get; set; }

    public bool CastsShadows { get; set; }

    /// <summary>Multiplies the colour without touching the materials.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers a lit surface with this colour, as far as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>The material of the first slot, which other renderers may be using too.</summary>
    public Material? Material
    {
        get => slots.Length > 0 ? slots[0] : null;
        set => SetMaterial(0, value);
    }

    public IReadOnlyList<Material?> Materials
    {
        get => slots;
        set => slots = [.. value];
    }

    /// <summary>In the world, as drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Running, with its bounds in the view of a running camera that draws its layer.</summary>
    public bool IsVisible => IsRunning && Runtime.Get<RenderScene>().IsInAnyView(this);

    /// <summary>
    /// The nearest ancestor that draws this renderer in an order of its own; cameras that see it pass this over.
    /// </summary>
    public IRendererHost? Host { get; private set; }

    internal int SceneIndex { get; set; }

    public void SetMaterial(int slot, Material? material)
    {
        if (slot >= slots.Length) Array.Resize(ref slots, slot + 1);
        slots[slot] = material;
    }

    /// <summary>The slot's material, first replaced by a copy unless it already is this renderer's alone.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        var material = slots[slot] ?? throw new InvalidOperationException($"Slot {slot} of {this} is empty.");
        if (slot >= ownCopies.Length) Array.Resize(ref ownCopies, slots.Length);
        if (ownCopies[slot] != material) slots[slot] = ownCopies[slot] = material = new Material(material);
        return material;
    }

    /// <summary>Adds what this renderer shows to the list's camera. Layer and frustum have been checked.</summary>
    public abstract void Submit(DrawList list);

    /// <summary>Adds the mesh once for each slot.</summary>
    protected void Submit(DrawList list, Mesh mesh, in Matrix4x4 localToWorld)
    {
        foreach (var material in slots)
        {
            if (material != null) list.Add(ItemFor(mesh, material, localToWorld));
        }
    }

    /// <summary>An item with this renderer's settings.</summary>
    protected DrawItem ItemFor(Mesh mesh, Material material, in Matrix4x4 localToWorld) => new(mesh, material, localToWorld)
    {
        SortingOrder = SortingOrder,
        Layer = SceneObject.Layer,
        CastsShadows = CastsShadows,
        HasPortraitShadows = hasPortraitShadows,
        Tint = Tint,
        Flash = Flash,
    };

    protected override void OnEnable()
    {
        OnAncestorsChanged();
        Runtime.Get<RenderScene>().Add(this);
    }

    protected override void OnAncestorsChanged()
    {
        Host = Transform.Parent != null ? Transform.Parent.GetComponentInParents<IRendererHost>() : null;
        hasPortraitShadows = GetComponentInParents<PortraitShadows>() != null;
    }

    protected override void OnDisable() => Runtime.Get<RenderScene>().Remove(this);
}
