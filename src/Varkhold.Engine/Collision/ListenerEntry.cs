using Jitter2.LinearMath;

namespace Varkhold.Engine.Collision;

/// <summary>
/// The second leaf of a collider whose object listens to contacts, in the trees of those alone, where a collider that
/// nobody listens to looks for what it could be heard meeting.
/// </summary>
sealed class ListenerEntry(ColliderProxy owner) : ITreeEntry
{
    public ColliderProxy Owner => owner;

    public bool IsInTree { get; set; }

    public int TreeIndex { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => owner.WorldBoundingBox;
}
