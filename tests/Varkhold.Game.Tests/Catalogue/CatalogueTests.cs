/*
 * Runs each shipped card through an arena and checks it against a promise, a record of what to set
 * up, how to aim, how long to wait and what must hold. Three tests cover charged cards, gear and
 * monsters. Each loops over the designs, builds a Trial, acts, lets the promise judge the recorded
 * hits and events, and ends in LeavesNothingBehind. That last call also empties the arena of
 * units, so the next card depends on it. Hits, Events and Host.PlayedSounds are shared by the
 * trials and are cleared before the part they are to witness.
 */
using Varkhold.Content;
using Varkhold.Content.Cards;
using Varkhold.Content.Monsters;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Abilities;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Catalogue;

/// <summary>
/// Every shipped card in the arena: each ability cast, each piece of gear worn in a fight and each monster fought. Each
/// does what its description promises, is heard, and leaves nothing behind.
/// </summary>
public sealed partial class CatalogueTests : AbilityArena
{
    /// <summary>
    /// Both the default wait after a cast, through Promise.Seconds, and the length of the fight
    /// that gear is tested in.
    /// </summary>
    const float UseSeconds = 5;

    [GameFact]
    public void Every_ability_and_movement_skill_does_what_it_promises()
    {
        DressForPictures();
        Host.Wait(1);
        foreach (var card in Designs.All<CardDesign>().Select(design => design.Card).OfType<ChargedCard>())
        {
            var promise = Declared(AbilityPromises, card);
            // The hero stands at x = -1 and the first target at x = 0.3, so Row[0] is the nearest,
            // about 1.3 away.
            var trial = new Trial(this, SpawnHero(card.identifier, x: -1, avatar: AvatarOf(card)), card);
            // The label "hero" becomes part of the recorded event names. Use waits for "hero
            // OnAbilityCast" or "hero OnMovementSkillEnd", so the label and these two events must
            // match what it looks for.
            Watch(trial.Hero, "hero", TriggerEvent.OnAbilityCast, TriggerEvent.OnMovementSkillEnd);
            Host.PlayedSounds.Clear();

            // Twice, since a cast whose event was lost would block the next.
            for (var cast = 0; cast < 2; cast++)
            {
                promise.Before?.Invoke(trial);
                Use(trial, promise, photographed: cast == 0);
                promise.Holds(trial);
            }

            Assert.NotEmpty(Host.PlayedSounds);
            Assert.Empty(Scenes.FindAll<ChargedCard>());
            LeavesNothingBehind(trial);
        }
    }

    [GameFact]
    public void Every_piece_of_gear_shows_its_numbers_and_fights()
    {
        DressForPictures();
        foreach (var gear in Designs.All<CardDesign>().Select(design => design.Card).OfType<Gear>())
        {
            var avatar = AvatarOf(gear);
            var bare = SpawnHero(avatar: avatar).loadout.currentLoadoutStats.propertyValues;
            // The bare hero served only to read the stats. It is the one player in the scene at
            // this point, which is why index 0 finds it, and the step lets its removal happen
            // before the dressed hero spawns.
            EngineObject.Destroy(Scenes.FindAll<Player>()[0].SceneObject);
            Host.Step();

            var trial = new Trial(this, WithoutLuck(SpawnHero(gear.identifier, x: -1, avatar: avatar)), gear);
            var worn = trial.Hero.loadout.currentLoadoutStats.propertyValues;
            // At least, not exactly: with a bare value of 10 and a bonus of 3, 13 passes and so
            // does 15, since gear may raise a stat in other ways too. Bonuses of zero or less are
            // not checked.
            foreach (var (stat, bonus) in gear.unenhancedBasicPropertyValues.Where(stat => stat.Value > 0))
                Assert.True(worn[stat] >= bare[stat] + bonus, $"{gear.identifier} adds {bonus} {stat}, but it went from {bare[stat]} to {worn[stat]}.");

            // Gear without an entry of its own is held to the common Fights promise, whereas
            // abilities and monsters must be declared or the test fails.
            var promise = GearPromises.GetValueOrDefault(gear.identifier) ?? Fights;
            promise.Before?.Invoke(trial);
            // Cleared after Before, so that blows struck during the setup do not count for the
            // gear.
            Hits.Clear();
            trial.Hero.combat.SuggestEnemyToTarget(trial.Row[0]);
            Host.Wait(UseSeconds);
            promise.Holds(trial);
            LeavesNothingBehind(trial);
        }
    }

