namespace Varkhold.Engine.Widgets;

/// <summary>
/// Shows and sets where a scroll view stands. Its object's widget is the track; both hide while the content fits.
/// </summary>
public sealed class ScrollBar : Control, IPressListener, IDragListener, IWheelListener
{
    float grip;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child of the track, whose length and place along it the bar sets.</summary>
    public Widget Thumb { get; set; } = null!;

    /// <summary>In canvas units.</summary>
    public float ShortestThumb { get; set; } = 40;

    Widget Track => RequireComponent<Widget>();

    /// <summary>From the start of the content towards its end.</summary>
    Vector2 Direction => View.CanMoveVertically ? -Vector2.UnitY : Vector2.UnitX;

    float ThumbLength => Math.Min(Length(Track.Size), Math.Max(ShortestThumb, Length(Track.Size) * VisibleShare));

    float VisibleShare => Maths.Ratio(Length(View.ViewRect.Size), Length(View.ContentBounds.Size));

    /// <summary>How far the thumb's middle can travel.</summary>
    float Travel => Length(Track.Size) - ThumbLength;

    float Progress => Maths.InverseLerp(Along(View.StartPosition), Along(View.EndPosition), Along(View.Position));

    public void OnPress(Pointer pointer)
    {
        pointer.ClaimDrag();
        var fromThumb = FromMiddle(pointer) - (Progress - 0.5f) * Travel;
        var isOnThumb = Math.Abs(fromThumb) <= ThumbLength / 2;
        grip = isOnThumb ? fromThumb : 0;
        if (!isOnThumb) View.SpringTo(PositionFor(pointer));
    }

    public void OnDrag(Pointer pointer) => View.Position = PositionFor(pointer);

    public void OnWheel(Vector2 notches) => View.OnWheel(notches);

    internal override void OnLaidOut()
    {
        var isNeeded = View.IsRunning && View.Overflows;
        Track.Enabled = SceneObject.GetOrAddComponent<HitArea>().Enabled = isNeeded;
        Thumb.SceneObject.SetActive(isNeeded);
        if (!isNeeded) return;

        if (View.CanMoveVertically) Thumb.Height = ThumbLength;
        else Thumb.Width = ThumbLength;
        var middle = Track.LocalRect.Center + Direction * (Progress - 0.5f) * Travel;
        Thumb.Transform.LocalPosition = new Vector3(middle - Thumb.LocalRect.Center, 0);
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    float Length(Vector2 size) => Math.Abs(Along(size));

    float FromMiddle(Pointer pointer) => Along(pointer.PositionIn(Transform) - Track.LocalRect.Center);

    Vector2 PositionFor(Pointer pointer) =>
        Vector2.Lerp(View.StartPosition, View.EndPosition, Maths.Clamp01(Maths.Ratio(FromMiddle(pointer) - grip, Travel) + 0.5f));
}
