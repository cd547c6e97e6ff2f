namespace Varkhold.Game.Menus;

/// <summary>Turns the scale that a highlight is placed with into the size of its frame, so that the edge keeps its width.</summary>
public sealed class HighlightFrame : Component
{
    public Widget frame = null!;

    protected override void OnLateFrame()
    {
        var scale = Transform.LocalScale;
        if (scale == Vector3.One) return;
        frame.Size *= new Vector2(scale.X, scale.Y);
        Transform.LocalScale = Vector3.One;
    }
}
