namespace Varkhold.Game.Foundation;

/// <summary>
/// Brings the content of its object's scroll view back to the middle when it is smaller than the view, and within its ends
/// when it is larger, after a drag and after the view has changed its size.
/// </summary>
public sealed class ScrollViewCentering : Component
{
    const float SpringStrength = 8;

    ScrollView scrollView = null!;

    public void Restrict()
    {
        var axes = new Vector2(scrollView.CanMoveHorizontally ? 1 : 0, scrollView.CanMoveVertically ? 1 : 0);
        if (scrollView.Overflows) scrollView.RestrictWithinBounds();
        else scrollView.SpringTo(-scrollView.ContentBounds.Center * axes, SpringStrength);
    }

    protected override void OnCreate() => scrollView = RequireComponent<ScrollView>();

    protected override void OnFirstFrame()
    {
        if (scrollView.KeepsWithinBounds)
            Log.Error("ScrollView should not have RestrictWithinPanel enabled, " +
                $"it interferes with the centering movement! [{Name}]");
        scrollView.DragFinished += Restrict;
        scrollView.Stopped += Restrict;
        scrollView.MomentumMoved += Restrict;
        scrollView.Resized += Restrict;
    }
}
