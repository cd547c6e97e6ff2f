namespace Varkhold.Engine.Animation;

/// <summary>The nodes that an animator's clips have named, with their rest poses, which a copy made in mid-motion keeps.</summary>
sealed class Skeleton
{
    readonly List<Joint> joints = [];

    /// <summary>Finds the clip's nodes. One that the figure lacks is passed over, so clips can be shared between rigs.</summary>
    public void Bind(Clip clip, Transform root)
    {
        foreach (var name in clip.Tracks.Keys)
        {
            if (Knows(name)) continue;
            var node = root.FindDescendant(name.ToString());
            joints.Add(new Joint(name, node, node != null ? new NodePose(node.LocalPosition, node.LocalRotation, node.LocalScale) : default));
        }
    }

    public void Apply(AnimationLayer[] layers, float moveScale)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            var (name, node, rest) = joints[i];
            if (node == null) continue;
            var pose = NodePose.Rest;
            foreach (var layer in layers) pose = layer.PoseOver(pose, i, name);
            node.SetLocalPose(rest.Shift + pose.Shift * moveScale, pose.Turn * rest.Turn, rest.Scale * pose.Scale);
        }
    }

    bool Knows(Symbol name)
    {
        foreach (var joint in joints)
        {
            if (joint.Name == name) return true;
        }
        return false;
    }

    sealed record Joint(Symbol Name, Transform? Node, NodePose Rest);
}
