namespace Varkhold.Game.Editor;

/// <summary>The centre of a camera rig, which the builder slides over the level.</summary>
public sealed class CameraPanning : Component
{
    /// <summary>The camera whose view the gestures are measured in.</summary>
    public Camera? camera;

    /// <summary>The allowed range of the centre's x, as (min, max).</summary>
    public Vector2 camXLimits = new(-10000, 10000);

    /// <summary>The allowed range of the centre's z, as (min, max).</summary>
    public Vector2 camZLimits = new(-10000, 10000);

    /// <summary>The centre's position as the rig keeps it.</summary>
    public Vector3 transformPos;

    /// <summary>Moves the centre there at once, whatever the limits.</summary>
    public void Reposition(Vector3 position) => (transformPos, Transform.Position) = (position, position);

    protected override void OnCreate() => transformPos = Transform.Position;
}
