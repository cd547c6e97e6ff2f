/*
 * Covers how cards are bought, opened, crafted, shattered, claimed and worn, together with the
 * skill points of heroes. Most tests set a balance with Arrange, send a request, often through
 * Twice to include its repeat, and compare the answer or a fresh Info with sums worked out from
 * that balance. They lean on what a new account holds, 1000 coins and one pack of type 1. The last
 * test calls LoadoutRules directly and sends no request.
 */
namespace Varkhold.Server.Tests;

public sealed class CardTests : ServerTest
{
    [Fact]
    public async Task Twenty_parallel_purchases_with_coins_for_one_buy_one()
    {
        // Half of the bodies claim 0 coins and half claim 1000, so the purchases are not all
        // copies of one request. Ann can pay for one pack, which joins the one she already has.
        await Task.WhenAll(Enumerable.Range(0, 20).Select(attempt =>
            Ann.Send(PurchaseCardsPackWithCoins, new { pack_type = 1, coins_before_purchasing = attempt % 2 * 1000 })));

        var info = await Ann.Info();
        Assert.Equal((0, 2), (info.player.coins, info.ownedPacks.Single().countAvailable));
    }

    /// <summary>
    /// Type 1 mixes equipment and dungeon cards, type 2 holds equipment alone and type 3 dungeon
    /// cards alone.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public async Task Equal_bodies_buy_and_open_again_but_repeats_do_not(int type, bool holdsEquipment, bool holdsDungeonCards)
    {
        const int Packs = 15;
        var inStock = type == 1 ? 1 : 0;
        var before = await Ann.Info();
        var drawn = new List<Variant>();
        for (var pack = 0; pack < Packs; pack++)
        {
            // Refilling the coins makes the bodies of each round equal to those of the last. They
            // must still buy and open anew, while the repeat within a round must not.
            await Arrange(Ann, player => player.Coins = 2000);
            var bought = await Ann.Twice<NetPurchaseCardsPackWithCoins_Response>(PurchaseCardsPackWithCoins,
                new { pack_type = type, coins_before_purchasing = 2000 });
            var opened = await Ann.Twice<NetUnpackCardsPack_Response>(UnpackCardsPack,
                new { pack_type = type, count_available_before_unpacking = inStock + 1 });

            Assert.Equal((1000, inStock + 1, inStock),
                (bought.player.coins, bought.packs.countAvailable, opened.packs.countAvailable));
            drawn.AddRange(opened.fullIdentifiers.Select(Variant.Parse));
            // The last five are the pack just opened, and at least one of them must be above the
            // lowest rarity, 0.
            Assert.Contains(drawn[^5..], variant => variant.Card.Row.rarity > 0);
        }

        static int Copies(NetFullPlayerInfo info) => info.ownedCards.Sum(card => card.count_normal + card.count_golden);
        // 15 packs of 5 cards add 75 copies, so a repeat that opened another pack would show here.
        Assert.Equal(5 * Packs, Copies(await Ann.Info()) - Copies(before));
        Assert.Equal(holdsEquipment, drawn.Any(variant => variant.Card.IsEquipment));
        Assert.Equal(holdsDungeonCards, drawn.Any(variant => !variant.Card.IsEquipment));

        // Makes sure that something is marked as new, or the check after the marking would prove
        // nothing.
        Assert.Contains((await Ann.Info()).ownedCards, card => card.isNew_normal);
        await Ann.Send(MarkNewCardsAsViewed, new { card_identifiers = drawn.Select(variant => variant.Id) }).Ok();
        Assert.DoesNotContain((await Ann.Info()).ownedCards, card => card.isNew_normal || card.isNew_golden);
    }

    [Fact]
    public async Task A_gift_between_an_opening_and_its_repeat_is_not_opened()
    {
        await Bob.Play(await Ann.Publish(), Account.Run());
        // After the gift Ann has one pack again, so the count in this body fits her stock a second
        // time. The server must still recognise the repeat and return the first answer.
        var open = new { pack_type = 1, count_available_before_unpacking = 1 };
        var first = await Ann.Send(UnpackCardsPack, open).Ok();
        await Bob.Send(FollowPlayer, new { id_player_to_follow = Ann.Id }).Ok();

        Assert.Equal(first, await Ann.Send(UnpackCardsPack, open).Ok());
        Assert.Equal(1, (await Ann.Info()).ownedPacks.Single().countAvailable);
    }

