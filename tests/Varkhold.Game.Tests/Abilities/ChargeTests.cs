/*
 * Checks the arithmetic of a card's charge on a dash card that is never cast. Charged builds the
 * card with a chosen number of casts and starting mana, and the tests then change mana, casts or
 * cost and read currentMana back.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;

namespace Varkhold.Game.Tests.Abilities;

public sealed class ChargeTests : AbilityArena
{
    [GameFact]
    public void A_recharge_adds_one_cast_and_the_charge_stays_within_the_capacity()
    {
        // The numbers follow from a cost of 3. Two casts hold 6, so the recharges give 1 + 3 = 4
        // and then 7 cut to 6. A third cast without rescaling leaves 6 of 9; three more with
        // rescaling keep two thirds, 12 of 18.
        var card = Charged(casts: 2, mana: 1);
        (Action Change, float Expected)[] steps =
        [
            (card.FullyRecharge, 4), (card.FullyRecharge, 6), (() => card.BurnMana(3), 3), (() => card.AddMana(10), 6),
            (() => card.AddMulticasts(1, false), 6), (() => card.AddMulticasts(3, true), 12), (() => card.AddMana(-99), 0),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            Assert.Equal(expected, card.currentMana, 0.001);
        }
    }

    [GameFact]
    public void A_new_cost_keeps_the_charged_share_and_a_free_card_never_has_an_undefined_charge()
    {
        // Half of the cost of 3 is charged, so a cost of 6 leaves 3, and the enhancement status is
        // 3 - 6 = -3.
        var card = Charged(casts: 1, mana: 1.5f);

        card.manaCastCost = 6;
        Assert.Equal((3, false), (card.currentMana, card.EnoughMana()));
        Assert.Equal(-3, card.GetOnCardPropertyEnhancementStatus(CCGItem.CastCostSlot));

        // A negative cost becomes 0, which makes the capacity 0 as well. Rescaling must then not
        // divide zero by zero, or the NaN would survive into the next cost.
        card.manaCastCost = -2;
        card.AddMulticasts(1, rescaleCurrentMana: true);
        Assert.Equal((0, 0, true), (card.manaCastCost, card.currentMana, card.EnoughMana()));

        card.manaCastCost = 4;
        Assert.Equal(0, card.currentMana);
    }

    static ChargedCard Charged(int casts, float mana) =>
        Card<SpecialAbility_Dash>(Row([]), card => (card.maxCastsCount, card.currentMana) = (casts, mana));
}
