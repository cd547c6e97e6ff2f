namespace Varkhold.Game.Play;

/// <summary>
/// Points from a watched object towards the last clicked point of the ground, at most one unit long. Unlike the other
/// directional inputs its value lies in the world, with x and z horizontal. It claims no touch.
/// </summary>
public sealed class PointNClick : Component, IDirectionalInput
{
    Vector2 lastClickPos;
    Vector3 lastWorldPos, dirVector;
    bool hasPointToGoTo;

    [NotCopied]
    public Transform? transformOfInterest { get; private set; }

    public void SetTransformOfInterest(Transform? transform)
    {
        transformOfInterest = transform;
        if (transform == null) hasPointToGoTo = false;
        dirVector = transform != null && hasPointToGoTo ? Shortened(lastWorldPos - transform.Position) : Vector3.Zero;
    }

    public float GetX() => dirVector.X;

    public float GetY() => dirVector.Y;

    public float GetZ() => dirVector.Z;

    public bool GetInputStarted() => false;

    public bool GetInputStopped() => false;

    public bool GetInputState() => true;

    protected override void OnFrame()
    {
        var camera = Camera.Main;
        if (!TouchTracker.clickJustOccured || camera == null) return;
        lastClickPos = TouchTracker.lastClickPosition;
        lastWorldPos = World.ScreenToIngameCoords(lastClickPos, camera, 0);
        hasPointToGoTo = true;
    }

    static Vector3 Shortened(Vector3 v) => v.LengthSquared() > 1 ? v.Normalized : v;
}
