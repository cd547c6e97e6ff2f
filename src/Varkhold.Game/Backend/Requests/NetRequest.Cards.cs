/*
 * Sends what a player does with cards, packs, rewards, daily goals and the heroes' loadouts and
 * passives. Pack requests report what the client held before the change, while card sales and
 * purchases report the count after it. Notes that something was viewed, and saved loadouts and
 * passives, are posted with IgnoreErrors and outlive a scene change, so their callers should not
 * count on hearing of a failure.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>
    /// The coins are read from PlayerInfo during this call, so make it before lowering them there:
    /// with 500 coins and a pack for 100, the field must say 500.
    /// </summary>
    public static void PurchaseCardsPackWithCoins(long packType, NetCallback? callback) =>
        AskAsPlayer(ActionNames.PurchaseCardsPackWithCoins).With(FieldNames.PackType, packType)
            .With(FieldNames.CoinsBeforePurchasing, PlayerInfo.coins).Post(callback);

    /// <summary>
    /// The count too is read during the call and must not have been lowered yet. A pack type
    /// without an entry in PlayerInfo counts as 0.
    /// </summary>
    public static void UnpackCardsPack(long packType, NetCallback? callback) =>
        AskAsPlayer(ActionNames.UnpackCardsPack).With(FieldNames.PackType, packType)
            .With(FieldNames.CountAvailableBeforeUnpacking, PlayerInfo.GetOwnedPacksOfType(packType)?.countAvailable ?? 0)
            .Post(callback);

    /// <summary>Every failure comes back, so that the card view can take back the copies and dust it counted at once.</summary>
    public static void SellCard(string cardIdentifier, int newCardCount, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SellCardForDust).With(FieldNames.CardIdentifier, cardIdentifier)
            .With(FieldNames.NewCardCount, newCardCount).Post(callback, HandleErrors, survives: true);

    /// <inheritdoc cref="SellCard"/>
    public static void PurchaseCard(string cardIdentifier, int newCardCount, NetCallback? callback) =>
        AskAsPlayer(ActionNames.PurchaseCardWithDust).With(FieldNames.CardIdentifier, cardIdentifier)
            .With(FieldNames.NewCardCount, newCardCount).Post(callback, HandleErrors, survives: true);

    public static void MarkNewCardsAsViewed(string? cardIdentifiers_commaSeparated, NetCallback? callback)
    {
        // With nothing to mark no request is sent, and the callback is not called either.
        if (string.IsNullOrEmpty(cardIdentifiers_commaSeparated)) return;
        AskAsPlayer(ActionNames.MarkNewCardsAsViewed).With(FieldNames.CardIdentifiers, cardIdentifiers_commaSeparated)
            .Post(callback, IgnoreErrors, survives: true);
    }

    public static void MarkReceivedGiftsAsViewed(long latestViewedGiftTimestamp, IReadOnlyList<long> packTypes,
        NetCallback? callback)
    {
        Log.Info($"Viewed -> {string.Join(',', packTypes)}");
        // The pack types are joined by commas, so 3 and 5 are sent as "3,5". This request sets its
        // own number of attempts instead of leaving Post's default of -1.
        AskAsPlayer(ActionNames.MarkReceivedGiftsAsViewed)
            .With(FieldNames.LastViewedTimestamp, latestViewedGiftTimestamp).With(FieldNames.PackTypes, packTypes)
            .Post(callback, IgnoreErrors, survives: true, attempts: 4);
    }

    public static void ClaimSeasonalRankRewards(NetCallback? callback) =>
        AskAsPlayer(ActionNames.ClaimSeasonalRankRewards).Post(callback);

    /// <summary>
    /// The answer is wanted even if the player leaves the scene after choosing the card.
    /// </summary>
    public static void ClaimStarterCardsReward(string selectedCardIdentifier, NetCallback? callback) =>
        AskAsPlayer(ActionNames.ClaimStarterCardsReward).With(FieldNames.SelectedCard, selectedCardIdentifier)
            .Post(callback, survives: true);

    public static void ObtainedStarsRewardsShown(NetCallback? callback) =>
        AskAsPlayer(ActionNames.ObtainedStarsRewardsShown).Post(callback);

    /// <summary>
    /// Takes the goal's type, not the slot that it stands in.
    /// </summary>
    public static void DiscardDailyGoal(int goalType, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DiscardDailyGoal).With(FieldNames.DailyGoalType, goalType).Post(callback);

    /// <param name="loadout">Full card identifiers, joined by commas.</param>
    public static void SaveAvatarLoadout(int avatarId, string loadout, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SaveAvatarLoadout).With(FieldNames.IdAvatar, avatarId).With(FieldNames.Loadout, loadout)
            .Post(callback, IgnoreErrors, survives: true);

    /// <summary>
    /// Ids and levels travel as two lists matched by position, so both must be drawn from the same
    /// sequence in the same order. The pairs (4, 2) and (7, 1) are sent as "4,7" and "2,1".
    /// </summary>
    public static void SaveAvatarPassives(
        int avatarId, IReadOnlyList<NetPassiveLevel> passivesTypeIdsAndLevels, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SaveAvatarPassives).With(FieldNames.IdAvatar, avatarId)
            .With(FieldNames.PassivesTypeIds, passivesTypeIdsAndLevels.Select(passive => (long)passive.item1))
            .With(FieldNames.PassivesLevels, passivesTypeIdsAndLevels.Select(passive => (long)passive.item2))
            .Post(callback, IgnoreErrors, survives: true);
}
