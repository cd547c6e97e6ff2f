using System.Runtime.InteropServices;

namespace Varkhold.Engine;

public sealed partial class Transform
{
    List<Transform>? children;

    public Transform? Parent { get; private set; }

    /// <summary>A view of the live list: take <c>ToArray()</c> before reparenting in a loop. Destroying in a loop is safe.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public Transform Root => Parent != null ? Parent.Root : this;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent != null ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>The place among the parent's children. A value past the end means the last place.</summary>
    public int SiblingIndex
    {
        get => Parent != null ? Parent.children!.IndexOf(this) : 0;
        set
        {
            if (Parent == null) return;
            Parent.children!.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            TellAncestorsChanged();
        }
    }

    /// <summary>The nearest running interpolation at or above this transform.</summary>
    internal StepInterpolation? Interpolation { get; private set; }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root, keeping either its world or its local pose.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == null) parent = null;
        if (IsDestroyed || parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var stage = Runtime.Current.Stage;
        var staysInScene = parent == null && !SceneObject.IsTemplate;
        stage.RemoveRoot(SceneObject);
        Link(parent);
        if (staysInScene) stage.AddRoot(SceneObject);

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Vector3.One;
            LocalScale = Unscale(scale, WorldScale);
        }
        TellAncestorsChanged();
        SceneObject.RefreshActivity();
    }

    /// <summary>This is <paramref name="ancestor"/> or stands below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent != null && Parent.IsWithin(ancestor));

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            var found = child.Name == name ? child : child.FindDescendant(name);
            if (found != null) return found;
        }
        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Children) Destroy(child.SceneObject);
    }

    internal void Link(Transform? parent)
    {
        // From the end: what was added last tends to go first.
        if (Parent != null) Parent.children!.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = parent;
        if (parent != null) (parent.children ??= []).Add(this);
        MarkStale();
        RefreshInterpolation();
    }

    void TellAncestorsChanged() =>
        SceneObject.Broadcast<Component, Callback>(Callback.AncestorsChanged, static (component, callback) => component.Run(callback));

    internal void RefreshInterpolation()
    {
        var own = GetComponent<StepInterpolation>();
        var nearest = own != null && own.IsRunning ? own : Parent != null ? Parent.Interpolation : null;
        if (ReferenceEquals(nearest, Interpolation)) return;
        Interpolation = nearest;
        foreach (var child in Children) child.RefreshInterpolation();
    }
}
