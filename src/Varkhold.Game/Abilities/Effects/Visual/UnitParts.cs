namespace Varkhold.Game.Abilities;

/// <summary>Finds a named part of a unit's model.</summary>
static class UnitParts
{
    /// <summary>On the hero the search begins at the named attachment point, if there is one.</summary>
    public static Transform? Find(Unit unit, string? attachmentPoint, string name)
    {
        var point = unit is Player hero && !string.IsNullOrEmpty(attachmentPoint)
            ? hero.loadout.FindAvatarsPoint(attachmentPoint)
            : null;
        return Utils.FindRecursive(point != null ? point : unit.Transform, name, includingRoot: true);
    }
}
