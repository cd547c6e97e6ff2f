/*
 * Drives two optional markers. The target point marker is detached from the hero at the start and
 * placed by MarkTargetPoint where the player sends him; the object of interest marker is refreshed
 * every frame by UpdateObjectOfInterestMarker. InitMarkers has to run after player is set, since
 * both markers are read from it, and it collects the animations that ShowTargetPointMarker
 * restarts.
 */
namespace Varkhold.Game.Units;

public sealed partial class UnitBrain_Player
{
    static readonly Vector3 OutOfSight = new(9999);

    List<ISimpleAnim> targetPointMarkerAnims = [];
    /// <summary>
    /// GoTo marks its point only while this is true and then clears it, so a held touch that keeps
    /// moving the goal does not replay the marker each tick.
    /// </summary>
    bool reanimateTargetPointMarker = true;

    SceneObject? targetPointMarker => player.targetPointMarker;

    SceneObject? objectOfInterestMarker => player.objectOfInterestMarker;

    void InitMarkers()
    {
        if (objectOfInterestMarker != null) objectOfInterestMarker.SetActive(false);
        if (targetPointMarker == null) return;
        targetPointMarker.SetActive(IsDungeonPlay);
        if (!IsDungeonPlay) return;
        // It marks a place on the floor, so it must not walk along with the hero.
        if (targetPointMarker.Transform.IsWithin(Transform)) targetPointMarker.Transform.SetParent(null);
        targetPointMarkerAnims = targetPointMarker.GetComponentsInChildren<ISimpleAnim>();
        ShowTargetPointMarker(targetPointMarker, OutOfSight);
    }

    void MarkTargetPoint(Vector3 position)
    {
        if (player.targetPointMarkerEffect != null) Global.SpawnEffect(player.targetPointMarkerEffect, position);
        if (targetPointMarker != null) ShowTargetPointMarker(targetPointMarker, position);
    }

    void ShowTargetPointMarker(SceneObject marker, Vector3 position)
    {
        marker.Transform.Position = position;
        for (var i = targetPointMarkerAnims.Count - 1; i >= 0; i--)
        {
            // Reset first, so that an animation still under way starts over.
            targetPointMarkerAnims[i].Reset();
            targetPointMarkerAnims[i].PlayAnimIfPossible();
        }
    }

    void UpdateObjectOfInterestMarker()
    {
        var marker = objectOfInterestMarker;
        if (marker == null) return;
        var enemy = combat.CurrentEnemyOfInterest();
        // The enemy comes before the object to use; with neither, the marker is hidden.
        var marked = enemy != null ? enemy.Transform
            : objectToInteractWith != null ? objectToInteractWith.interactTransform_visualMarkerCenter : null;
        if (marked != null)
        {
            // It hangs on the hero but marks the foe, so it must not swing round whenever the hero turns.
            marker.Transform.Position = marked.Position;
            marker.Transform.Rotation = Quaternion.Identity;
        }
        if (marker.Active != (marked != null)) marker.SetActive(marked != null);
    }
}
