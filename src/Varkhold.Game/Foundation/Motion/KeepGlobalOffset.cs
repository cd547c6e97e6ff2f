namespace Varkhold.Game.Foundation;

/// <summary>Keeps its first world rotation, and a world offset from its first parent, however that parent turns.</summary>
public sealed class KeepGlobalOffset : Component
{
    public Vector3 offset = new(0, -0.5f, 0);

    Quaternion rot;
    Transform? parent;

    protected override void OnFirstFrame() => (rot, parent) = (Transform.Rotation, Transform.Parent);

    // Late, so that a parent which turns in its own frame callback or by its animation cannot drag it along for a frame.
    protected override void OnLateFrame()
    {
        Transform.Rotation = rot;
        if (parent != null) Transform.Position = parent.Position + offset;
    }
}
