using Jitter2.Collision;

namespace Varkhold.Engine.Collision;

/// <summary>A collider's leaf in one of the trees of <see cref="ColliderTree"/>.</summary>
interface ITreeEntry : IDynamicTreeProxy
{
    bool IsInTree { get; set; }

    /// <summary>The tree that holds it, while it is in one.</summary>
    int TreeIndex { get; set; }
}
