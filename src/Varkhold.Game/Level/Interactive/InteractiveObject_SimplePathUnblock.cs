namespace Varkhold.Game.Level;

/// <summary>A gate that opens for anybody, as by a lever.</summary>
public sealed class InteractiveObject_SimplePathUnblock : InteractiveObject
{
    public PathBlocker? pathBlocker;

    /// <summary>Otherwise the way opens at the animation's event.</summary>
    public bool unblockInstantly = true;

    public override void InteractionEffect() => Lift(pathBlocker);

    internal static void Lift(PathBlocker? blocker)
    {
        if (blocker != null) Destroy(blocker.SceneObject);
    }

    protected override void OnInteractionPerformed()
    {
        base.OnInteractionPerformed();
        if (unblockInstantly) InteractionEffect();
    }
}
