/*
 * Changes a player's PackStock rows and answers with how they stand. Purchases and openings carry
 * the count that the client last saw, by which a repeated request is told from a new one. Gifts
 * from followers move from Sent through Delivered to Viewed: DeliverPacks adds their packs to the
 * classic stock, UnviewedGifts lists them, and MarkGiftsViewed ends the listing. Packs for stars
 * are counted by tiers reached and announced through NewForStars.
 */
namespace Varkhold.Server;

/// <summary>Buying, receiving and opening packs.</summary>
static class PackActions
{
    const int Classic = NetCCGSettings.PACK_TYPE_CLASSIC;

    [Action(ActionNames.PurchaseCardsPackWithCoins)]
    public static NetPurchaseCardsPackWithCoins_Response Purchase(Call call, int packType, int coinsBeforePurchasing)
    {
        var stock = call.PackStock(packType);

        // Another sum means a repeat or a client that is behind. Either way it only needs to hear how things stand.
        if (coinsBeforePurchasing == call.Me.Coins)
        {
            // A paid purchase lowers Coins, so the same request sent again no longer matches the
            // sum above and is not charged twice.
            Refusal.Unless(call.Me.Coins >= NetOwnedCCGPacks_Classic.PRICE, InvalidPaymentException, "Too few coins.");
            call.Me.Coins -= NetOwnedCCGPacks_Classic.PRICE;
            stock.Available++;
        }
        return new() { player = call.Me.Describe(), packs = call.Describe(stock) };
    }

    [Action(ActionNames.UnpackCardsPack)]
    public static NetUnpackCardsPack_Response Unpack(Call call, int packType, int countAvailableBeforeUnpacking)
    {
        var (stock, count) = (call.PackStock(packType), countAvailableBeforeUnpacking);
        // Opening at 3 leaves 2 available and remembers 3, so another 3 is a repeat and gets the
        // same cards. If a pack was bought meanwhile, 3 are available again and a 3 counts as a
        // new opening. Before the first opening the remembered count is null and matches nothing.
        var isRepeat = count != stock.Available && count == stock.CountBeforeLastOpening;
        if (!isRepeat)
        {
            Refusal.Unless(stock.Available > 0 && count > 0, InvalidPaymentException, "You have no such pack.");
            stock.Available--;
            // Remembers the client's count, not the stock's, because a repeat will send that same
            // number even if it was out of date.
            stock.CountBeforeLastOpening = count;
            // The last place draws from Rare upwards, the others from any rarity. The cards are
            // given as they are drawn, and the stored identifiers let a repeat show them without
            // giving them again.
            stock.LastOpenedCards =
            [
                .. Enumerable.Range(1, Rules.Cards.PerPack)
                    .Select(place => call.GiveRandomCard(packType, place == Rules.Cards.PerPack ? Rules.Cards.Rare : 0)),
            ];
            call.Me.Exp += Rules.Cards.ExpPerPack;
        }
        return new()
        {
            exp = call.Me.Exp,
            packs = call.Describe(stock),
            cards = call.DescribeCards(stock.LastOpenedCards),
            fullIdentifiers = stock.LastOpenedCards,
        };
    }

    [Action(ActionNames.MarkReceivedGiftsAsViewed)]
    public static void MarkGiftsViewed(Call call, long lastViewedTimestamp, int[] packTypes)
    {
        // Gifts arrive only as classic packs, so other types have nothing to mark.
        if (!packTypes.Contains(Classic)) return;

        // Gifts later than the timestamp stay unviewed, as the client may not have shown them yet.
        foreach (var follow in call.Gifts(GiftState.Delivered).Where(follow => follow.GiftTimestamp <= lastViewedTimestamp))
            follow.Gift = GiftState.Viewed;
    }

    [Action(ActionNames.ObtainedStarsRewardsShown)]
    public static void MarkStarRewardsShown(Call call) => call.PackStock(Classic).NewForStars = 0;

    /// <summary>Hands over the packs that other players caused, by following or by rating.</summary>
    /// <remarks>
    /// They wait for the player's next full refresh. Arriving unseen, they would change the count by which a repeated
    /// opening is told from a new one.
    /// </remarks>
    public static void DeliverPacks(this Call call)
    {
        // Each gift leaves the Sent state as it is counted, so the next delivery does not count it
        // again.
        var gifts = call.Gifts(GiftState.Sent).ToList();
        gifts.ForEach(follow => follow.Gift = GiftState.Delivered);

        var tiers = GameData.Conversions.obtainedStarsRewardTiers.Count(threshold => threshold <= call.Me.Stars);
        // With 60 stars and thresholds of 10, 50 and 100, two tiers are reached; if one was
        // rewarded, one pack is due. Should the stars fall, the difference is held at 0 and the
        // rewarded count stays, so regaining a tier does not pay twice.
        var forStars = Math.Max(0, tiers - call.Me.StarTiersRewarded);
        call.Me.StarTiersRewarded += forStars;

        var stock = call.PackStock(Classic);
        stock.Available += gifts.Count + forStars;
        stock.NewForStars += forStars;
    }

    /// <summary>
    /// Refuses undefined pack types before a row can be made for them. A missing row is inserted
    /// with no packs.
    /// </summary>
    public static PackStock PackStock(this Call call, int packType)
    {
        Refusal.Unless(Enum.IsDefined((NetCCGSettings.PackType)packType), InvalidIdException, $"{packType}");
        return call.Db.PackStocks.Find(call.Me.Id, packType)
            ?? call.Db.Insert(new PackStock { PlayerId = call.Me.Id, PackType = packType });
    }

    /// <summary>
    /// The rows are loaded before any is described, because describing a classic stock runs a query
    /// of its own.
    /// </summary>
    public static List<NetOwnedCCGPacks> DescribeAllPacks(this Call call) =>
        [.. call.Db.PackStocks.Where(stock => stock.PlayerId == call.Me.Id).ToList().Select(call.Describe)];

    public static NetOwnedCCGPacks Describe(this Call call, PackStock stock) => new()
    {
        identifier = stock.PackType,
        countAvailable = stock.Available,
        countNewlyAwardedForObtainedStars = stock.NewForStars,
        newlyReceivedGifts = stock.PackType == Classic ? call.UnviewedGifts() : [],
    };

    static IQueryable<Follow> Gifts(this Call call, GiftState state) =>
        call.Db.Follows.Where(follow => follow.FollowedId == call.Me.Id && follow.Gift == state);

    /// <summary>
    /// Filters by the stored state, so gifts delivered in the same call appear only after a save.
    /// They come in order of time, with the follower's id settling ties.
    /// </summary>
    static List<NetOwnedCCGPacks.ReceivedGiftInfo> UnviewedGifts(this Call call)
    {
        var message = call.Me.Text("gift_fromNewFollower");
        return
        [
            .. from follow in call.Gifts(GiftState.Delivered)
               join giver in call.Db.Players on follow.FollowerId equals giver.Id
               orderby follow.GiftTimestamp, follow.FollowerId
               select new NetOwnedCCGPacks.ReceivedGiftInfo
               {
                   timestamp = follow.GiftTimestamp,
                   playerId = giver.Id,
                   playerName = giver.Name,
                   alreadyFollowingPlayer = call.Db.Follows
                       .Any(back => back.FollowerId == call.Me.Id && back.FollowedId == giver.Id && back.IsActive),
                   giftMessage = message,
               },
        ];
    }
}
