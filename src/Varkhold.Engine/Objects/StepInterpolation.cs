namespace Varkhold.Engine;

/// <summary>
/// Draws an object that moves in physics steps, and all below it, between its last two poses. Logic still sees the true
/// pose, and what moves the object outside a step shows at once.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class StepInterpolation : Component
{
    /// <summary>A longer move in one step is a teleport, which must not be drawn as a journey.</summary>
    const float MaxStepDistance = 2;

    Vector3 positionBefore, travelled;
    Quaternion rotationBefore, turned;
    bool sawStepBegin;

    internal Matrix4x4 Correction { get; private set; }

    protected override void OnEnable()
    {
        (travelled, turned, Correction, sawStepBegin) = (Vector3.Zero, Quaternion.Identity, Matrix4x4.Identity, false);
        Runtime.Get<Tracker>().Members.Add(this);
        Transform.RefreshInterpolation();
    }

    protected override void OnDisable()
    {
        Runtime.Get<Tracker>().Members.Remove(this);
        Transform.RefreshInterpolation();
    }

    void BeginStep() => (positionBefore, rotationBefore, sawStepBegin) = (Transform.Position, Transform.Rotation, true);

    void EndStep()
    {
        var continuous = sawStepBegin && Vector3.Distance(positionBefore, Transform.Position) <= MaxStepDistance;
        travelled = continuous ? Transform.Position - positionBefore : Vector3.Zero;
        turned = continuous ? Transform.Rotation * Quaternion.Conjugate(rotationBefore) : Quaternion.Identity;
    }

    void Rewind(float share)
    {
        var position = Transform.Position;
        var turnBack = Quaternion.Slerp(Quaternion.Identity, Quaternion.Conjugate(turned), share);
        Correction = Matrix4x4.CreateTranslation(-position) * Matrix4x4.FromPose(position - travelled * share, turnBack, Vector3.One);
    }

    sealed class Tracker : EngineSystem
    {
        public List<StepInterpolation> Members { get; } = [];

        protected internal override void Run(Phase phase)
        {
            switch (phase)
            {
                case Phase.BeforePhysicsStep:
                    foreach (var member in Members) member.BeginStep();
                    break;
                case Phase.AfterPhysicsStep:
                    foreach (var member in Members) member.EndStep();
                    break;
                case Phase.Input or Phase.Presentation:
                    foreach (var member in Members) member.Rewind(1 - Time.StepProgress);
                    break;
            }
        }
    }
}