    [Fact]
    public async Task Crafting_and_shattering_never_gain_dust()
    {
        const int Dust = 1_000_000;
        var owned = (await Ann.Info()).ownedCards.ToDictionary(card => card.identifier, card => card.count_normal);
        // One card for each pairing of kind and rarity, each tried below as normal and as golden.
        var samples = CardDraws.InPack(1).DistinctBy(card => (card.IsEquipment, card.Row.rarity));
        foreach (var variant in samples.SelectMany(card => new Variant[] { new(card, false), new(card, true) }))
        {
            await Arrange(Ann, player => player.EquipmentDust = player.DungeonDust = Dust);
            // The counts were read once, before the loop. They stay right because each round sells
            // back down to where it began.
            var count = variant.Golden ? 0 : owned.GetValueOrDefault(variant.Card.Id);
            var crafted = await Ann.Twice<NetPurchaseOrSellCard_Response>(PurchaseCardWithDust,
                new { card_identifier = variant.Id, new_card_count = count + 2 });
            var player = (await Ann.Twice<NetPurchaseOrSellCard_Response>(SellCardForDust,
                new { card_identifier = variant.Id, new_card_count = count })).player;

            Assert.Equal(count + 2, variant.Golden ? crafted.card.count_golden : crafted.card.count_normal);
            var (used, other) = variant.Card.IsEquipment
                ? (player.dust_equipment, player.dust_dungeonCards)
                : (player.dust_dungeonCards, player.dust_equipment);
            // Only one dust was spent on crafting, so the smaller of the two is the one used. If
            // two copies cost 200 and return 50, it goes from 1,000,000 to 999,800 and then
            // 999,850: more than after crafting, less than at the start.
            Assert.InRange(used, Math.Min(crafted.player.dust_equipment, crafted.player.dust_dungeonCards) + 1, Dust - 1);
            Assert.Equal(Dust, other);
        }
    }

    [Fact]
    public async Task A_shattered_card_comes_off_the_hero()
    {
        // Takes an ability that the first hero is wearing, since selling a card that is not worn
        // would test nothing.
        var ability =
            (await Ann.Info()).loadouts!.av1Loadout.loadout.First(id => GameData.Cards[id].Row is NetSpecialAbilityProperties);

        await Ann.Send(SellCardForDust, new { card_identifier = ability, new_card_count = 0 }).Ok();

        Assert.DoesNotContain(ability, (await Ann.Info()).loadouts!.av1Loadout.loadout);
    }

    [Fact]
    public async Task A_starter_offer_stands_until_one_of_its_cards_is_claimed()
    {
        var dungeon = await Ann.Publish();
        // One coin below the first tier, so a lost run brings no offer and the next run's single
        // coin does.
        await Arrange(Bob, player => player.CoinsCollected = Rules.Cards.StarterTiers[0].CoinsCollected - 1);
        Assert.Empty((await Bob.Play(dungeon, Account.Run(won: false))).starterCardsReward);

        var offer = (await Bob.Play(dungeon, Account.Run(coins: 1))).starterCardsReward;
        Assert.Equal(3, offer.Distinct().Count());
        Assert.Equal(offer, (await Bob.Play(dungeon, Account.Run())).starterCardsReward);

        var claim = await Bob.Twice<ClaimStarterCardsReward_Response>(ClaimStarterCardsReward, new { selected_card = offer[1] });
        Assert.Equal((1, offer[1], true),
            (claim.player.starterCardsClaimed, claim.claimedCard.identifier, claim.claimedCard.isNew_normal));
        // The other cards of the offer lapse with the claim.
        await Bob.Send(ClaimStarterCardsReward, new { selected_card = offer[0] }).Fails(InvalidIdException);
    }

    [Fact]
    public async Task Glory_earns_the_hero_of_the_run_skill_points_to_spend()
    {
        // A skill open to all five heroes whose first level costs one point, so that only the
        // points can decide who may learn it.
        var skill = GameData.Passives.allAvatarsPassivesDetails.First(skill => skill.avatars.Length == 5 && skill.price[0] == 1);
        Task<NetRequestResponse> Learn(int hero) =>
            Bob.Send(SaveAvatarPassives, new { id_avatar = hero, passives_type_ids = skill.typeId, passives_levels = 1 });
        // Heroes are numbered from 1 but stored from 0, so this is hero 2. The run's 12 glory
        // makes 2007, which passes 2000, earns the point and leaves 7.
        await Arrange(Bob, player => player.HeroGlory[1] = 1995);

        await Bob.Play(await Ann.Publish(), Account.Run(glory: 12));

        await Learn(1).Fails(InvalidPaymentException);
        await Learn(2).Ok();
        var info = await Bob.Info();
        Assert.Equal([0, 7, 0, 0, 0], info.player.avatarsProgress!.gloryNow);
        Assert.Equal([new(skill.typeId, 1)], info.loadouts!.av2Passives!.passives);
    }

    /// <summary>
    /// The capacity is 50: a price of 50 fits and 51 does not. A discount of 5 lets 55 fit. With
    /// the each rule 60 fits and 61 does not, so it takes off 10 in all for this pair. Spaces and
    /// capitals in a rule make no difference.
    /// </summary>
    [Theory]
    [InlineData(50, "", true)]
    [InlineData(51, "", false)]
    [InlineData(55, "if(tag:fire):(EquipPrice: -5)", true)]
    [InlineData(60, "each(slot:head):(equipprice:-5)", true)]
    [InlineData(61, "each(slot:head):(equipprice:-5)", false)]
    public void A_loadout_must_fit_the_capacity_after_its_discounts(int price, string rule, bool allowed)
    {
        // The helmet carries the price and the boots carry the rule, so the discount has to reach
        // from one card to another.
        Card helmet = new(CardKind.Named("headEquipment")!, new NetHeadEquipmentProperties { equipPrice = price });
        Card boots = new(CardKind.Named("legsEquipment")!, new NetLegsEquipmentProperties { intercardInteractions = [rule] });

        Assert.Equal(allowed, LoadoutRules.Allow(Avatar.AV1, [helmet, boots]));
    }
}
