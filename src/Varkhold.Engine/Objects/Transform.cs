namespace Varkhold.Engine;

/// <summary>An object's pose and its place in the tree. Space is left-handed: x right, y up, z forward.</summary>
public sealed partial class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool isStale = true;
    Action? moved;

    internal Transform() { }

    /// <summary>
    /// The world pose has changed, through this transform or an ancestor. Raised once, and again only after the pose was
    /// read. A handler just takes note: the change is still spreading through the tree.
    /// </summary>
    public event Action Moved
    {
        add
        {
            Refresh();
            moved += value;
        }
        remove => moved -= value;
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation, localScale);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value, localScale);
    }

    /// <summary>May be negative or zero on any axis.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocalPose(localPosition, localRotation, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent != null ? Parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent != null ? Quaternion.Conjugate(Parent.Rotation) * value : value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes, signs kept. Only approximate below a parent that skews it.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.UnitX), Right),
        Vector3.Dot(TransformVector(Vector3.UnitY), Up),
        Vector3.Dot(TransformVector(Vector3.UnitZ), Forward));

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => LookAt(Position + value);
    }

    /// <summary>For row vectors, as everywhere in <see cref="System.Numerics"/>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Where the object is drawn: <see cref="LocalToWorld"/>, but between two physics steps below a <see cref="StepInterpolation"/>.</summary>
    public Matrix4x4 DrawnLocalToWorld => Interpolation != null ? LocalToWorld * Interpolation.Correction : LocalToWorld;

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position == localPosition && rotation == localRotation && scale == localScale) return;
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkStale();
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void ResetLocalPose() => SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Turns the forward axis to a world point. Looking at the own position changes nothing.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = (target - Position).Normalized;
        if (direction != Vector3.Zero) Rotation = Quaternion.LookRotation(direction, up ?? Vector3.Up);
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>An axis of scale 0 gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(Quaternion.Conjugate(localRotation) * ((Parent != null ? Parent.InverseTransformPoint(world) : world) - localPosition), localScale);

    /// <inheritdoc cref="InverseTransformPoint"/>
    public Vector3 InverseTransformVector(Vector3 world) =>
        Unscale(Quaternion.Conjugate(localRotation) * (Parent != null ? Parent.InverseTransformVector(world) : world), localScale);

    static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        new(Maths.Ratio(vector.X, scale.X), Maths.Ratio(vector.Y, scale.Y), Maths.Ratio(vector.Z, scale.Z));

    void Refresh()
    {
        if (!isStale) return;
        isStale = false;
        localToWorld = Matrix4x4.FromPose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent == null) return;
        localToWorld *= Parent.LocalToWorld;
        worldRotation = Parent.worldRotation * localRotation;
    }

    // Below a stale transform all are stale, so the walk can stop there.
    void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        moved?.Invoke();
        foreach (var child in Children) child.MarkStale();
    }
}
