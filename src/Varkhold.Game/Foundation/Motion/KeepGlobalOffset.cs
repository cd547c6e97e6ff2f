namespace Varkhold.Game.Foundation;

/// <summary>Stays at a world offset from the parent of its first frame, in that frame's rotation, however the parent turns.</summary>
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
