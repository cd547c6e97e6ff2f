namespace Varkhold.Game.Level;

/// <summary>Stands beside an interactive object's animator and passes on the moment of its effect.</summary>
public sealed class InteractiveObjectAnimationEventReceiver : Component
{
    public InteractiveObject associatedObject = null!;

    public void Interaction_Effect() => associatedObject.InteractionEffect();
}
