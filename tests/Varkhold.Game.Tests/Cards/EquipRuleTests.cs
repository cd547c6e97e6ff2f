/*
 * Checks which cards a loadout accepts, what they push out and when a change is refused. The
 * constructor registers a small catalogue in which each card stands for one rule, such as a price,
 * a tag, a colour or a discount, and loads it. The tests then dress the hero with Wear, try one
 * change and compare the resulting list and its price.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Cards.CCGItemType;

namespace Varkhold.Game.Tests.Cards;

public sealed class EquipRuleTests : CardTest
{
    public EquipRuleTests()
    {
        Card<HeadEquipment>("cap", Gear_Head);
        Card<HeadEquipment>("helm", Gear_Head, "'tags': ['plate'], 'equipPrice': 10");
        Card<BodyEquipment>("robe", Gear_Body, "'equipLimitations': ['tag: plate']");
        Card<Weapon>("pike", Gear_Primary, "'tags': ['TwoHanded'], 'equipPrice': 40");
        Card<Weapon>("bow", Gear_Primary, "'equipColor': 2");
        Card<SecondaryEquipment>("shield", Gear_Secondary);
        Card<Gear>("boots", Gear_Legs, "'equipPrice': 1");
        // The charm makes the primary weapon 5 cheaper and 2 stronger, so the pike costs 35 while
        // it is worn.
        Card<Gear>("charm", Gear_Neck, "'intercardInteractions': ['each(slot:primary):(equipprice:-5, attack:2)']");
        // The type is written out in full because a class is called SpecialAbility too.
        foreach (var name in new[] { "a", "b", "c", "d", "e" }) Card<SpecialAbility_Heal>(name, CCGItemType.SpecialAbility);
        Card<MovementSkill_BasicDash>("dash", CCGItemType.MovementSkill);
        Card<MovementSkill_BasicDash>("leap", CCGItemType.MovementSkill);
        Card<CCGI_DungeonSkin>("skin", DungeonSkin);
        LoadCatalogue();
    }

    /// <summary>
    /// The price limit shows in three rows: pike and helm at 50 fit, boots bring it to 51 and are
    /// refused, and the charm lowers that to 46. Subslots count abilities alone, from 0, so place 2
    /// of a, b, c, d is c even with a cap between them. An ability put back as golden leaves its
    /// old place and moves to the new one. A null outcome means refused.
    /// </summary>
    [GameTheory]
    [InlineData("cap,boots", "helm", -1, "boots,helm")]
    [InlineData("cap", "CAP+", -1, "cap+")]
    [InlineData("cap", "cap", -1, null)]
    [InlineData("", "bow", -1, null)]
    [InlineData("pike", "shield", -1, "shield")]
    [InlineData("shield", "pike", -1, "pike")]
    [InlineData("helm", "robe", -1, "robe")]
    [InlineData("robe", "helm", -1, "helm")]
    [InlineData("pike", "helm", -1, "pike,helm")]
    [InlineData("pike,boots", "helm", -1, null)]
    [InlineData("pike,boots,charm", "helm", -1, "pike,boots,charm,helm")]
    [InlineData("dash", "leap", -1, "leap")]
    [InlineData("a,cap,b,c,d", "e", 2, "a,cap,b,e,d")]
    [InlineData("a,b", "c", -1, "a,b,c")]
    [InlineData("a,b", "c", 3, "a,b,c")]
    [InlineData("a,b,c", "c+", 0, "c+,a,b")]
    public void Equipping_replaces_what_is_in_the_way_or_is_refused(string worn, string card, int subslot, string? outcome)
    {
        Wear(worn);

        Assert.Equal(outcome != null, Loadout.Equip(Variant(card), subslot));

        // After a refusal the loadout must be exactly as it was.
        Assert.Equal(outcome ?? worn, Loadout.CurrentLoadoutToString());
        // The card prices already include discounts, so their sum must equal the stated total.
        Assert.Equal(Loadout.equippedStuff.Sum(variant => variant.ccgi.price), Loadout.currentLoadoutStats.equipPrice);
    }

    [GameFact]
    public void A_discount_that_the_rest_depends_on_comes_off_only_by_force()
    {
        // The order matters: the charm goes on before boots and helm, so the price climbs 40, 35,
        // 36, 46 and stays within the limit.
        Wear("pike,charm,boots,helm");

        // Without the charm the rest would cost 51, so it has to stay. The pike is refused below
        // because it is already worn.
        Assert.False(Loadout.Unequip(Variant("charm")));
        Assert.False(Loadout.Equip("pike"));
        Assert.Equal(("pike,charm,boots,helm", 2),
            (Loadout.CurrentLoadoutToString(), Variant("pike").ccgiTyped.GetCurrentAttack()));

        Assert.True(Loadout.Unequip(Variant("charm"), forceUnequip: true));
        // Force lets the price go over the limit, and the charm's attack goes with it.
        Assert.Equal((51, 0), (Loadout.currentLoadoutStats.equipPrice, Loadout.GetBonusAttack()));
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-3)]
    public void A_stored_hero_or_card_that_does_not_exist_is_replaced_or_skipped(int stored)
    {
        Persistence.SetIntPref("LastUsedAvatar", stored);

        // Skipped are empty and null entries, a bare plus, an unknown name, a dungeon skin and a
        // bow of another hero's colour.
        Loadout.SetCurrentAvatar((Avatar)stored, ["", "+", null!, "gone", "skin", "bow", "cap"]);

        Assert.Equal((Avatar.AV1, Avatar.AV1), (PlayerLoadout.GetLastSelectedAvatar(), Loadout.currentAvatar));
        Assert.Equal("cap", Loadout.CurrentLoadoutToString());
    }
}
