namespace Varkhold.Engine.Graphics;

/// <summary>A soft additive glow that always faces the camera.</summary>
public sealed class Halo : Renderer
{
    static readonly Material Glow = new("Halo", Shader.Halo);

    public Halo() => Material = Glow;

    /// <summary>Alpha is the strength.</summary>
    public Color Color { get; set; } = new(1, 1, 1, 0.5f);

    /// <summary>In the object's own units.</summary>
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => Bounds.FromCenter(Transform.DrawnLocalToWorld.Translation, new Vector3(Diameter));

    float Diameter => 2 * Radius * Transform.LocalToWorld.Y.Length();

    public override void Submit(DrawList list)
    {
        if (Material == null) return;
        var (center, diameter) = (Transform.DrawnLocalToWorld.Translation, Diameter);
        var pose = Matrix4x4.CreateScale(diameter) * list.CameraToWorld;
        var toEye = list.Camera.IsOrthographic ? -list.CameraToWorld.Z.AsVector3() : (pose.Translation - center).Normalized;
        // In front of what glows, so that neither it nor the floor cuts an edge into the glow.
        pose.Translation = center + toEye * diameter / 2;
        list.Add(ItemFor(Mesh.Quad, Material, pose) with { Tint = Color * Tint, CastsShadows = false });
    }
}
