/*
 * Casts the charged cards of the design catalogue one after another in a fresh scene setup per
 * card. A special ability goes through CastAt, which compares the recorded hits with Promises, and
 * any other charged card goes through Dash, which measures where the hero ends up. Both request
 * the cast from the hero's brain and let the host's clock run, so the waits must outlast the
 * clips.
 */
using Varkhold.Content;
using Varkhold.Content.Cards;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>Every shipped card that is cast, through the hero's brain and its own clip.</summary>
public sealed class CatalogueTests : AbilityArena
{
    /// <summary>
    /// What each description promises to those who stand in a row before the hero: the damage of a hit, and how many.
    /// </summary>
    static readonly Dictionary<string, (float Damage, int LeastHits)> Promises = new()
    {
        ["ab_01_001"] = (18, 5),
        ["ab_01_002"] = (25, 3),
        ["ab_01_003"] = (35, 4),
        ["ab_01_004"] = (32, 2),
        ["ab_01_005"] = (16, 3),
        ["ab_01_006"] = (60, 2),
        ["ab_01_007"] = (40, 1),
        ["ab_01_008"] = (30, 1),
        ["ab_01_009"] = (30, 1),
        ["ab_01_043"] = (40, 2),
        ["ab_01_044"] = (28, 1),
    };

    [GameFact]
    public void Every_card_does_what_it_promises_is_heard_and_leaves_nothing_behind()
    {
        DressForPictures();
        Host.Wait(1);
        foreach (var card in Designs.All<CardDesign>().Select(design => design.Card).OfType<ChargedCard>())
        {
            var hero = SpawnHero(card.identifier, x: -1, avatar: AvatarOf(card));
            Unit[] row = [Target(0.3f, 0), Target(1, 0.4f), Target(2, -0.5f), Target(3.5f, 0.3f)];
            Hits.Clear();
            Host.PlayedSounds.Clear();

            // Twice, since a cast whose event was lost would block the next.
            for (var cast = 0; cast < 2; cast++)
                if (card is SpecialAbility ability) CastAt(row[0], hero, ability, photographed: cast == 0);
                else Dash(hero, card, photographed: cast == 0);

            Assert.NotEmpty(Host.PlayedSounds);
            // These are checked while the units still stand, so a leftover cannot be hidden by
            // destroying its owner. DelayedDespawn gets two more seconds, because removing the
            // units may itself start one.
            Assert.Empty(Scenes.FindAll<ChargedCard>());
            Assert.Empty(Scenes.FindAll<DamagingObject>());
            Assert.Empty(Scenes.FindAll<SpecialEffect>());
            foreach (var unit in row.Append(hero)) EngineObject.Destroy(unit.SceneObject);
            Host.Wait(2);
            Assert.Empty(Scenes.FindAll<DelayedDespawn>());
        }
    }

    /// <summary>
    /// The colour is read only after LoadCardProperties has succeeded; a failed load or a colour of
    /// zero falls back to AV1.
    /// </summary>
    static Avatar AvatarOf(ChargedCard card) =>
        card.LoadCardProperties() && card.equipColor > 0 ? (Avatar)card.equipColor : Avatar.AV1;

    /// <summary>
    /// Hits is emptied first, so the count belongs to this cast alone and not to the one before it.
    /// </summary>
    void CastAt(Unit target, Player hero, SpecialAbility ability, bool photographed)
    {
        Hits.Clear();
        ability.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(ability, target, null);
        Host.WaitUntil(() => Hits.Exists(hit => !hit.IsNormalAttack()), timeout: 3, $"a hit by {ability.Name}");
        Host.Wait(0.1);
        if (photographed) Host.Screenshot($"cast-{ability.Name}");
        // The first hit only ends the wait above; the later hits of the same cast need this time
        // before they are counted.
        Host.Wait(5);

        // A special ability without an entry in Promises fails here with a missing key, so a new
        // one needs its row.
        var (damage, leastHits) = Promises[ability.identifier];
        var dealt = Hits.FindAll(hit => !hit.IsNormalAttack());
        Assert.True(dealt.Count >= leastHits, $"{ability.Name} hit {dealt.Count} times.");
        Assert.All(dealt, hit => Assert.Equal((damage, hero), (hit.damage, hit.dealingUnit)));
        Assert.Same(ability, ability.properties!.associatedCCGItem);
    }

    /// <summary>
    /// The aim point lies ten units behind the hero, but the landing is measured against the card's
    /// own range in that direction. Invulnerability marks the beginning and end of the move.
    /// </summary>
    void Dash(Player hero, ChargedCard skill, bool photographed)
    {
        var start = hero.Transform.Position;
        skill.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(skill, null, start + Vector3.Back * 10);
        Host.WaitUntil(hero.IsInvulnerable, timeout: 1);
        Host.Wait(0.15);
        if (photographed) Host.Screenshot($"cast-{skill.Name}");
        Host.WaitUntil(() => !hero.IsInvulnerable(), timeout: 1);
        AssertNear(start + Vector3.Back * skill.properties!.GetSpecialEffectRange(0), hero.Transform.Position, tolerance: 0.4f);
        Host.Wait(2);
    }
}
