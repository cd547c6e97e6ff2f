using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Modelling;

/// <summary>A rigid thing to look at: one mesh, built when first needed and shared from then on, with its halos and lights.</summary>
public sealed class Model : Asset
{
    public Model(string name, params IEnumerable<Shape> shapes) : base(name)
    {
        Shape = Shapes.Group(shapes);
        // Any of the meshes, asked first, builds them all.
        var caster = new Mesh($"{name} caster", built => { _ = Mesh!.Bounds; });
        List<(int, int)> shadeless = [];
        // Cut out of the caster once a shadow asks for it, not in the frame that first needs the model's bounds.
        var smallCaster = new Mesh($"{name} small caster", built =>
        {
            _ = Mesh!.Bounds;
            MeshBuilder.LeaveOut(built, caster, shadeless);
        });
        var small = new Mesh($"{name} small", built => { _ = Mesh!.Bounds; }) { Caster = smallCaster };
        Mesh = new Mesh(name, mesh => shadeless = MeshBuilder.Fill(mesh, caster, small, Shape.Build(new Random(Seed))))
        {
            Caster = caster,
            Small = small,
        };
    }

    /// <summary>For use as a piece of another model.</summary>
    public Shape Shape { get; }

    public Mesh Mesh { get; }

    /// <summary>Decides how the shapes that are varied or rough turn out.</summary>
    public int Seed { get; init; }

    /// <summary>Off for the ground, which has nothing below it to shade.</summary>
    public bool CastsShadows { get; init; } = true;

    /// <summary>Makes an object that shows this model, at a local position and yaw.</summary>
    public SceneObject Place(Transform? parent = null, Vector3 position = default, float yaw = 0)
    {
        var placed = new SceneObject(Name, parent);
        placed.Transform.SetLocalPose(position, Quaternion.Euler(0, yaw, 0), Vector3.One);
        AddTo(placed);
        return placed;
    }

    /// <summary>Gives the object a renderer, and a child for each halo and light.</summary>
    public MeshRenderer AddTo(SceneObject target)
    {
        foreach (var glow in Shape.Glows) glow.Place(target.Transform);
        return target.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.CastsShadows) = (Mesh, CastsShadows));
    }
}
