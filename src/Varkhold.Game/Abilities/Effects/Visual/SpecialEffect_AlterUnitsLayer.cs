/*
 * Sets the layer on the target's whole object tree or its top object alone, in the dungeon scene
 * only.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Moves a unit in play to another layer.</summary>
public sealed class SpecialEffect_AlterUnitsLayer : SpecialEffect
{
    public int newLayer;
    public bool recursively = true;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Target == null) return true;
        // Another scene or a unit shown in the interface fails the run, whereas a missing target
        // does not.
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer || Target.IsShownInInterface) return false;
        if (recursively) Target.SceneObject.SetLayerRecursively(newLayer);
        else Target.SceneObject.Layer = newLayer;
        return true;
    }
}
