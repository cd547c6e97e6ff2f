namespace Varkhold.Game.Play;

/// <summary>Takes the trigger contacts of a child's collider.</summary>
[ComponentInterface]
public interface IOnTriggerEnterEvents
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
