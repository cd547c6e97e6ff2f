namespace Varkhold.Game.Foundation;

/// <summary>Moves its object's widget into the screen's safe area and clear of its cut-outs.</summary>
public sealed class ShiftUIWidget : Component
{
    const float NegligibleSquared = 1e-10f;

    public bool shiftHorizontally = true, shiftVertically;
    public Widget[] childWidgetsToTakeIntoAccount = [];

    (Anchor Left, Anchor Right, Anchor Bottom, Anchor Top) designed;
    bool inited;

    public Widget widget => RequireComponent<Widget>();

    public static Anchor ShiftAnchor(Anchor anchor, float shift) =>
        anchor with { Absolute = MathF.Round(anchor.Absolute + shift) };

    public void Init()
    {
        if (!inited) designed = (widget.Left, widget.Right, widget.Bottom, widget.Top);
        inited = true;
    }

    /// <summary>Starts from the designed anchors, so repeating it changes nothing.</summary>
    public void Shift()
    {
        Init();
        (widget.Left, widget.Right, widget.Bottom, widget.Top) = designed;
        Widget.LayOut(Transform);
        var shift = ScreenCutoutsHelper.GetRequiredShiftVector(this);
        if (shift.LengthSquared() < NegligibleSquared) return;

        Transform.LocalPosition += new Vector3(shift, 0);
        (widget.Left, widget.Right) = (ShiftAnchor(designed.Left, shift.X), ShiftAnchor(designed.Right, shift.X));
        (widget.Bottom, widget.Top) = (ShiftAnchor(designed.Bottom, shift.Y), ShiftAnchor(designed.Top, shift.Y));
        Widget.LayOut(Transform);
    }

    protected override void OnCreate() => Init();

    protected override void OnFirstFrame()
    {
        // Before its first layout a widget is not where it was designed to be.
        Widget.LayOut(Transform.Root);
        Shift();
    }
}
