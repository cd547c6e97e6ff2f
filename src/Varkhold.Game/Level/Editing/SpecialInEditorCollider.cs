/*
 * Swaps an object's colliders for a single box or sphere while the dungeon editor is the current
 * scene; elsewhere it does nothing. LevelObjectGotUpdated creates the shape once, and
 * WallsToggledInEditor then sizes it, with a second set of measures for hidden walls.
 */
namespace Varkhold.Game.Level;

/// <summary>In the editor, gives an object one plain shape to be picked by, in place of all its colliders.</summary>
public sealed class SpecialInEditorCollider : Component
{
    public Type type;
    public Vector3 center, boxSize = Vector3.One;
    public float sphereRadius = 0.5f;

    public bool alternativeColliderWhenWallsAreHidden;
    public Vector3 hiddenWallsCenter, hiddenWallsBoxSize = Vector3.One;
    public float hiddenWallsSphereRadius = 0.5f;

    Collider? myCollider;

    public enum Type { Box, Sphere }

    public void LevelObjectGotUpdated()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonEditor) return;
        // On the first call myCollider is still null, so the existing colliders are all disabled
        // before the new one is added. Later calls switch off colliders that have joined since and
        // keep myCollider enabled.
        foreach (var collider in GetComponentsInChildren<Collider>()) collider.Enabled = collider == myCollider;
        if (myCollider != null) return;
        myCollider = type == Type.Box ? SceneObject.AddComponent<BoxCollider>() : SceneObject.AddComponent<SphereCollider>();
        WallsToggledInEditor(Controls_DungeonEditor.wallsEnabled);
    }

    public void WallsToggledInEditor(bool wallsEnabled)
    {
        if (myCollider == null) return;
        var isLow = alternativeColliderWhenWallsAreHidden && !wallsEnabled;
        myCollider.Center = isLow ? hiddenWallsCenter : center;
        if (myCollider is BoxCollider box) box.Size = isLow ? hiddenWallsBoxSize : boxSize;
        else if (myCollider is SphereCollider sphere) sphere.Radius = isLow ? hiddenWallsSphereRadius : sphereRadius;
    }

    protected override void OnFirstFrame() => LevelObjectGotUpdated();
}
