namespace Varkhold.Game.Menus;

/// <summary>
/// Turns the scale that a highlight is placed with into the size of its frame, so that the edge keeps its width, and keeps
/// it on the control that it highlights when the window's size moves that control. Its caption says why it is lit.
/// </summary>
public sealed class HighlightFrame : Component
{
    /// <summary>
    /// A control in the top quarter of the screen, where a caption beside it would cover the header's counters, has it
    /// below it and what stands under it; any other, beside it on the side of the screen's middle.
    /// </summary>
    const float TopBand = 0.25f, CaptionGap = 8;

    /// <summary>Room left round a control that is larger than the placed size, so that the frame lies outside its text.</summary>
    const float AroundTarget = 6;

    public Widget frame = null!;

    /// <summary>Hidden until the highlight is given something to say.</summary>
    public Widget? caption;
    public Label? captionLabel;

    /// <summary>The control that the highlight stands on; none leaves it where it was placed.</summary>
    [NotCopied]
    public Transform? target;

    Vector2? placedSize;

    public void Say(string text)
    {
        if (caption == null || captionLabel == null) return;
        captionLabel.Text = text;
        caption.SceneObject.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        if (target != null && target.SceneObject.ActiveInScene)
            Transform.Position = new Vector3(target.Position.X, target.Position.Y, Transform.Position.Z);
        var scale = Transform.LocalScale;
        if (scale != Vector3.One)
        {
            placedSize = frame.Size * new Vector2(scale.X, scale.Y);
            Transform.LocalScale = Vector3.One;
        }
        FitRoundTarget();
        PlaceCaption();
    }

    /// <summary>The placed size holds, grown where the control would stick out of it.</summary>
    void FitRoundTarget()
    {
        if (placedSize is not { } size) return;
        if (target != null && target.SceneObject.TryGetComponent<Widget>(out var control))
            size = Vector2.Max(size, control.RectIn(frame.Transform.Parent).Size + new Vector2(2 * AroundTarget));
        frame.Size = size;
    }

    /// <summary>Towards the middle of the screen, where it covers none of the controls round the edges.</summary>
    void PlaceCaption()
    {
        if (caption == null || !caption.SceneObject.Active || Transform.Parent == null) return;
        var screen = Transform.Parent.SceneObject.GetComponent<Widget>();
        if (screen == null) return;
        var place = Transform.LocalPosition;
        var rect = screen.LocalRect;
        Anchor none = default;
        var band = rect.Y + (1 - TopBand) * rect.Height;
        if (place.Y > band)
        {
            var under = new Anchor(Underneath(screen, band), 0, -CaptionGap);
            (caption.Left, caption.Right, caption.Top, caption.Bottom) = (none, none, under, none);
        }
        else if (place.X <= rect.Center.X)
            (caption.Left, caption.Right, caption.Top, caption.Bottom) = (new(frame, 1, CaptionGap), none, none, none);
        else
            (caption.Left, caption.Right, caption.Top, caption.Bottom) = (none, new(frame, 0, -CaptionGap), none, none);
    }

    /// <summary>
    /// The nearest widget that holds the control and reaches lower than the frame, within the band: what stands under the
    /// control, such as the level's bar under the name, belongs with it and stays in sight. Else the frame.
    /// </summary>
    Widget Underneath(Widget screen, float band)
    {
        var bottom = frame.RectIn(screen.Transform).Y;
        for (var holder = target; holder != null && holder != screen.Transform; holder = holder.Parent)
        {
            if (!holder.SceneObject.TryGetComponent<Widget>(out var widget)) continue;
            var reach = widget.RectIn(screen.Transform).Y;
            if (reach < band) break;
            if (reach < bottom - 1) return widget;
        }
        return frame;
    }
}
