using System.Numerics;
using System.Text.Json.Serialization;

namespace Varkhold.Protocol;

/// <summary>The record of one run, filled during play and sent with its report.</summary>
public sealed class NetDungeonPlaythroughDetails
{
    /// <summary>Seconds for which a run stays hot after the hero dealt damage, and then warm.</summary>
    public const float HOT_WARM_INTERVAL = 1;

    public int appVersion;
    public bool success;
    public int numCoinsCollected;
    public int timeInSeconds;
    public int finishHpPerc;
    public bool allCreaturesKilled;
    public int numCreaturesKilled;
    public int numObjectsDestroyed;
    public int numDashesPerformed;
    public int numAbilitiesCast;
    public int numHealthOrbsCollected;
    public int numManaOrbsCollected;
    public int numHostileUnitsOriginallyPlaced;
    public int numHostileUnitsOriginallyPlacedLeftAlive;
    public float rawSpawnedUnitsGlory;
    public float rawDiedUnitsGlory;
    public float gloryMultiplier = 1;

    /// <summary>From the id of a challenge type to the times it was fulfilled.</summary>
    public Dictionary<int, int> challengesFulfilled = [];

    public int avatarUsed;
    public float distanceTraveledTotal;
    public float distanceTraveletHot;
    public float distanceTraveletWarm;
    public float timeTotal;
    public float timeHot;
    public float timeWarm;
    public float cumulatedClampedAggroDist;
    public float cumulatedUnclampedAggroDist;
    public int firstTimeAggrosCount;
    public int numberOfEncounters;
    public float cumulatedClampedEncountersDist;
    public float cumulatedUnclampedEncountersDist;
    public int countOfUnitsInEncounters;
    public float rawGloryInEncounters;
    public int maxCountOfUnitsInEncounter;
    public float maxRawGloryInEncounter;
    public int totalDefaultPlacementPrice;
    public int defaultPlacementPriceInEncounters;
    public int maxDefaultPlacementPriceInEncounter;
    public int totalCoinDroppingObjectsCount;
    public int unreachableCoinDroppingObjectsCount;
    public List<int> encountersUnitsCounts = [];
    public List<int> encountersDefaultPlacementPrice = [];
    public List<float> encountersRawGlory = [];

    // The game's bookkeeping during the run. The current encounter's sums are the last items of the three lists.
    [JsonIgnore] public float gloryGained_float;
    [JsonIgnore] public readonly bool[] collectedDoorKeys = new bool[5];
    [JsonIgnore] public float lastHotEventTime = -100;
    [JsonIgnore] public Vector3? lastKnownPosition;
    [JsonIgnore] public Vector3? lastAggroPosition;
    [JsonIgnore] public Vector3? lastEncounterPosition;

    [JsonPropertyOrder(1)]
    public int gloryGained
    {
        get => (int)MathF.Floor(gloryGained_float);
        init => gloryGained_float = value;
    }
}
