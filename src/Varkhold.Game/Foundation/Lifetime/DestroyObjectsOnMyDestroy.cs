namespace Varkhold.Game.Foundation;

/// <summary>Takes objects that are not its children along when it is destroyed.</summary>
public sealed class DestroyObjectsOnMyDestroy : Component
{
    public List<SceneObject> objectsToDestroy = [];

    protected override void OnDestroy()
    {
        foreach (var dependant in objectsToDestroy) Destroy(dependant);
    }
}
