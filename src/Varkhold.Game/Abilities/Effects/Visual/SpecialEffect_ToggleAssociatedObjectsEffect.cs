/*
 * Finds the part through UnitParts and sets its object active or inactive.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Switches a named part of a unit on or off.</summary>
public sealed class SpecialEffect_ToggleAssociatedObjectsEffect : SpecialEffect
{
    public bool toggleValue = true;
    /// <summary>
    /// The first name narrows the search on the hero only; other units are searched from their own
    /// transform.
    /// </summary>
    public string subGearParentName = "", effectObjectsName = "Effect";

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var part = Target != null ? UnitParts.Find(Target, subGearParentName, effectObjectsName) : null;
        // A missing target or part changes nothing and is no failure.
        if (part != null) part.SceneObject.SetActive(toggleValue);
        return true;
    }
}
