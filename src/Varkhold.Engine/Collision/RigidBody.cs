namespace Varkhold.Engine.Collision;

/// <summary>Makes the colliders at and below its object one moving thing that has contacts and is drawn smoothly.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class RigidBody : Component
{
    Vector3 travel, travelEnd;

    public BodyMotion Motion
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var collider in Colliders) collider.Invalidate();
        }
    }

    /// <summary>Of a ballistic body, in units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Of a ballistic body, in radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its speed into a surface with which a ballistic body comes back.</summary>
    public float Bounciness { get; set; } = 0.3f;

    /// <summary>Setting it is a jump: nothing on the way stops the body.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => (Transform.Position, travel) = (value, Vector3.Zero);
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The way that <see cref="MoveTo"/> went in this step, unless the transform has been put elsewhere since.</summary>
    Vector3 Travel => Position == travelEnd ? travel : Vector3.Zero;

    /// <summary>Moves at once. Before the step ends, a walker is put back to slide along any scenery in its way.</summary>
    public void MoveTo(Vector3 position)
    {
        travel = Travel + position - Position;
        Transform.Position = position;
        travelEnd = Position;
    }

    protected override void OnCreate() => SceneObject.GetOrAddComponent<StepInterpolation>();

    protected override void OnEnable()
    {
        Runtime.Get<Mover>().Bodies.Add(this);
        RebindColliders();
    }

    protected override void OnDisable()
    {
        Runtime.Get<Mover>().Bodies.Remove(this);
        RebindColliders();
    }

    void RebindColliders() => SceneObject.Broadcast<Collider, bool>(true, static (collider, _) => collider.FindBody());

    void Step()
    {
        if (Motion == BodyMotion.Walker) Walking.Step(this, Travel);
        else if (Motion == BodyMotion.Ballistic) Ballistics.Step(this);
        travel = Vector3.Zero;
    }

    sealed class Mover : EngineSystem
    {
        public List<RigidBody> Bodies { get; } = [];

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.Movement) return;
            foreach (var body in Bodies) body.Step();
        }
    }
}
