/*
 * Probes the middle of each tile with a downward ray and adds a box collider where nothing is hit.
 * With borders of -50 and 50 and a tileSize of 1, the centres run from -49.5 to 49.5. The tileSize
 * must be above zero, or the loops would not advance.
 */
namespace Varkhold.Game.Level;

/// <summary>Closes every empty cell of an area with an unseen box when the scene starts.</summary>
public sealed class InvisibleWallsGenerator : Component
{
    const float ProbeHeight = 5;

    static readonly Vector3 WallSize = new(0.8f, 5, 0.8f);

    public Vector2 worldXBorders = new(-50, 50), worldZBorders = new(-50, 50);
    public float tileSize = 1;

    protected override void OnFirstFrame()
    {
        for (var x = worldXBorders.X + tileSize / 2; x < worldXBorders.Y; x += tileSize)
        {
            for (var z = worldZBorders.X + tileSize / 2; z < worldZBorders.Y; z += tileSize)
            {
                var center = new Vector3(x, 0, z);
                if (Physics.Raycast(new Ray(center with { Y = ProbeHeight }, Vector3.Down), out _, 2 * ProbeHeight, LayerMask.All)) continue;
                SceneObject.AddComponent<BoxCollider>(wall => (wall.Center, wall.Size) = (center, WallSize));
            }
        }
    }
}
