/*
 * Passes this component's enabling and disabling on to a list of scene objects, after setting them
 * at creation from its own object's active state; null entries are skipped.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Switches other objects on and off together with this component.</summary>
public sealed class MirrorMyActiveState : Component
{
    public SceneObject[] objectsToMirrorMyActiveState = [];

    protected override void OnCreate() => Mirror(SceneObject.ActiveInScene);

    protected override void OnEnable() => Mirror(true);

    protected override void OnDisable() => Mirror(false);

    void Mirror(bool active)
    {
        foreach (var other in objectsToMirrorMyActiveState)
        {
            if (other != null) other.SetActive(active);
        }
    }
}
