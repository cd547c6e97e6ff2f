/*
 * Counts the hostile units of a run and passes spawns and deaths on to the skin's and shardstone's
 * added effects and to listeners. NewHostileUnitSpawned and HostileUnitDestroyed keep the list,
 * the count and the playthrough sums in step, and the last unit to go during a run triggers
 * DungeonCleared. Without an instance the static methods do nothing.
 */
namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    readonly List<Action<HitInfo>> unitDiedListeners = [];
    List<AddedDungeonPropertyFunctionality> addedDungeonSkinAndShardstoneFunctionality = [];
    bool alreadyClearedDungeon;

    public int numHostileUnitsAlive { get; private set; }

    public static void NewUnitOrPlayerSpawned(Unit unit)
    {
        if (instance == null) return;
        foreach (var added in instance.addedDungeonSkinAndShardstoneFunctionality)
        {
            if (added.functionalityType == AddedDungeonPropertyFunctionality.FunctionalityType.SpawnedUnit) added.Execute(unit);
        }
    }

    public static void NewHostileUnitSpawned(Unit unit)
    {
        if (instance == null) return;
        // Whatever appears before the run starts belongs to the built dungeon. Units that come
        // later add to the glory but not to the placement sums.
        unit.isOriginallyPlaced = !dungeonRunning;
        if (unit.isOriginallyPlaced)
        {
            playthroughDetails.numHostileUnitsOriginallyPlaced++;
            playthroughDetails.numHostileUnitsOriginallyPlacedLeftAlive++;
            playthroughDetails.totalDefaultPlacementPrice += unit.defaultPrice;
        }
        listOfHostileUnitsAlive.Add(unit);
        instance.numHostileUnitsAlive++;
        playthroughDetails.rawSpawnedUnitsGlory += unit.standardGloryFromKill;
    }

    public static void HostileUnitDestroyed(Unit unit)
    {
        // Remove returns false for a unit already taken out, so a second report changes no sum.
        // Units destroyed with the scene are not counted as killed.
        if (Scenes.IsUnloading || instance == null || !listOfHostileUnitsAlive.Remove(unit)) return;
        instance.numHostileUnitsAlive--;
        if (unit.isOriginallyPlaced) playthroughDetails.numHostileUnitsOriginallyPlacedLeftAlive--;
        playthroughDetails.rawDiedUnitsGlory += unit.standardGloryFromKill;
        // Units that spawn and die after the clearing can bring the count to zero again, and the
        // flag keeps that from clearing the dungeon twice.
        if (dungeonRunning && instance.numHostileUnitsAlive <= 0 && !instance.alreadyClearedDungeon) instance.DungeonCleared();
    }

    public static void RegisterUnitDiedListener(Action<HitInfo> callback)
    {
        if (instance != null && !instance.unitDiedListeners.Contains(callback)) instance.unitDiedListeners.Add(callback);
    }

    public static void DeregisterUnitDiedListener(Action<HitInfo> callback)
    {
        if (instance != null) instance.unitDiedListeners.Remove(callback);
    }

    /// <summary>Tells the listeners of the killing hit, the latest listener first, and forgets those that were destroyed.</summary>
    public static void UnitDied(HitInfo hitInfo)
    {
        if (instance == null) return;
        var listeners = instance.unitDiedListeners;
        // Runs backwards so that taking out entry i, here or by a listener that deregisters
        // itself, does not shift the entries still to come.
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            // The pattern has already ruled out a null reference, so the comparison finds an
            // object that the engine has destroyed. Static callbacks have no target and are
            // called.
            if (listeners[i].Target is EngineObject owner && owner == null) listeners.RemoveAt(i);
            else listeners[i](hitInfo);
        }
    }

    void DungeonCleared()
    {
        alreadyClearedDungeon = true;
        SeasonalChallengesInDungeonManager.Ch_DungeonCleared();
        playthroughDetails.allCreaturesKilled = true;
        PlaySkinMusic(combat: false);
    }
}
