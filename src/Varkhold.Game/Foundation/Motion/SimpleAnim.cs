namespace Varkhold.Game.Foundation;

/// <summary>Moves, turns and scales its object along curves, relative to the local pose that it had at set-up.</summary>
public sealed class SimpleAnim : LoopingAnim
{
    public SimpleAnimItem translation = new(0, 0);

    /// <summary>Euler angles in degrees.</summary>
    public SimpleAnimItem rotation = new(0, 0);

    public SimpleAnimItem scale = new(1, 1);

    /// <summary>Each loop starts from where the one before ended, instead of jumping back.</summary>
    public bool continuousMode;

    Vector3 defaultLocalPosition, defaultLocalEulerAngles, defaultLocalScale;

    protected override bool IsLoopOver => actAnimTime >= loopDuration;

    protected override string? SetUp()
    {
        if (!translation.applyTransform && !rotation.applyTransform && !scale.applyTransform) return "No transformation valid";
        defaultLocalPosition = Transform.LocalPosition;
        defaultLocalEulerAngles = Transform.LocalEulerAngles;
        defaultLocalScale = Transform.LocalScale;
        return null;
    }

    protected override void Complain(string line) => Log.Warning(line);

    protected override void Show(float curveTime)
    {
        if (translation.applyTransform) Transform.LocalPosition = defaultLocalPosition + translation.At(curveTime);
        if (rotation.applyTransform) Transform.LocalEulerAngles = defaultLocalEulerAngles + rotation.At(curveTime);
        if (scale.applyTransform) Transform.LocalScale = defaultLocalScale * scale.At(curveTime);
    }

    protected override void OnNextLoop()
    {
        if (!continuousMode) return;
        var direction = reverse ? -1 : 1;
        if (translation.applyTransform) defaultLocalPosition += translation.At(1) * direction;
        if (rotation.applyTransform) defaultLocalEulerAngles += rotation.At(1) * direction;
        if (!scale.applyTransform) return;
        var end = scale.At(1);
        defaultLocalScale *= reverse ? new Vector3(Maths.Ratio(1, end.X), Maths.Ratio(1, end.Y), Maths.Ratio(1, end.Z)) : end;
    }

    /// <summary>A curve for each axis, over the loop from 0 to 1.</summary>
    public sealed class SimpleAnimItem
    {
        public bool applyTransform;
        public Curve x, y, z;

        /// <summary>Straight lines, not applied until <see cref="applyTransform"/> is set.</summary>
        public SimpleAnimItem(float min, float max) => x = y = z = Curve.Lines((0, min), (1, max));

        public Vector3 At(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}
