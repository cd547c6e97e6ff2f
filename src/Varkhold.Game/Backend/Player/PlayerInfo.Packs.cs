/*
 * Keeps the player's packs by type and answers how many can be opened and which gifts are unseen.
 * A full list replaces everything, while UpdateOwnedPacks merges a single type. The notification
 * planner reads the total from here.
 */
namespace Varkhold.Game.Backend;

public static partial class PlayerInfo
{
    /// <summary>One entry for each pack type.</summary>
    static List<NetOwnedCCGPacks> ownedPacks = [];

    public static void SetOwnedPacks(List<NetOwnedCCGPacks> packs)
    {
        ownedPacks = packs;
        NotificationManager.RequestNotificationsReplanning();
    }

    public static void UpdateOwnedPacks(NetOwnedCCGPacks packsOfType)
    {
        // A known type is changed in place, which keeps the one entry for each type that the
        // lookups rely on.
        if (GetOwnedPacksOfType(packsOfType.identifier) is { } known)
        {
            known.Set(packsOfType);
            return;
        }
        ownedPacks.Add(packsOfType);
        NotificationManager.RequestNotificationsReplanning();
    }

    public static List<NetOwnedCCGPacks> GetAllOwnedPacks() => ownedPacks;

    public static NetOwnedCCGPacks? GetOwnedPacksOfType(long packsType) =>
        ownedPacks.Find(packs => packs.identifier == packsType);

    /// <summary>
    /// Null both for a type that is not owned and for one with no packs left to open.
    /// </summary>
    public static NetOwnedCCGPacks? GetPackToUnpack(int packType) =>
        ownedPacks.Find(packs => packs.identifier == packType && packs.countAvailable > 0);

    public static int GetNumAvailablePacksTotal() => ownedPacks.Sum(packs => packs.countAvailable);

    public static int GetNumAvailablePacksOfType(int packType) => GetOwnedPacksOfType(packType)?.countAvailable ?? 0;

    /// <summary>None, rather than an empty list, when there are no gifts.</summary>
    public static List<NetOwnedCCGPacks.ReceivedGiftInfo>? GetNewlyReceivedGifts() =>
        ownedPacks.SelectMany(packs => packs.newlyReceivedGifts ?? []).ToList() is { Count: > 0 } gifts ? gifts : null;

    public static void AllNewlyReceivedGiftsViewed()
    {
        // Gathered before the loop below empties the gift lists. Gifts stamped 40 and 70 give 70;
        // the appended 0 keeps Max from throwing when there are none.
        var latest = (GetNewlyReceivedGifts() ?? []).Select(gift => gift.timestamp).Append(0).Max();
        var packTypes =
            ownedPacks.Where(packs => packs.newlyReceivedGifts is [_, ..]).Select(packs => packs.identifier).Distinct().ToList();
        foreach (var packs in ownedPacks) packs.newlyReceivedGifts = null;
        NetRequest.MarkReceivedGiftsAsViewed(latest, packTypes, null);
    }
}
