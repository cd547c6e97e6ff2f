namespace Varkhold.Game.Foundation;

/// <summary>Leaves active only the objects meant for the target platform, which is Android on every machine.</summary>
public sealed class ActivateBasedOnTargetPlatform : Component
{
    public SceneObject[] android = [], ios = [], windows = [], linux = [], mac = [];

    protected override void OnCreate()
    {
        foreach (var each in (SceneObject[])[.. android, .. ios, .. windows, .. linux, .. mac]) each.SetActive(false);
        foreach (var each in android) each.SetActive(true);
    }
}
