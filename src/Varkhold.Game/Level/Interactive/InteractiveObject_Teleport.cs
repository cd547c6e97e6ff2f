/*
 * Registers teleports by channel in a static table as the level is built, and moves a unit from
 * one to the next in its channel's list. Shuffling reorders the lists in place, so it affects only
 * teleports already registered. Records stay until ClearAllTeleportRecords.
 */
namespace Varkhold.Game.Level;

/// <summary>Leads to the next teleport of its colour, in an order that is drawn anew for every run.</summary>
public sealed class InteractiveObject_Teleport : InteractiveObject_WithChannel
{
    static readonly IntVector2[] Surroundings =
        [new(0, 0), new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    static readonly Dictionary<int, List<InteractiveObject_Teleport>> inDungeonPlayerTeleports = [];

    public DelayedDespawn? teleportEffect_from, teleportEffect_to;

    List<InteractiveObject_Teleport> Circuit => inDungeonPlayerTeleports[channel];

    public static void ClearAllTeleportRecords() => inDungeonPlayerTeleports.Clear();

    public static void RandomizeTeleportsOrder()
    {
        foreach (var circuit in inDungeonPlayerTeleports.Values) Utils.Shuffle(circuit);
    }

    /// <summary>By channel.</summary>
    public static Dictionary<int, List<InteractiveObject_Teleport>> GetAllTeleports() => inDungeonPlayerTeleports;

    public override void InstantiatedInLevelPlayer(Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos)
    {
        base.InstantiatedInLevelPlayer(builtLevel, pos);
        // Circuit would throw for a channel without a list. The channel needs its final value by
        // now, since a later change does not move the record.
        inDungeonPlayerTeleports.TryAdd(channel, []);
        Circuit.Add(this);
    }

    /// <summary>There has to be ground wherever this teleport may lead.</summary>
    public override void RevealedInLevelPlayer()
    {
        base.RevealedInLevelPlayer();
        foreach (var other in Circuit.Where(other => other != this))
        {
            foreach (var step in Surroundings) ObjectsArrivalEffectController.RevealIfRelevant(new IntVector2(other.pos.x, other.pos.z) + step);
        }
    }

    public override void PerformInteraction(Unit unit)
    {
        if (!TryAttempt()) return;
        base.PerformInteraction(unit);
        availableForInteraction = true;
    }

    public override void InteractionEffect()
    {
        if (interactingUnit == null) return;
        // The remainder closes the circle: of three teleports, the one at index 2 leads to (2 + 1)
        // % 3 = 0, and a lone one leads to itself.
        var (target, traveller) = (Circuit[(Circuit.IndexOf(this) + 1) % Circuit.Count], interactingUnit.Transform);
        // The target rests too, so that it does not send the traveller on within half a second of
        // the arrival.
        target.Rest();
        SpawnAt(traveller.Position, teleportEffect_from);
        traveller.Position = target.interactTransform_walkTarget.Position;
        traveller.Forward = target.Transform.Forward;
        SpawnAt(traveller.Position, teleportEffect_to);
    }
}
