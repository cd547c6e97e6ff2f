namespace Varkhold.Game.Units;

/// <summary>
/// For a scene with a dungeon built into it: scans the graphs over its cells when the scene starts, as the play scene does
/// once it has laid a stored dungeon.
/// </summary>
public sealed class PrebuiltDungeonGraphs : Component
{
    public IntVector2 minCell, maxCell;

    protected override void OnFirstFrame() => DungeonNavigation.Scan(minCell, maxCell);
}
