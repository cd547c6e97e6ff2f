/*
 * Holds the passive skills and the glory thresholds in static collections filled from the cached
 * table. Init fills them once and Reinit fills them again, as is needed after a download. The
 * getters do not call Init: before it has run they find no passives and only the default
 * thresholds. A missing or unreadable table is logged and replaced by a default record, so reading
 * it does not stop the game.
 */
using System.Text.Json;

namespace Varkhold.Game.Cards;

/// <summary>The passive skills and the glory that each skill point takes, from the cached server table.</summary>
public static class AvatarsProgressAndPassivesSettings
{
    /// <summary>
    /// Keyed by the typeName of a passive in the server's table. The properties are an array
    /// because one passive can boost several, as PickupRadius does for both kinds of orb.
    /// </summary>
    static readonly Dictionary<string, (string Sprite, BasicUnitProperty[] Boosted)> Kinds = new()
    {
        ["Attack"] = ("Ferocity", [BasicUnitProperty.Attack]),
        ["Armor"] = ("Resilience", [BasicUnitProperty.Armor]),
        ["Focus"] = ("Intellect", [BasicUnitProperty.Mana]),
        ["Agility"] = ("Swiftness", [BasicUnitProperty.AttackSpeed]),
        ["Speed"] = ("Quickness", [BasicUnitProperty.MovementSpeed]),
        ["CriticalHitChance"] = ("Precision", [BasicUnitProperty.CritChance]),
        ["DodgeChance"] = ("Instinct", [BasicUnitProperty.DodgeChance]),
        ["HealthOrbDropChance"] = ("Endurance", [BasicUnitProperty.MajorHealthOrbOnKillChance]),
        ["ChargeOrbDropChance"] = ("Mindfulness", [BasicUnitProperty.ManaOrbOnKillChance]),
        ["AbilityCastSpeed"] = ("Flow", [BasicUnitProperty.AddedBaseAbilityCastSpeedMultiple]),
        ["PickupRadius"] = ("Gatherer", [BasicUnitProperty.HealthOrbCollectDist, BasicUnitProperty.ManaOrbCollectDist]),
    };

    static readonly Dictionary<int, AvatarsPassiveDetails> passivesByTypeId = [];
    /// <summary>
    /// Holds the same passives as the dictionary, in the table's order. Both are filled together,
    /// so an entry is in both or in neither.
    /// </summary>
    static readonly List<AvatarsPassiveDetails> allAvatarsPassivesDetails = [];
    static long[] gloryNeededForNextSkillPoint = new NetAvatarsProgressAndPassivesSettings().gloryNeededForNextSkillPoint;
    static bool inited;

    public static IReadOnlyList<long> GloryTable => gloryNeededForNextSkillPoint;

    public static void Reinit()
    {
        inited = false;
        Init();
    }

    public static void Init()
    {
        if (inited) return;
        // Set even if the table then proves unreadable: the defaults stay, and later calls to Init
        // do not try again. Only Reinit does.
        inited = true;
        var table = ReadTable();
        gloryNeededForNextSkillPoint = table.gloryNeededForNextSkillPoint;
        passivesByTypeId.Clear();
        allAvatarsPassivesDetails.Clear();
        // OfType drops null entries, which the JSON list may hold.
        foreach (var passive in table.allAvatarsPassivesDetails.OfType<AvatarsPassiveDetails>())
        {
            // Each level up to maxLevel needs its own bonus and price. With maxLevel 3, three
            // bonuses and two prices, the smaller length is 2, so the passive is skipped; so is
            // one with maxLevel 0.
            var isWhole = passive.maxLevel >= 1 && passive.maxLevel <= Math.Min(passive.bonusValue.Length, passive.price.Length);
            // The first whole entry of a type id wins. An incomplete one does not take the id,
            // because TryAdd is not reached, so a later whole entry with that id is still
            // accepted.
            if (isWhole && passivesByTypeId.TryAdd(passive.typeId, passive)) allAvatarsPassivesDetails.Add(passive);
            else Log.Error($"The passive skill {passive.typeId} is skipped: it is listed twice, or lacks a level's numbers.");
        }
    }

    /// <summary>-1 once the hero has earned every skill point there is.</summary>
    public static long GetGloryNeededForNextSkillPoint(int currentSkillPoints) =>
        (uint)currentSkillPoints < gloryNeededForNextSkillPoint.Length ? gloryNeededForNextSkillPoint[currentSkillPoints] : -1;

    /// <summary>
    /// Null for an unknown id, and also for a passive that Init skipped.
    /// </summary>
    public static AvatarsPassiveDetails? GetPassiveByTypeId(int typeId) => passivesByTypeId.GetValueOrDefault(typeId);

    /// <summary>
    /// This is the live list, not a copy. Reinit clears and refills it, so it must not run while a
    /// caller is looping over the list.
    /// </summary>
    public static IReadOnlyList<AvatarsPassiveDetails> GetAllPassivesDetails() => allAvatarsPassivesDetails;

    /// <summary>Sorted by type id.</summary>
    public static List<AvatarsPassiveDetails> GetAllPassivesForAvatar(int avatarId) =>
        AvatarMethods.Get(avatarId) == Avatar.UNSPECIFIED
        ? []
        : [.. allAvatarsPassivesDetails.Where(passive => passive.avatars.Contains(avatarId)).OrderBy(passive => passive.typeId)];

    /// <summary>
    /// An unknown typeName yields a default pair with a null sprite, turned into an empty string
    /// here. GetBoostedBasicUnitProperties returns null in the same case, which its callers must
    /// allow for.
    /// </summary>
    public static string GetSpriteName(AvatarsPassiveDetails passive) => Kinds.GetValueOrDefault(passive.typeName).Sprite ?? "";

    public static BasicUnitProperty[]? GetBoostedBasicUnitProperties(AvatarsPassiveDetails passive) =>
        Kinds.GetValueOrDefault(passive.typeName).Boosted;

    static NetAvatarsProgressAndPassivesSettings ReadTable()
    {
        const string Name = ServerTable.AvatarsProgressAndPassivesSettings;
        try
        {
            // A missing table is thrown as a JsonException so that it takes the same path as a
            // malformed one: logged, then replaced by defaults.
            var json = Persistence.GetOtherTable(Name) ?? throw new JsonException("It has not been downloaded.");
            // The JSON literal null deserialises to null without an exception, hence the fallback
            // to a new record.
            return JsonSerializer.Deserialize<NetAvatarsProgressAndPassivesSettings>(json, CCGItemsManager.TableOptions) ?? new();
        }
        catch (JsonException problem)
        {
            Log.Error($"The table {Name} cannot be read. {problem.Message}");
            return new();
        }
    }
}
