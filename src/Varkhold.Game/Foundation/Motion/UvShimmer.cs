namespace Varkhold.Game.Foundation;

/// <summary>Makes a mesh's texture shimmer, while it is seen, by moving each texture coordinate at a speed of its own.</summary>
public abstract class UvShimmer : Component, IVisibilityListener
{
    const float SlowestFactor = 0.75f, FastestFactor = 3;

    /// <summary>Radians per second, before each vertex's own factor.</summary>
    public float animSpeed = 1;

    /// <summary>In texture coordinates.</summary>
    public float animAmplitude = 0.004f;

    /// <summary>The mesh's grid of quads.</summary>
    public int numPolysHorizontal, numPolysVertical;

    /// <summary>Which vertices move. With any other length than the mesh's count of vertices, all do.</summary>
    public bool[] uvsToChange = [];

    /// <summary>Keeps the coordinates within the extent that they had at the start.</summary>
    public bool ForcedBoundsCheck;

    Mesh? mesh;
    Vertex[] vertices = [];
    Vector2[] defUvs = [];
    float[] timeMultipliers = [];
    Vector2 minUv, maxUv;
    bool uvsToChangeSet;

    /// <summary>Call it after changing the mask of a running component: what is now masked out returns to its place.</summary>
    public void InspectorValuesChanged()
    {
        if (mesh == null) return;
        uvsToChangeSet = uvsToChange.Length == vertices.Length;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!Moves(i)) vertices[i].Uv = defUvs[i];
        }
        mesh.Set(vertices, mesh.Indices);
    }

    void IVisibilityListener.OnVisibilityChanged(bool visible) => Enabled = visible;

    /// <summary>Where a coordinate stands at that angle, for an amplitude of 1.</summary>
    protected abstract Vector2 Displacement(float degrees);

    protected override void OnFirstFrame()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer == null || renderer.Mesh == null)
        {
            Destroy(this);
            return;
        }
        vertices = renderer.Mesh.Vertices.ToArray();
        mesh = new Mesh(renderer.Mesh.Name);
        mesh.Set(vertices, renderer.Mesh.Indices);
        renderer.Mesh = mesh;

        defUvs = [.. vertices.Select(vertex => vertex.Uv)];
        uvsToChangeSet = uvsToChange.Length == vertices.Length;
        // One draw of the game's chance, however many corners, so that a shimmer changes a seeded game as little as it can.
        var chance = new Random(Rng.Range(0, int.MaxValue));
        timeMultipliers =
            [.. vertices.Select((_, i) => float.Lerp(SlowestFactor, FastestFactor, chance.NextSingle()) * (TurnsForward(i, chance) ? 1 : -1))];
        if (defUvs.Length > 0) (minUv, maxUv) = (defUvs.Aggregate(Vector2.Min), defUvs.Aggregate(Vector2.Max));
        if (!renderer.IsVisible) Enabled = false;
    }

    protected override void OnFrame()
    {
        if (mesh == null) return;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!Moves(i)) continue;
            var degrees = Maths.Repeat(Time.Now * animSpeed * timeMultipliers[i] * Maths.RadiansToDegrees, 360);
            var uv = defUvs[i] + Displacement(degrees) * animAmplitude;
            vertices[i].Uv = ForcedBoundsCheck ? Vector2.Clamp(uv, minUv, maxUv) : uv;
        }
        mesh.Set(vertices, mesh.Indices);
    }

    bool Moves(int vertex) => !uvsToChangeSet || uvsToChange[vertex];

    /// <summary>On a known grid, neighbours turn against each other.</summary>
    bool TurnsForward(int vertex, Random chance)
    {
        var (row, column) = Math.DivRem(vertex, numPolysHorizontal + 1);
        return uvsToChangeSet ? int.IsEvenInteger(row + column) : chance.Next(10000) > 5000;
    }
}
