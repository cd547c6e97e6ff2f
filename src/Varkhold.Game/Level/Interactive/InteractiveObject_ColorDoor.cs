namespace Varkhold.Game.Level;

/// <summary>A door that opens for a hero who has taken the key of its colour.</summary>
public sealed class InteractiveObject_ColorDoor : InteractiveObject_WithChannel
{
    public DelayedDespawn? effectOnInteractionFailure;
    public string soundOnInteractionFailure = "";
    public PathBlocker? pathBlocker;

    /// <summary>Otherwise the way opens at the animation's event.</summary>
    public bool unblockInstantly = true;

    public override void PerformInteraction(Unit unit)
    {
        if (!TryAttempt()) return;
        if (Controls_DungeonPlayer.playthroughDetails.CanOpenDoor(channel)) base.PerformInteraction(unit);
        else Present(effectOnInteractionFailure, soundOnInteractionFailure);
    }

    public override void InteractionEffect() => InteractiveObject_SimplePathUnblock.Lift(pathBlocker);

    protected override void OnInteractionPerformed()
    {
        base.OnInteractionPerformed();
        if (unblockInstantly) InteractionEffect();
    }
}
