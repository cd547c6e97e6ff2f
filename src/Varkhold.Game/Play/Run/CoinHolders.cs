/*
 * Shares out coins at random by weight and, separately, counts the holders that the hero cannot
 * get at. The count first gathers the graph areas joined to the entrance, directly or through
 * teleport channels, and then tests each holder against the nearest node of those areas. It
 * therefore needs the entrance placed, the teleports recorded and the graphs scanned.
 */
namespace Varkhold.Game.Play;

/// <summary>Deals a dungeon's coins out to what can hold them, and counts how much of that the hero can get at.</summary>
public static class CoinHolders
{
    const float Reach = 0.85f, RangeMargin = 0.15f;

    /// <summary>Away from the other floor level, so that the nearest node is one of the holder's own.</summary>
    const float ProbeOffset = 0.25f;

    /// <summary>Shuffles the list and drops the holders without a weight from it.</summary>
    public static void Spread(List<ICoinsDroppingDungeonObject> holders, int coinsCount)
    {
        // Weights of zero or less would upset the running subtraction below.
        holders.RemoveAll(holder => holder.GetCoinsDroppingWeight() <= 0);
        if (holders.Count == 0) return;
        Utils.Shuffle(holders);
        foreach (var holder in holders) holder.SetNumContainedCoins(0);
        var totalWeight = holders.Sum(holder => holder.GetCoinsDroppingWeight());
        for (var coin = 0; coin < coinsCount; coin++)
        {
            var draw = Rng.Range(0, totalWeight + 1);
            // The draw is used up while the list is walked, so a larger weight catches more draws.
            // With weights 2 and 3, a draw of 4 leaves 2 after the first holder and -1 after the
            // second, which gets the coin.
            holders.First(holder => (draw -= holder.GetCoinsDroppingWeight()) <= 0).AddContainedCoin();
        }
    }

    /// <summary>Only fills the run's statistics; the coins stay where they are.</summary>
    public static void EvaluateCoinDroppingObjectsReachability(
        List<ICoinsDroppingDungeonObject> coinsDroppingObjects, Dictionary<int, List<InteractiveObject_Teleport>> teleports)
    {
        var reached = AreasReached(teleports);
        var run = Controls_DungeonPlayer.playthroughDetails;
        foreach (var holder in coinsDroppingObjects.Select(holder => holder.SceneObject))
        {
            run.totalCoinDroppingObjectsCount++;
            if (reached.Any(areas => IsReachedFrom(areas, holder))) continue;
            run.unreachableCoinDroppingObjectsCount++;
            Log.Info($"X0 - {holder}");
        }
    }

    internal static HashSet<Areas> AreasReached(Dictionary<int, List<InteractiveObject_Teleport>> teleports)
    {
        HashSet<Areas> reached = [Areas.At(DungeonEntrance.getPosition())];
        var channels = teleports.Values.Select(channel => channel.ConvertAll(pad => Areas.At(pad.Transform.Position))).ToList();
        // One channel may open another that stands earlier in the list, hence the repeated passes.
        // From area A with channels {B, C} and {A, B}, the first pass adds B and the second C. A
        // pass that adds nothing ends the spread, so as many passes as channels are enough.
        for (var pass = 0; pass < channels.Count; pass++)
        {
            foreach (var channel in channels.Where(reached.Overlaps)) reached.UnionWith(channel);
        }
        return reached;
    }

    static bool IsReachedFrom(Areas areas, SceneObject holder)
    {
        var position = holder.Transform.Position;
        var floor = World.GetFloorLevel(position);
        // Level 0 is probed 0.25 below the holder and level 1 0.25 above it.
        var probe = position + Vector3.Up * (2 * floor - 1) * ProbeOffset;
        var unit = holder.GetComponent<Unit>();
        var flies = unit != null && unit.isFlying;
        if (Pathfinding.Graph(flies).NearestNode(probe, flies ? areas.Flying : areas.Walking) is not { } node) return false;

        var distance = Vector3.Distance(node.Position, position);
        var teleports = !flies && unit != null && unit.tags.Contains("teleporting", StringComparer.OrdinalIgnoreCase);
        // For such a unit the aggro range decides, whatever the floor level or Reach.
        if (teleports && distance <= unit!.combat.GetAggroRange() - RangeMargin) return true;
        if (holder.TryGetComponent<InteractiveObject_LootContainer>(out var chest)
            && distance > chest.maxInteractionDistance - RangeMargin)
            return false;
        // A chest must pass this test as well as its own interaction distance.
        return World.GetFloorLevel(node.Position) == floor && distance <= Reach;
    }

    /// <summary>
    /// Compared by value, so two places match only if both their walking and flying areas do.
    /// </summary>
    internal readonly record struct Areas(int Walking, int Flying)
    {
        public static Areas At(Vector3 position) =>
            new(World.GetOnGraphAreaIndex(position, flying: false), World.GetOnGraphAreaIndex(position, flying: true));
    }
}
