namespace Varkhold.Game.Foundation;

/// <summary>Stands where another object stands, for as long as that one exists.</summary>
public sealed class MatchPositionWith : Component
{
    public Transform? targetTransform;

    /// <summary>Without it the object keeps its own height.</summary>
    public bool matchY = true;

    protected override void OnFrame()
    {
        if (targetTransform == null) return;
        Transform.Position = matchY ? targetTransform.Position : targetTransform.Position with { Y = Transform.Position.Y };
    }
}
