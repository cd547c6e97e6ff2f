/*
 * Feeds damaged rows, tables, rules and text to the card and settings readers and checks that the
 * faulty part is logged while the rest stays usable. Each test stores its tables or sets the text
 * first, then triggers the reading inside ExpectError, because the log entry appears at that
 * moment. What was read is checked afterwards through the ordinary lookups.
 */
using Varkhold.Game.Cards;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Cards;

/// <summary>Reading the card and settings tables: a bad row, a missing table or loose text costs only itself.</summary>
public sealed class CardTableTests : CardTest
{
    /// <summary>
    /// The cases are a null, a value that is no object, an absent and a null identifier, a double
    /// that differs in case, a null list and a text in place of a number.
    /// </summary>
    [GameTheory]
    [InlineData("null")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("{'identifier': null}")]
    [InlineData("{'identifier': 'CAP', 'bonusArmor': 9}")]
    [InlineData("{'identifier': 'odd', 'tags': null}")]
    [InlineData("{'identifier': 'odd', 'bonusArmor': 'plenty'}")]
    public void A_bad_row_is_logged_and_the_others_are_kept(string row)
    {
        // All tables are stored first, so that headEquipment, overwritten below, is the one with
        // something to complain about.
        StoreTables();
        var json = $"[{{'identifier': 'cap', 'bonusArmor': 1}}, {row}, {{'identifier': 'Helm', 'tags': [null, 'Pla te']}}]";
        Persistence.SaveCCGIProperties("headEquipment", 1, json.Replace('\'', '"'));

        Host.ExpectError("Row 2 of the table headEquipment", CCGItemsManager.Reinit);

        // The first cap is kept with its armor of 1; the later CAP with 9 is the row that is
        // dropped.
        Assert.Equal(1, CCGItemsManager.GetHeadEquipmentProperties("Cap")!.bonusArmor);
        // The null tag is left out, and "Pla te" loses its space and its capital.
        Assert.Equal(["plate"], CCGItemsManager.GetHeadEquipmentProperties("helm")!.tags);
        Assert.Null(CCGItemsManager.GetHeadEquipmentProperties("odd"));
    }

    [GameTheory]
    [InlineData(null)]
    [InlineData("[{")]
    [InlineData("{}")]
    public void A_missing_or_broken_table_is_logged_once_and_is_empty(string? json)
    {
        if (json != null) Persistence.SaveCCGIProperties("unit", 1, json);

        Host.ExpectError("The table unit cannot be read", () => Assert.Null(CCGItemsManager.GetUnitProperties("hero")));

        // The second lookup stands outside ExpectError: the failure is remembered, not logged
        // again.
        Assert.Null(CCGItemsManager.GetUnitProperties("hero"));
    }

    [GameFact]
    public void A_card_without_a_row_is_dropped_with_its_variants()
    {
        var cap = Card<Gear>("cap", CCGItemType.Gear_Head);
        // The row was filed under legs when the card was registered. Changing the type afterwards
        // leaves the card without a row of its own kind.
        Card<Gear>("boots", CCGItemType.Gear_Legs).cardType = CCGItemType.Unknown;

        Host.ExpectError("CARD", LoadCatalogue);

        // Both variants lead to the same card object, so the golden one returns cap itself.
        Assert.Same(cap, CCGItemsManager.GetCardVariant("CAP", golden: true)!.ccgi);
        Assert.Equal(["cap", "cap+"],
            CCGItemsManager.GetAllCardVariantsThatSatisfy(_ => true).Select(variant => variant.fullIdentifier));
    }

