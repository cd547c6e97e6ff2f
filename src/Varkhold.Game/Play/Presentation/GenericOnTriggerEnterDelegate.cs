namespace Varkhold.Game.Play;

/// <summary>Hands each trigger contact to a callback that is set at run time.</summary>
public sealed class GenericOnTriggerEnterDelegate : Component, ITriggerListener
{
    public Action<Collider>? onTriggerEnterDelegate;

    public void SetOnTriggerEnterDelegate(Action<Collider>? callback) => onTriggerEnterDelegate = callback;

    void ITriggerListener.OnTriggerEnter(Collider other) => onTriggerEnterDelegate?.Invoke(other);
}
