/*
 * Relays trigger contacts from the object that holds the collider to a target, either assigned
 * beforehand or looked up when the component is created. Without a live target it logs an error
 * and destroys itself.
 */
namespace Varkhold.Game.Play;

/// <summary>Stands on a child's collider and passes its trigger contacts up to the parent.</summary>
public sealed class DedicatedOnTriggerEnterInformer : Component, ITriggerListener
{
    public IOnTriggerEnterEvents? componentToInform;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (IsAlive(componentToInform)) componentToInform.OnTriggerEnter(other);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (IsAlive(componentToInform)) componentToInform.OnTriggerExit(other);
    }

    protected override void OnCreate()
    {
        // An assigned target wins; otherwise the direct parent is asked.
        if (!IsAlive(componentToInform) && Transform.Parent != null) componentToInform = Transform.Parent.GetComponent<IOnTriggerEnterEvents>();
        if (IsAlive(componentToInform)) return;
        Log.Error($"Needs \"componentToInform\"! [{Name}]");
        Destroy(this);
    }
}