    [GameFact]
    public void Every_monster_fights_as_it_is_described_and_dies()
    {
        DressForPictures();
        foreach (var design in Designs.All<MonsterDesign>())
        {
            var promise = Declared(MonsterPromises, design.Card);
            var trial = new Trial(this, WithoutLuck(SpawnHero("pr_01_007", x: -3)), design.Card, foe: true);
            // The hero stands at x = -3, so the default distance of 5 puts the monster at x = 2.
            var monster = Spawn(design.Card, x: -3 + promise.Distance, z: 0, yaw: -90);
            // The side is set before Init, so that the monster already has it when it is
            // initialised.
            monster.affiliation = promise.Side;
            monster.Init(partOfPlayingDungeon: true);
            trial.Monster = monster;
            Host.PlayedSounds.Clear();

            promise.Before?.Invoke(trial);
            Host.Wait(0.5);
            Host.Screenshot($"foe-{design.Card.identifier}");
            promise.Holds(trial);
            Assert.NotEmpty(Host.PlayedSounds);

            // The promise may have seen the monster die already. A destroyed engine object
            // compares equal to null, which is also how its death is asserted below.
            if (monster != null) Hit(null, monster, 100_000);
            Host.Wait(3);
            Assert.True(monster == null, $"{design.Card.identifier} lives on.");
            LeavesNothingBehind(trial);
        }
    }

    void Use(Trial trial, Promise promise, bool photographed)
    {
        // Cleared for each cast: the first cast's event would otherwise satisfy the second one's
        // wait at once.
        Hits.Clear();
        Events.Clear();
        var card = (ChargedCard)trial.Card;
        card.FullyRecharge();
        // Without an Aim the cast goes at the nearest target and no place. An Aim's answer is
        // taken whole, even if its unit is null.
        var (unit, place) = promise.Aim?.Invoke(trial) ?? (trial.Row[0], null);
        trial.Start = trial.Hero.Transform.Position;
        trial.Hero.brain.RequestSpecialAbilityCast((IPlayerCastableAbility)card, unit, place);
        // A movement skill counts as used when the movement ends, so promise.Seconds runs from the
        // landing and not from the start.
        var done = card is MovementSkill ? "hero OnMovementSkillEnd" : "hero OnAbilityCast";
        Host.WaitUntil(() => Events.Contains(done), timeout: 3, $"{card.Name} used");
        Host.Wait(0.1);
        if (photographed) Host.Screenshot($"cast-{card.Name}");
        Host.Wait(promise.Seconds);
    }

    /// <summary>
    /// The order matters: damaging objects must be gone while the units still stand, other effects
    /// once the row is removed, and hooks and indicators only after the remaining units are
    /// destroyed.
    /// </summary>
    void LeavesNothingBehind(Trial trial)
    {
        Assert.Empty(Scenes.FindAll<DamagingObject>());
        // What the last blow or kill set off may still be fading, once the row is gone. A hook lasts as long as its unit,
        // and is gone below once the units are. The arena's own witnesses of the hero's events are no part of the card.
        foreach (var foe in trial.Row) EngineObject.Destroy(foe.SceneObject);
        // Running out of time here does not fail by itself. The assertion after it does, and lists
        // the names of the strays.
        Host.TryWaitUntil(() => Strays(trial).Count == 0, timeout: 2);
        Assert.Empty(Strays(trial));
        foreach (var unit in Scenes.FindAll<Unit>()) EngineObject.Destroy(unit.SceneObject);
        Host.Wait(2);
        Assert.DoesNotContain(Scenes.FindAll<SpecialEffect>(), effect => effect.SceneObject.Name != "Witness");
        Assert.Empty(Scenes.FindAll<DelayedDespawn>());
    }

    /// <summary>The effects that are still about, but for the hooks and indicators that last while their unit does.</summary>
    static List<string> Strays(Trial trial) =>
    [
        .. Scenes.FindAll<SpecialEffect>()
            .Where(effect => effect.SceneObject.Name != "Witness" && effect is not (HookEffect or SpecialEffect_WithFadeableIndicators))
            .Select(effect => $"{effect.SceneObject.Name} of {trial.Card.identifier}"),
    ];

    /// <summary>
    /// Fails with the card's identifier when there is no entry, so a newly shipped ability or
    /// monster cannot pass unnoticed.
    /// </summary>
    static Promise Declared(Dictionary<string, Promise> promises, CCGItem card) =>
        promises.GetValueOrDefault(card.identifier) ??
        throw new Xunit.Sdk.XunitException($"Say in the catalogue's test what {card.identifier} promises.");

    /// <summary>
    /// LoadCardProperties has to run first, as the colour is read only if it succeeds. Equipment
    /// with a colour above zero gets the avatar of that number, and any other card gets AV1.
    /// </summary>
    static Avatar AvatarOf(CCGItem card) =>
        card.LoadCardProperties() && card is CCGI_Equipment { equipColor: > 0 } equipment ? (Avatar)equipment.equipColor : Avatar.AV1;
}
