namespace Varkhold.Engine.Animation;

/// <summary>An <see cref="Offset"/> in the form that blends: a figure that has spun once fades out without spinning back.</summary>
readonly record struct NodePose(Vector3 Shift, Quaternion Turn, Vector3 Scale)
{
    public NodePose(in Offset offset) : this(offset.Shift, Quaternion.Euler(offset.Angles), Vector3.One + offset.Growth) { }

    public static NodePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static NodePose Lerp(in NodePose from, in NodePose to, float t) => t >= 1
        ? to
        : new(Vector3.Lerp(from.Shift, to.Shift, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