    /// <summary>
    /// The faults are a wrong opening word, a missing effect, an effect without a number and a
    /// number too large for an int.
    /// </summary>
    [GameTheory]
    [InlineData("each():(attack:1)")]
    [InlineData("spawnedunit(type:x)")]
    [InlineData("spawnedunit():(attack)")]
    [InlineData("spawnedunit():(attack:99999999999)")]
    public void A_malformed_dungeon_rule_is_logged_and_skipped(string rule)
    {
        var stone = Card<CCGI_DungeonShardstone>("stone", CCGItemType.DungeonShardstone,
            $"'size': 3, 'addedFunctionality': ['{rule}', 'SpawnedUnit (!tag: y): (Armor: 2)']");

        Host.ExpectError("is skipped", LoadCatalogue);

        // The well-formed rule survives despite its odd spaces and capitals, and the card's other
        // values are still read.
        Assert.Equal((3, 1), (stone.size, stone.addedFunctionality.Length));
    }

    [GameFact]
    public void A_stat_that_a_table_lacks_is_worth_what_the_nearest_one_is()
    {
        // The fifth line has no second value and is the one logged; the heading is not.
        Global.instance.csvArmorToHp = "armor,hp\n0,100\n 4,+140\n4,150\n7\n10,200\n";
        Global.instance.csvAttackSpeed = "3,150\n";
        Global.instance.csvUnitPriceToOrbDropChance = "2,10,5\n";

        Host.ExpectError("Line 5", () => Assert.Equal(100, UnitsSettings.ArmorToHp_Units(0)));

        // The later of the two rows for 4 wins, giving 150. 6 is nearer to 4 than to 10 and 8 is
        // nearer to 10; values beyond either end take the end's value.
        Assert.Equal([150, 100, 150, 200, 200], new[] { 4, int.MinValue, 6, 8, 999 }.Select(UnitsSettings.ArmorToHp_Units));
        // The table holds per cent, so 150 becomes 1.5.
        Assert.Equal(1.5f, UnitsSettings.AttackSpeedToSpeedMultiplier(3));
        Assert.Equal((10, 5),
            (UnitsSettings.UnitPriceToOrbDropChance(2, true), UnitsSettings.UnitPriceToOrbDropChance(2, false)));
        Assert.Equal(0, UnitsSettings.ArmorToHp_Player(1));
    }

    [GameFact]
    public void Passives_are_sorted_by_hero_and_the_faulty_ones_skipped()
    {
        Persistence.SaveOtherTable(ServerTable.AvatarsProgressAndPassivesSettings, 1,
            """
            { "gloryNeededForNextSkillPoint": [10, 20], "allAvatarsPassivesDetails": [
                { "typeId": 9, "avatars": [1, 3, 8] }, { "typeId": 2 }, { "typeId": 2 }, { "typeId": 5, "maxLevel": 2 }, null ] }
            """);

        Host.ExpectError("is skipped", AvatarsProgressAndPassivesSettings.Reinit);

        // Passive 2 names no heroes and goes to those that exist, once despite its double. Hero 8
        // gets nothing, although passive 9 lists it. The results come in order of typeId, not of
        // the table.
        Assert.Equal(["2,9", "2", ""], new[] { 3, 2, 8 }.Select(hero =>
            string.Join(',',
                AvatarsProgressAndPassivesSettings.GetAllPassivesForAvatar(hero).Select(passive => passive.typeId))));
        // An index outside the list gives -1.
        Assert.Equal([-1, 20, -1], new[] { -1, 1, 2 }.Select(AvatarsProgressAndPassivesSettings.GetGloryNeededForNextSkillPoint));
    }

    [GameFact]
    public void Lists_and_numbers_are_read_from_loose_text()
    {
        Assert.Equal([1, -2, 3], CCGItemsManager.IntParseArray("+1,-2,3,")!);
        // Empty parts at the ends are dropped, but the blank between two commas stays as an empty
        // text.
        Assert.Equal(["a", "", "b"], CCGItemsManager.MySplit_RemovedSpacesLowercase(",A, ,b,", ','));
        Assert.Equal((0, 1.5f),
            (CCGItemsManager.IntParse_EmptyEqualsZero(null), CCGItemsManager.FloatParse_EmptyToDefault("", 1.5f)));
    }
}
