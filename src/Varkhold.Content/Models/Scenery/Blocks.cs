using Varkhold.Engine.Collision;

namespace Varkhold.Content.Models;

/// <summary>Gives tiles and props their colliders.</summary>
public static class Blocks
{
    const float RampThickness = 0.2f;

    /// <summary>A square block that stands on the origin; with a negative height it hangs below it.</summary>
    public static BoxCollider AddBlock(this SceneObject target, float height, float width = 1) => target.AddComponent<BoxCollider>(box =>
        (box.Center, box.Size) = (Vector3.Up * height / 2, new Vector3(width, MathF.Abs(height), width)));

    /// <summary>The slope of stairs, which climbs one layer towards +z.</summary>
    public static BoxCollider AddRamp(this SceneObject target)
    {
        var climb = new Vector3(0, Terrain.LayerHeight, 1);
        var ramp = new SceneObject("Ramp", target.Transform);
        ramp.Transform.SetLocalPose(Vector3.Up * climb.Y / 2, Quaternion.LookRotation(climb), Vector3.One);
        return ramp.AddComponent<BoxCollider>(box =>
            (box.Center, box.Size) = (Vector3.Down * RampThickness / 2, new Vector3(1, RampThickness, climb.Length())));
    }
}
