namespace Varkhold.Game.DevTools;

/// <summary>Makes the camera beside it draw transparent things in the order of an axis of its own, to compare the looks.</summary>
public sealed class TransparencySortOrderExperiment : Component
{
    public Vector3 ax = Vector3.UnitY;

    protected override void OnFrame()
    {
        var camera = GetComponent<Camera>();
        if (camera != null) camera.TransparencySortAxis = ax;
    }
}
