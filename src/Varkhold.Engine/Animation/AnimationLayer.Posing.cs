using System.Runtime.InteropServices;

namespace Varkhold.Engine.Animation;

public sealed partial class AnimationLayer
{
    // A fade starts from the pose last shown, not from a clip that runs on: it can be cut short, or that clip swapped, without a jump.
    readonly List<(NodePose Shown, NodePose FadesFrom)> joints = [];
    Clip? blendClip;
    float fadeSeconds, fadeElapsed;

    /// <summary>What this layer makes of a joint that the layers below have left in the given pose.</summary>
    internal NodePose PoseOver(in NodePose below, int index, Symbol node)
    {
        if (machine.Mask?.Contains(node) == false) return below;
        var pose = Sample(Clip, node, below);
        if (State.BlendsFrom is var (_, parameter))
            pose = NodePose.Lerp(Sample(blendClip, node, below), pose, Maths.Clamp01(animator.GetFloat(parameter)));

        while (joints.Count <= index) joints.Add((below, below));
        ref var joint = ref CollectionsMarshal.AsSpan(joints)[index];
        joint.Shown = fadeElapsed < fadeSeconds ? NodePose.Lerp(joint.FadesFrom, pose, Maths.Smooth(fadeElapsed / fadeSeconds)) : pose;
        return NodePose.Lerp(below, joint.Shown, Maths.Clamp01(Weight));
    }

    NodePose Sample(Clip? clip, Symbol node, in NodePose otherwise) =>
        clip != null && clip.Tracks.TryGetValue(node, out var track) ? track.Sample(Progress) : otherwise;

    void LookUpClips() => (Clip, blendClip) = (animator.Resolve(State.Clip), animator.Resolve(State.BlendsFrom?.Clip));

    void BeginFade(float seconds)
    {
        (fadeSeconds, fadeElapsed) = (seconds, 0);
        foreach (ref var joint in CollectionsMarshal.AsSpan(joints)) joint.FadesFrom = joint.Shown;
    }
}
