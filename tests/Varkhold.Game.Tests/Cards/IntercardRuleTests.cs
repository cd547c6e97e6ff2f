/*
 * Checks the small rule language by which one card changes the numbers of others. Deal builds five
 * cards and gives the rules under test to the helm; Wear or EnhanceEquipmentPropeties then runs
 * them, and the test reads the changed numbers from the cards or the loadout. Card names, tags and
 * prices set in Deal are the base for the expected values.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Cards.CCGItemType;

namespace Varkhold.Game.Tests.Cards;

public sealed class IntercardRuleTests : CardTest
{
    Gear helm = null!, boots = null!;
    Weapon sword = null!;
    SpecialAbility spell = null!;
    MovementSkill dash = null!;

    /// <summary>
    /// The helm starts with armor 2. Plain rules run before those with a condition, so := 10
    /// followed by a conditional 3 gives 13 whichever is written first. The conditions of one rule
    /// must hold for the same card: the fiery card is the sword, not the boots. An unknown
    /// condition counts as false and its negation as true, and an unknown property is passed over.
    /// </summary>
    [GameTheory]
    [InlineData("Armor: 3", "armor", 5)]
    [InlineData("(armor:+1,armor:1.5)", "armor", 4)]
    [InlineData("armor:=10|armor:3", "armor", 13)]
    [InlineData("armor:3|armor:=10", "armor", 10)]
    [InlineData("if():(armor:3)|armor:=10", "armor", 13)]
    [InlineData("if(tag:fire,slot:primary):(armor:1)", "armor", 3)]
    [InlineData("if(tag:fire,slot:legs):(armor:1)", "armor", 2)]
    [InlineData("if(!tag:cursed):(armor:1)", "armor", 3)]
    [InlineData("if(type:SWORD):(armor:1)|if(identifier:Boots):(armor:1)", "armor", 4)]
    [InlineData("if(colour:red):(armor:1)|if(!colour:red):(armor:2)", "armor", 4)]
    [InlineData("each(!slot:primary):(armor:2)", "armor", 4)]
    [InlineData("each(!slot:primary):(armor:2)", "boots' armor", 2)]
    [InlineData("each(slot:head):(armor:2)", "boots' armor", 0)]
    [InlineData("luck:7|armor[0]:7|0:7", "armor", 2)]
    [InlineData("equipprice:2.5", "price", 6)]
    [InlineData("equipprice:=3.5", "price", 8)]
    [InlineData("healthorbspowermultiplier:110|healthorbspowermultiplier:120", "healing", 132)]
    [InlineData("each(!tag:fire,!slot:specialability,!slot:movementskill):(healthorbspowermultiplier:150)", "healing", 225)]
    [InlineData("attackrange:0.5", "range", 2.5)]
    [InlineData("specialeffectstrength[1]:10|specialeffectstrength[1]:-4", "strengths", 526)]
    [InlineData("specialeffectstrength:10", "strengths", 1530)]
    [InlineData("specialeffectstrength[first]:1", "strengths", 620)]
    [InlineData("specialeffectprocchance:5", "chance", 100)]
    [InlineData("specialeffectduration:1.5,specialeffectrange[0]:2", "duration and range", 7.5)]
    [InlineData("AdditionalData[boostedVisual]:1|additionaldata[BOOSTEDVISUAL]:1", "data", 2)]
    [InlineData("each():(specialabilitycastcost:-2)", "costs", 603)]
    [InlineData("each():(movementskillcastcost:-9)", "costs", 800)]
    public void A_rule_changes_its_number_once_however_often_the_pass_runs(string rules, string number, float expected)
    {
        // Deal must come first, as it loads the catalogue that Wear looks the cards up in.
        Deal(rules);

        Wear("helm,sword,boots,spell,dash");
        // Wearing has already run the rules. This second pass must start again from the base
        // values, or the bonuses would add up.
        Loadout.RecalculateLoadoutProperties();

        var effects = helm.properties!;
        // Multipliers are per cent and are multiplied: 110 and 120 give 132, and 150 from both
        // helm and boots gives 225.
        Assert.Equal(expected, number switch
        {
            "armor" => helm.GetCurrentArmor(),
            "boots' armor" => boots.GetCurrentArmor(),
            "price" => helm.price,
            "healing" => Loadout.GetBonusBasicUnitPropertyValue(BasicUnitProperty.HealthOrbsPowerMultiplier),
            "range" => sword.attackRange,
            "strengths" => 100 * effects.GetSpecialEffectStrength_Raw(0) + effects.GetSpecialEffectStrength_Raw(1),
            "chance" => effects.GetSpecialEffectProcChance(0),
            "duration and range" => effects.GetSpecialEffectDuration(0) + effects.GetSpecialEffectRange(0),
            "data" => effects.GetSpecialEffectAdditionalData("boostedVisual", 0),
            _ => 100 * spell.manaCastCost + dash.manaCastCost,
        });
        // The stored row keeps its 5 even where a rule raised the strength on the card.
        Assert.Equal(5, CCGItemsManager.GetHeadEquipmentProperties("helm")!.GetSpecialEffectStrength_Raw(0));
    }

    [GameTheory]
    [InlineData("armor", "is skipped")]
    [InlineData("armor:much", "is skipped")]
    [InlineData("armor:NaN", "is skipped")]
    [InlineData("armor:1,,armor:1", "is skipped")]
    [InlineData("if(tag:fire):armor:2", "is skipped")]
    [InlineData("if(tag:fire:(armor:2)", "is skipped")]
    [InlineData("each(tag:fire)", "is skipped")]
    [InlineData("specialeffectstrength[2]:1", "eff id not right - 2")]
    [InlineData("additionaldata:1", "needs a specified string identifier")]
    public void A_faulty_rule_is_logged_and_passed_over(string rule, string complaint) => Host.ExpectError(complaint, () =>
    {
        // A sound rule follows the faulty one; base 2 plus 1 gives 3, which shows that the reader
        // went on.
        Deal($"{rule}|armor:1");
        Wear("helm,sword");

        Assert.Equal(3, Loadout.GetBonusArmor());
    });

    [GameFact]
    public void A_card_that_is_only_shown_enhances_itself_once_and_no_other()
    {
        Deal("armor:1|if(tag:fire):(armor:10)|each():(attack:5)");
        Wear("sword");

        // The helm is shown in both variants but not worn, while the sword is worn and also shown
        // as golden.
        var stats = Loadout.EnhanceEquipmentPropeties(Loadout.equippedStuff,
            [Variant("helm"), Variant("helm+"), Variant("sword+")]);

        // 2 plus 1 plus 10 is 13, as the worn sword meets the fire condition. Both variants share
        // one card, so a second run would show as more.
        Assert.Equal((13, 11), (helm.GetCurrentArmor(), helm.GetOnCardPropertyEnhancementStatus(CCGItem.ArmorSlot)));
        // The helm adds neither price nor armor to the totals, and its rule for each card does not
        // reach the worn sword.
        Assert.Equal((0, 0, 0), (stats.equipPrice, stats.propertyValues[BasicUnitProperty.Armor], sword.GetCurrentAttack()));
    }

    [GameFact]
    public void A_worn_card_whose_other_variant_is_shown_runs_its_rules_once()
    {
        Deal("armor:1|each(slot:head):(armor:10)");
        Wear("helm");

        Loadout.EnhanceEquipmentPropeties(Loadout.equippedStuff, [Variant("helm+")]);

        // Base 2, its own 1 and 10 for the head slot make 13; a second run for the golden variant
        // would give 24.
        Assert.Equal(13, helm.GetCurrentArmor());
    }

    /// <summary>The helm has the rules, which are parted by bars.</summary>
    void Deal(string rules)
    {
        // Each bar closes one JSON text and opens the next, so "a|b" becomes two rules.
        helm = Card<HeadEquipment>("helm", Gear_Head,
            $"""
            'bonusArmor': 2, 'equipPrice': 4, 'intercardInteractions': ['{rules.Replace("|", "','")}'],
            'specialEffects_Strength': [5, 20], 'specialEffects_Duration': [3], 'specialEffects_Range': [1]
            """);
        // The tag is written loosely on purpose of the conditions above, which look for it as
        // fire.
        sword = Card<Weapon>("sword", Gear_Primary, "'type': 'Sword', 'tags': [' Fi re'], 'attackRange': 2");
        // The capitals here meet lower-case and mixed spellings in the tests, where case must not
        // matter.
        boots = Card<Gear>("BOOTS", Gear_Legs);
        spell = Card<SpecialAbility_Heal>("spell", CCGItemType.SpecialAbility, "'castCost': 8");
        dash = Card<MovementSkill_BasicDash>("dash", CCGItemType.MovementSkill, "'castCost': 3");
        LoadCatalogue();
    }
}
