using Varkhold.Content;
using Varkhold.Content.Cards;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Server.Localisation;

namespace Varkhold.Game.Tests.Cards;

public sealed class CardContentTests : ShippedCardsTest
{
    [GameFact]
    public void Every_card_has_one_template_one_row_and_its_texts()
    {
        var designs = Designs.All<CardDesign>();
        var identifiers = designs.Select(design => design.Identifier.ToLowerInvariant()).ToList();
        var collectible = GameData.Cards.Values.Where(card => card.Row.packsAvailability.Length > 0).Select(card => card.Id);
        var gear = GameData.Cards.Values.Where(card => card.Row is NetGearProperties).Select(card => card.Id);

        Assert.Distinct(identifiers);
        Assert.Empty(identifiers.Append(Content.Heroes.Hero.Identifier).Except(GameData.Cards.Keys));
        Assert.Empty(collectible.Concat(gear).Concat(GameData.NewAccount.Cards.Keys)
            .Except(Global.cardSettings.GetCardVariantsDict().Keys));
        Assert.Empty(Global.cardSettings.supportedCards.SelectMany(entry => TermsOf(entry.Card))
            .Except(TextTables.Shipped["EN"].Texts.Keys));
    }

    [GameFact]
    public void Every_piece_of_gear_shows_on_a_hero_who_may_wear_it_and_comes_off_again()
    {
        foreach (var gear in Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Gear>())
        {
            foreach (var avatar in new[] { Avatar.AV2, Avatar.AV3 })
            {
                var loadout = ShowHero(gear.color == 0 ? avatar : (Avatar)gear.color, "");
                var bare = Worn(loadout);

                Assert.True(loadout.Equip(gear.identifier + "+"), gear.identifier);
                Assert.NotEmpty(Worn(loadout).Except(bare));
                Assert.True(loadout.Unequip(loadout.equippedStuff[0]));
                Assert.Equal(bare, Worn(loadout));
                EngineObject.Destroy(loadout.SceneObject);
            }
        }
    }

    [GameFact]
    public void A_closed_helmet_hides_the_hair_and_a_change_of_hero_leaves_nothing_behind()
    {
        var loadout = ShowHero(Avatar.AV3, "he_01_002,bo_01_001");
        var hair = loadout.perAvatarHair.Single(entry => entry.Avatar == Avatar.AV3).Part;
        Assert.False(hair.Active);
        Assert.Contains("Body_Female: WardensPlate female piece", Worn(loadout));

        loadout.Equip("he_01_003");
        Assert.True(hair.Active);

        loadout.AvatarAndLoadoutSetExplicitly(Avatar.AV1, []);
        Assert.Equal(Worn(ShowHero(Avatar.AV1, "")), Worn(loadout));
        Assert.False(hair.Active);
    }

    static IEnumerable<string> TermsOf(CCGItem card)
    {
        var id = card.identifier.ToLowerInvariant();
        // The type and the use are looked up here, and a missing term would be logged.
        Assert.NotEmpty(card.typeOnCardText + card.GetUnpackCardUseText());
        return [$"card_name_{id}", $"card_description_{id}", $"card_lore_{id}", $"cardRarity_{card.rarity}",
            .. card.additionalDescriptionTerms];
    }

    List<string> Worn(PlayerLoadout loadout)
    {
        Host.Step();
        return [.. loadout.subGearParentObjects
            .SelectMany(point => point.Node.Children.ToArray(), (point, piece) => $"{point.Name}: {piece.Name}")];
    }
}
