namespace Varkhold.Game.Play;

/// <summary>
/// What closes the way from the entrance to the exit for good, told to a builder who plays their own dungeon: they could
/// never win it, and so never publish it, and the run alone would not say why.
/// </summary>
public static class SealedWay
{
    const string TitleTerm = "dongeonPlayer_wayShut_title", TextTerm = "dongeonPlayer_wayShut_text";

    /// <summary>Nearer than this to a cell's middle, a node stands on that cell's open ground.</summary>
    const float OnTheCell = 0.45f;

    static readonly Vector3[] Sides = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    /// <summary>
    /// The placed things that stand between what can be reached and what cannot, once the exit cannot be reached. Call it
    /// once the lasting blockers bar the graph, and before those that a player opens or breaks.
    /// </summary>
    public static List<ILevelObject> Blockers(Dictionary<int, List<InteractiveObject_Teleport>> teleports)
    {
        var exit = Scenes.Find<DungeonExit>(includeInactive: true);
        if (exit == null) return [];
        var reached = CoinHolders.AreasReached(teleports).Select(areas => areas.Walking).ToHashSet();
        if (reached.Contains(World.GetOnWalkingGraphAreaIndex(exit.Transform.Position))) return [];
        return [.. Scenes.FindAll<PathBlocker>().Where(blocker => blocker.isPermanent)
            .Select(blocker => blocker.GetComponentInParents<ILevelObject>())
            .OfType<ILevelObject>()
            .Where(placed => EngineObject.IsAlive(placed) && World.GetTileType(placed.SceneObject) != World.TileType.Wall && Parts(placed, reached))
            .Distinct()];
    }

    /// <summary>Tells the builder, if the way is shut, and by what.</summary>
    public static void Tell(List<ILevelObject> blockers)
    {
        if (blockers.Count == 0) return;
        var names = blockers.Select(placed => placed.levelEditorIdentifier).Distinct()
            .Select(identifier => Tx.GetLocalized(EditorListItem_Bricks.NameTermPrefix + identifier));
        GenericOKDialog.Display(Tx.Text(TitleTerm), Tx.Text(TextTerm, string.Join(", ", names)));
    }

    /// <summary>Whether open ground beside the thing is reached on one side and not on another.</summary>
    static bool Parts(ILevelObject placed, HashSet<int> reached)
    {
        var (near, far) = (false, false);
        foreach (var side in Sides)
        {
            var beside = placed.SceneObject.Transform.Position + side;
            if (World.GetNearestPathfindingNode(beside, flying: false) is not { } node
                || Vector3.Distance(node.Position.Flat, beside.Flat) > OnTheCell)
                continue;
            if (reached.Contains(node.Area)) near = true;
            else far = true;
        }
        return near && far;
    }
}
