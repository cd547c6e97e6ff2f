namespace Varkhold.Game.Play;

/// <summary>Points from a watched object's place on the screen, or from the screen's middle, towards the finger.</summary>
public sealed class FollowFinger : TouchStick
{
    /// <summary>How far the finger must be for the full value, a share of the screen's height.</summary>
    public float radius = 0.05f;

    float radius_abs, radius_absInv = 1;
    Vector2 midScreen;

    [NotCopied]
    public Transform? transformOfInterest { get; private set; }

    public override void SetTransformOfInterest(Transform? transform) => transformOfInterest = transform;

    protected override void OnFirstFrame()
    {
        radius_abs = radius * Screen.Height;
        radius_absInv = 1 / radius_abs;
        actJoyPosition = Vector2.Zero;
        midScreen = Screen.Size / 2;
    }

    protected override bool RequestTracking(TrackedTouch tt)
    {
        if (!MayTake(tt)) return false;
        TrackTouch(tt);
        Claim(tt);
        return true;
    }

    protected override void TrackTouch(TrackedTouch tt)
    {
        trackingTouch = true;
        var camera = Camera.Main;
        var reference = transformOfInterest != null && camera != null
            ? camera.WorldToScreen(transformOfInterest.Position).XY
            : midScreen;
        var v = (tt.position - reference) * radius_absInv;
        actJoyPosition = v.LengthSquared() > 1 ? v.Normalized : v;
    }
}
