using System.Collections.Immutable;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Modelling;

/// <summary>
/// A tree of named nodes at rest, with the models that they carry: a figure, a chest, a door. Clips pose the nodes, and a
/// bare one is an attachment point. It never changes: each method gives a new rig.
/// </summary>
[Shared]
public sealed record Rig(string Name)
{
    /// <summary>Multiplies the distances in clips, so that one clip suits figures of any size.</summary>
    public float MoveScale { get; init; } = 1;

    /// <summary>What the animator is given to run.</summary>
    public StateMachine? Machine { get; init; }

    ImmutableList<Joint> Joints { get; init; } = [];

    ImmutableList<(string Node, Model Model, bool IsOwn)> Loads { get; init; } = [];

    /// <summary>Adds a node below an earlier one, or below the root. The turn is in Euler degrees.</summary>
    public Rig Node(string name, string? parent = null, (double X, double Y, double Z) at = default,
        (double X, double Y, double Z) turn = default)
    {
        if (parent != null) Require(parent);
        return this with { Joints = Joints.Add(new Joint(name, parent, Vector(at), Quaternion.Euler(Vector(turn)))) };
    }

    /// <summary>Adds a node on the right and its mirror image on the left; see <see cref="Pose.OtherSide"/>.</summary>
    public Rig NodePair(string right, string parent, (double X, double Y, double Z) at, (double X, double Y, double Z) turn = default) =>
        Node(right, parent, at, turn).Node(Pose.OtherSide(right), Pose.OtherSide(parent), (-at.X, at.Y, at.Z), (turn.X, -turn.Y, -turn.Z));

    /// <summary>Gives a node its body, drawn about the node's origin. It replaces the one that the node had.</summary>
    public Rig Part(string node, params IEnumerable<Shape> shapes) =>
        (this with { Loads = Loads.RemoveAll(load => load.IsOwn && load.Node == node) })
        .Loaded(node, new Model($"{Name} {node}", shapes), isOwn: true);

    /// <summary>Gives a node on the right its body, and the one on the left the mirror image.</summary>
    public Rig PartPair(string right, params Shape[] shapes) => Part(right, shapes).Part(Pose.OtherSide(right), Shapes.Group(shapes).Flipped());

    /// <summary>Hangs a model on a node as an object of its own, which can be found by its name and taken off.</summary>
    public Rig Holding(string node, Model model) => Loaded(node, model, isOwn: false);

    /// <inheritdoc cref="StateMachine.Playing"/>
    public Rig Playing(Clip clip) => this with { Machine = StateMachine.Playing(clip) };

    /// <summary>Makes the objects, with the animator on their root, at a local position and yaw.</summary>
    public Animator Place(Transform? parent = null, Vector3 position = default, float yaw = 0)
    {
        var root = new SceneObject(Name, parent);
        root.Transform.SetLocalPose(position, Quaternion.Euler(0, yaw, 0), Vector3.One);
        root.AddComponent<Figure>();
        var nodes = new Dictionary<string, Transform>();
        foreach (var joint in Joints)
        {
            var node = new SceneObject(joint.Name, joint.Parent != null ? nodes[joint.Parent] : root.Transform).Transform;
            node.SetLocalPose(joint.Position, joint.Rotation, Vector3.One);
            nodes.Add(joint.Name, node);
        }
        foreach (var (node, model, isOwn) in Loads)
        {
            if (isOwn) model.AddTo(nodes[node].SceneObject);
            else model.Place(nodes[node]);
        }
        return root.AddComponent<Animator>(animator => (animator.Machine, animator.MoveScale) = (Machine, MoveScale));
    }

    static Vector3 Vector((double X, double Y, double Z) value) => new((float)value.X, (float)value.Y, (float)value.Z);

    Rig Loaded(string node, Model model, bool isOwn)
    {
        Require(node);
        return this with { Loads = Loads.Add((node, model, isOwn)) };
    }

    void Require(string node)
    {
        if (!Joints.Exists(joint => joint.Name == node)) throw new ArgumentException($"The rig {Name} has no node {node}.", nameof(node));
    }

    sealed record Joint(string Name, string? Parent, Vector3 Position, Quaternion Rotation);
}
