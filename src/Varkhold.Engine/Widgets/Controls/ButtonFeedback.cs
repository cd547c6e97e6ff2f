namespace Varkhold.Engine.Widgets;

/// <summary>
/// Makes a button answer to hover and press. It changes only the parts that it is given, all optional, so the game stays
/// free to tint, dim and tween the button itself.
/// </summary>
public sealed class ButtonFeedback : Component, IHoverListener, IPressListener
{
    const float FadeSeconds = 0.1f;

    Pointer? presser;
    bool isHovered;
    float hover, press;

    /// <summary>Fades in under the mouse, up to <see cref="GlowAlpha"/>.</summary>
    public Widget? Glow { get; set; }

    public float GlowAlpha { get; set; } = 0.15f;

    /// <summary>Shows while the button is pressed, at <see cref="ShadeAlpha"/>.</summary>
    public Widget? Shade { get; set; }

    public float ShadeAlpha { get; set; } = 0.25f;

    /// <summary>Is scaled. Best a child, so that the button's collider does not shrink away from under the pointer.</summary>
    public Transform? Face { get; set; }

    public float HoverScale { get; set; } = 1.03f;

    public float PressScale { get; set; } = 0.96f;

    /// <summary>The button does not answer, though it still gets its notifications.</summary>
    public bool IsDisabled { get; set; }

    // A press that became a scroll or a drag no longer counts.
    bool IsPressed =>
        presser is { IsDown: true, MayClick: true } && presser.Pressed == SceneObject && presser.Over == SceneObject;

    public void OnHover(bool isOver) => isHovered = isOver;

    public void OnPress(Pointer pointer) => presser = pointer;

    protected override void OnEnable() => Show(0, 0);

    protected override void OnFrame()
    {
        var step = Time.RealDelta / FadeSeconds;
        var nextHover = Maths.MoveTowards(hover, isHovered && !IsDisabled ? 1 : 0, step);
        // At once, so that even the shortest click is seen.
        var nextPress = IsPressed && !IsDisabled ? 1 : Maths.MoveTowards(press, 0, step);
        if ((nextHover, nextPress) != (hover, press)) Show(nextHover, nextPress);
    }

    void Show(float hoverAmount, float pressAmount)
    {
        (hover, press) = (hoverAmount, pressAmount);
        if (Glow != null) Glow.Alpha = GlowAlpha * hover * (1 - press);
        if (Shade != null) Shade.Alpha = ShadeAlpha * press;
        if (Face != null) Face.LocalScale = new Vector3(float.Lerp(float.Lerp(1, HoverScale, hover), PressScale, press));
    }
}
