/*
 * Checks the shipped cards against the server's rows, the text tables, the sounds and the sprites,
 * and tries the gear on heroes. The content tests gather names from one side and subtract those
 * the other side knows, so a failing assertion lists exactly what is missing. The gear tests dress
 * a hero through a loadout and compare the pieces hanging on its attachment points, as Worn lists
 * them, before and after a change.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Varkhold.Content;
using Varkhold.Content.Cards;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Painting;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Server.Localisation;

namespace Varkhold.Game.Tests.Cards;

public sealed partial class CardContentTests : ShippedCardsTest
{
    /// <summary>
    /// English is left out because it is the reference the others are compared with.
    /// </summary>
    static readonly string[] Languages = ["CS", "FR", "DE", "RU"];

    [GameFact]
    public void Every_card_has_one_template_one_row_and_its_texts()
    {
        var designs = Designs.All<CardDesign>();
        var identifiers = designs.Select(design => design.Identifier.ToLowerInvariant()).ToList();
        var collectible = GameData.Cards.Values.Where(card => card.Row.packsAvailability.Length > 0).Select(card => card.Id);
        var gear = GameData.Cards.Values.Where(card => card.Row is NetGearProperties).Select(card => card.Id);

        // Except works on sets and would hide a doubled identifier, so doubles are looked for
        // separately.
        Assert.Distinct(identifiers);
        // This goes from template to row; the next assertion goes the other way, for rows that can
        // be collected, worn or given to a new account.
        Assert.Empty(identifiers.Append(Content.Heroes.Hero.Identifier).Except(GameData.Cards.Keys));
        Assert.Empty(collectible.Concat(gear).Concat(GameData.NewAccount.Cards.Keys)
            .Except(Global.cardSettings.GetCardVariantsDict().Keys));
        Assert.Empty(Global.cardSettings.supportedCards.SelectMany(entry => TermsOf(entry.Card))
            .Except(TextTables.Shipped["EN"].Texts.Keys));
    }

    [GameFact]
    public void Every_collectible_card_comes_from_a_pack_or_a_new_account_and_has_a_golden_look()
    {
        var given = GameData.NewAccount.Cards.Keys.ToHashSet();
        var cards = Global.cardSettings.supportedCards.Select(entry => entry.Card).ToList();

        // A card that is neither in a pack nor given at the start could not be explained by either
        // source, and is listed.
        Assert.Empty(cards.Where(card => !card.AvailableInPacks() && !given.Contains(card.identifier)).Select(card => card.identifier));
        Assert.Empty(cards.Where(card => !HasGoldenLook(card)).Select(card => card.identifier));
    }

    [GameFact]
    public void Every_sound_sprite_and_term_that_a_template_names_exists()
    {
        var templates = Designs.All<CardDesign>().Select(design => design.Card.SceneObject).Append(Content.Heroes.Hero.Template);
        var names = NamesInTemplates.Of(templates);
        var sounds = Designs.All<SoundBank>()
            .SelectMany(bank => bank.Groups.Select(group => group.Name).Concat(bank.Playlists.Select(list => list.Name)))
            .ToHashSet();
        var sprites = SpriteLibrary.All.Select(art => art.Name).ToHashSet();
        var texts = TextTables.Shipped["EN"].Texts;
        // What a face and the detail view show of each card, by the names its kind gives.
        var shownOnCards = Global.cardSettings.supportedCards.Select(entry => entry.Card).SelectMany(card =>
            Enumerable.Range(0, 8).SelectMany(slot => new[] { card.GetOnCardPropertyIcon(slot), card.GetNonCardProperty_sprite(slot) })
                .Append(card.cardType.GetSpriteName()).OfType<string>().Where(name => name.Length > 0)
                .Select(name => (name, card.identifier)));

        // If no names were gathered, the checks below would pass without testing anything.
        Assert.NotEmpty(names.Sounds);
        Assert.Empty(Missing(names.Sounds, sounds.Contains));
        Assert.Empty(Missing(names.Sprites.Concat(shownOnCards), sprites.Contains));
        Assert.Empty(Missing(names.Terms, texts.ContainsKey));
    }

    [GameFact]
    public void A_cards_texts_give_the_same_numbers_in_every_language()
    {
        var tables = TextTables.Shipped;
        // Numbers are compared, not wording. A translation may put them in another order, which is
        // why Numbers sorts them.
        var wrong = tables["EN"].Texts.Where(text => text.Key.StartsWith("card_", StringComparison.Ordinal))
            .SelectMany(text => Languages
                .Where(language => !Numbers(tables[language].Texts[text.Key]).SequenceEqual(Numbers(text.Value)))
                .Select(language => $"{text.Key} in {language}: {tables[language].Texts[text.Key]}"));

        Assert.Empty(wrong);
    }

    static bool HasGoldenLook(CCGItem card)
    {
        var golden = CCGItemsManager.GetCardVariant(card.identifier, golden: true);
        // Finding a variant is not enough; it must be marked golden itself.
        return golden != null && golden.golden;
    }

    static IEnumerable<string> Missing(IEnumerable<(string Name, string Where)> uses, Func<string, bool> exists) =>
        uses.Where(use => !exists(use.Name)).Select(use => $"{use.Name} ({use.Where})");

    /// <summary>The numbers of a text in ascending order; a decimal comma reads as a point.</summary>
    static IEnumerable<double> Numbers(string text) => Number().Matches(text)
        .Select(found => double.Parse(found.Value.Replace(',', '.'), CultureInfo.InvariantCulture)).Order();

    /// <summary>
    /// A sign is not part of a match, so -5 reads as 5, and a full stop after a number is left out.
    /// </summary>
    [GeneratedRegex(@"\d+(?:[.,]\d+)?")]
    private static partial Regex Number();

    [GameFact]
    public void Every_piece_of_gear_shows_on_a_hero_who_may_wear_it_and_comes_off_again()
    {
        foreach (var gear in Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Gear>())
        {
            foreach (var avatar in new[] { Avatar.AV2, Avatar.AV3 })
            {
                // Gear of colour 0 is tried on both heroes; any other colour is itself the number
                // of the hero who may wear it.
                var loadout = ShowHero(gear.color == 0 ? avatar : (Avatar)gear.color, "");
                // A hero may have pieces on before any gear is worn, so later lists are compared
                // with this one, not with an empty one.
                var bare = Worn(loadout);

                Assert.True(loadout.Equip(gear.identifier + "+"), gear.identifier);
                Assert.NotEmpty(Worn(loadout).Except(bare));
                // The hero began without cards, so the first worn entry is the gear just put on.
                Assert.True(loadout.Unequip(loadout.equippedStuff[0]));
                Assert.Equal(bare, Worn(loadout));
                EngineObject.Destroy(loadout.SceneObject);
            }
        }
    }

    [GameFact]
    public void A_closed_helmet_hides_the_hair_and_a_change_of_hero_leaves_nothing_behind()
    {
        // The hair starts hidden under the first helmet. Putting on the second, in the same slot,
        // must bring it back.
        var loadout = ShowHero(Avatar.AV3, "he_01_002,bo_01_001");
        var hair = loadout.perAvatarHair.Single(entry => entry.Avatar == Avatar.AV3).Part;
        Assert.False(hair.Active);
        Assert.Contains("Body_Female: WardensPlate female piece", Worn(loadout));

        loadout.Equip("he_01_003");
        Assert.True(hair.Active);

        loadout.AvatarAndLoadoutSetExplicitly(Avatar.AV1, []);
        // A hero freshly made as AV1 is the measure: anything left from AV3's plate would show as
        // an extra piece.
        Assert.Equal(Worn(ShowHero(Avatar.AV1, "")), Worn(loadout));
        Assert.False(hair.Active);
    }

    static IEnumerable<string> TermsOf(CCGItem card)
    {
        // Term keys use the identifier in lower case, whatever its case on the card.
        var id = card.identifier.ToLowerInvariant();
        // The type and the use are looked up here, and a missing term would be logged.
        Assert.NotEmpty(card.typeOnCardText + card.GetUnpackCardUseText());
        return [$"card_name_{id}", $"card_description_{id}", $"card_lore_{id}", $"cardRarity_{card.rarity}",
            .. card.additionalDescriptionTerms];
    }

    List<string> Worn(PlayerLoadout loadout)
    {
        // A frame passes first, so that the pieces are listed after the last change has taken
        // effect.
        Host.Step();
        return [.. loadout.subGearParentObjects
            .SelectMany(point => point.Node.Children.ToArray(), (point, piece) => $"{point.Name}: {piece.Name}")];
    }
}
