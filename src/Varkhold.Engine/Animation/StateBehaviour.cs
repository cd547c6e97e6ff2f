namespace Varkhold.Engine.Animation;

/// <summary>Code that runs when an animator enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    /// <summary>Before the state's clip is looked up, so an override made here plays from its start.</summary>
    public virtual void OnEnter(Animator animator) { }

    /// <summary>Before the next state is entered.</summary>
    public virtual void OnExit(Animator animator) { }
}
