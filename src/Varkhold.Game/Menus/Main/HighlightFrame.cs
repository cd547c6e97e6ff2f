namespace Varkhold.Game.Menus;

/// <summary>
/// Turns the scale that a highlight is placed with into the size of its frame, so that the edge keeps its width, and keeps
/// it on the control that it highlights when the window's size moves that control.
/// </summary>
public sealed class HighlightFrame : Component
{
    public Widget frame = null!;

    /// <summary>The control that the highlight stands on; none leaves it where it was placed.</summary>
    [NotCopied]
    public Transform? target;

    protected override void OnLateFrame()
    {
        if (target != null && target.SceneObject.ActiveInScene)
            Transform.Position = new Vector3(target.Position.X, target.Position.Y, Transform.Position.Z);
        var scale = Transform.LocalScale;
        if (scale == Vector3.One) return;
        frame.Size *= new Vector2(scale.X, scale.Y);
        Transform.LocalScale = Vector3.One;
    }
}
