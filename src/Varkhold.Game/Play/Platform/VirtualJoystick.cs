namespace Varkhold.Game.Play;

/// <summary>
/// An on-screen joystick. It works with pixels measured from the top of the screen, and gives its value with y up.
/// </summary>
public sealed partial class VirtualJoystick : TouchStick
{
    public bool drawJoystick = true;

    /// <summary>The ring, drawn twice the travel wide. Floating sprites on a canvas, as both images are.</summary>
    public Sprite? joystickBackground;

    /// <summary>The knob, drawn one travel wide.</summary>
    public Sprite? joystickHead;

    /// <summary>The stick's travel, a share of the screen's height.</summary>
    public float radius = 0.125f;

    public VirtualJoystickType joystickType = VirtualJoystickType.Dynamic;

    /// <summary>Where the joystick starts, as shares of the screen's width and height, from the top.</summary>
    public Vector2 center = new(0.75f, 0.7f);

    /// <summary>The margin kept to the screen's edges, in travels.</summary>
    const float EdgeMargin = 1.5f;

    float radius_abs, radius_abs_15, radius_absSq;

    /// <summary>In pixels, from the top of the screen.</summary>
    [NotCopied]
    public Vector2 center_abs { get; private set; }

    public override void SetTransformOfInterest(Transform? transform) { }

    protected override void OnFirstFrame()
    {
        center_abs = center * Screen.Size;
        radius_abs = radius * Screen.Height;
        radius_abs_15 = EdgeMargin * radius_abs;
        radius_absSq = radius_abs * radius_abs;
        actJoyPosition = Vector2.Zero;
    }

    protected override bool RequestTracking(TrackedTouch tt)
    {
        if (!MayTake(tt)) return false;
        var p = FromTop(tt.position);
        var halfWidth = Screen.Width / 2;
        switch (joystickType)
        {
            case VirtualJoystickType.FixedPosition when Vector2.DistanceSquared(p, center_abs) > radius_absSq:
            case VirtualJoystickType.Dynamic_RightHalf or VirtualJoystickType.DynamicLimited_RightHalf when p.X < halfWidth:
            case VirtualJoystickType.Dynamic_LeftHalf or VirtualJoystickType.DynamicLimited_LeftHalf when p.X > halfWidth:
                return false;
            case VirtualJoystickType.FixedPosition or VirtualJoystickType.DynamicLimited:
                break;
            default:
                (center_abs, actJoyPosition) = (p, Vector2.Zero);
                break;
        }
        Claim(tt);
        return true;
    }

    protected override void TrackTouch(TrackedTouch tt)
    {
        trackingTouch = true;
        var p = FromTop(tt.position);
        var v = p - center_abs;
        var beyond = v.LengthSquared() > radius_absSq;
        v = beyond ? v.Normalized : v / radius_abs;
        if (joystickType is not (VirtualJoystickType.FixedPosition or VirtualJoystickType.CenterWhereTouchOccures))
        {
            if (beyond) center_abs = p - radius_abs * v;
            if (IsLimited) KeepNear(FromTop(tt.startPosition));
            KeepOnScreen();
        }
        actJoyPosition = v with { Y = -v.Y };
    }

    bool IsLimited => joystickType is VirtualJoystickType.DynamicLimited or VirtualJoystickType.DynamicLimited_LeftHalf
        or VirtualJoystickType.DynamicLimited_RightHalf;

    void KeepNear(Vector2 start)
    {
        if (Vector2.DistanceSquared(center_abs, start) > radius_absSq) center_abs = start + radius_abs * (center_abs - start).Normalized;
    }

    /// <summary>A half-screen joystick keeps off the middle line too, unless it is limited to where its touch began.</summary>
    void KeepOnScreen()
    {
        var (r, width, halfWidth) = (radius_abs_15, Screen.Width, Screen.Width / 2);
        var (left, right) = joystickType switch
        {
            VirtualJoystickType.Dynamic_RightHalf => (halfWidth + r, width - r),
            VirtualJoystickType.Dynamic_LeftHalf => (r, halfWidth - r),
            _ => (r, width - r),
        };
        center_abs = new Vector2(Within(center_abs.X, left, right), Within(center_abs.Y, r, Screen.Height - r));
    }

    /// <summary>On a screen too small for the margins, the upper bound wins.</summary>
    static float Within(float value, float low, float high) => Math.Min(Math.Max(value, low), high);

    static Vector2 FromTop(Vector2 pixel) => pixel with { Y = Screen.Height - pixel.Y };
}
