using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Catalogue;

public sealed partial class CatalogueTests
{
    /// <summary>What each ability and movement skill promises to those who stand in a row before the hero.</summary>
    static readonly Dictionary<string, Promise> AbilityPromises = new()
    {
        ["ab_01_001"] = Hurts(18, leastHits: 5),
        ["ab_01_002"] = Hurts(25, leastHits: 3),
        ["ab_01_003"] = Hurts(35, leastHits: 4),
        ["ab_01_004"] = Hurts(32, leastHits: 2),
        ["ab_01_006"] = Hurts(60, leastHits: 2),
        ["mov_03_001"] = Travels(),
        ["ab_01_025"] = SlowsAroundItsTarget(),
        ["ab_01_026"] = SundersAndRouses(),
        ["ab_01_027"] = HallowsAndCleanses(),
    };

    /// <summary>What a piece of gear does beyond its numbers, in a fight against the row.</summary>
    static readonly Dictionary<string, Promise> GearPromises = new()
    {
        ["bo_01_015"] = StaysReadyForTheRun<SpecialEffect_BO_01_015>(),
        ["bo_01_020"] = WindshieldsWhenHit(),
        ["he_01_035"] = TurnsAStunIntoFury(),
        ["ha_01_035"] = PoisonsOnHit(),
        ["le_02_001"] = HastensTheSpin(),
    };

    /// <summary>What each monster does to a hero who stands a few steps away, or for the hero.</summary>
    static readonly Dictionary<string, Promise> MonsterPromises = new()
    {
        ["unit_01_01"] = HurtsTheHero(),
        ["unit_01_02"] = HurtsTheHero(),
        ["unit_01_03"] = HurtsTheHero(seconds: 8),
        ["unit_01_23"] = HurtsTheHero(seconds: 8),
        ["unit_01_30"] = HurtsTheHero(),
        ["unit_01_31"] = HurtsTheHero(),
        ["unit_01_32"] = Hatches("unit_01_33"),
        ["unit_01_33"] = HurtsTheHero(),
        ["unit_01_34"] = HurtsTheHero(),
        ["unit_01_35"] = HurtsTheHero(seconds: 8) with { Distance = 2 },
        ["unit_01_36"] = HurtsTheHero(),
        ["unit_01_37"] = HurtsTheHero(),
        ["pet_wolf"] = FightsForTheHero(),
        ["decoy"] = DrawsTheEnemy(),
    };

    /// <summary>Each blow that the card deals has this damage, and there are at least so many.</summary>
    static Promise Hurts(float damage, int leastHits) => new(trial =>
    {
        var dealt = trial.Dealt;
        Assert.True(dealt.Count >= leastHits, $"{trial.Card.Name} hit {dealt.Count} times.");
        Assert.All(dealt, hit => Assert.Equal((damage, (Unit)trial.Hero), (hit.damage, hit.dealingUnit)));
        Assert.Same(trial.Card, ((ChargedCard)trial.Card).properties!.associatedCCGItem);
    });

    /// <summary>The hero ends the range of the skill away, in the direction aimed.</summary>
    static Promise Travels() => new(trial =>
        AssertNear(trial.Start + Vector3.Back * ((ChargedCard)trial.Card).properties!.GetSpecialEffectRange(0), trial.Hero.Transform.Position,
            tolerance: 0.4f))
    {
        Aim = trial => (null, trial.Hero.Transform.Position + Vector3.Back * 10),
        Seconds = 2,
    };

    /// <summary>Any piece of gear: the hero's normal attacks land.</summary>
    static readonly Promise Fights = new(trial =>
        Assert.Contains(trial.Hits, hit => hit.IsNormalAttack() && hit.dealingUnit == trial.Hero));

    static Promise HurtsTheHero(double seconds = 5) => new(trial =>
    {
        var struck = false;
        trial.Hero.incomingHitsModifier += (HitInfo hit, out float damage) =>
        {
            struck |= hit.dealingUnit == trial.Monster && hit.damage > 0;
            damage = 0;
        };
        trial.WaitUntil(() => struck, seconds, $"a blow of {trial.Card.Name}");
    });

    static Promise Hatches(string brood) => new(trial => trial.WaitUntil(
        () => Scenes.FindAll<Unit>().Exists(unit => unit.identifier == brood), timeout: 8, $"a {brood} hatched"))
    { Distance = 3 };

    static Promise FightsForTheHero() => new(trial =>
    {
        var foe = trial.Target(3.5f, 0);
        trial.WaitUntil(() => trial.Hits.Exists(hit => hit.targetUnit == foe && hit.dealingUnit == trial.Monster), timeout: 8,
            $"a blow of {trial.Card.Name}");
    })
    { Side = Affiliation.Player };

    static Promise DrawsTheEnemy() => new(trial =>
    {
        var goblin = Spawn("unit_01_01", x: 4, z: 1, yaw: -90);
        goblin.Init(partOfPlayingDungeon: true);
        var drawn = false;
        trial.Monster!.incomingHitsModifier += (HitInfo hit, out float damage) =>
        {
            drawn |= hit.dealingUnit == goblin;
            damage = hit.dealingUnit == goblin ? 0 : hit.damage;
        };
        trial.WaitUntil(() => drawn, timeout: 8, "a goblin drawn to the decoy");
    })
    { Side = Affiliation.Player };

    /// <summary>Enemies near the aimed foe are slowed while the frost lasts, and nobody once it has gone.</summary>
    static Promise SlowsAroundItsTarget() => new(trial =>
    {
        var (center, reach) = (trial.Row[0].Transform.Position, ((ChargedCard)trial.Card).properties!.GetSpecialEffectRange(0));
        Assert.All(trial.Row, unit => Assert.Equal(Vector3.Distance(unit.Transform.Position, center) < reach, IsSlowed(unit)));
        Assert.False(IsSlowed(trial.Hero));
        trial.WaitUntil(() => !trial.Row.Any(IsSlowed), timeout: 6, "the frost gone");
    })
    { Seconds = 1 };

    /// <summary>The two nearest of the row lose armour and the farthest keeps it; the hero gains attack.</summary>
    static Promise SundersAndRouses()
    {
        var attack = 0;
        return new(trial =>
        {
            var numbers = ((ChargedCard)trial.Card).properties!;
            var (sundered, spared) = (trial.Row[..2], trial.Row[^1]);
            Assert.All(sundered, unit => Assert.Equal(ArmorOf(spared) + numbers.GetSpecialEffectStrength_RawInt(0), ArmorOf(unit)));
            Assert.Equal(attack + numbers.GetSpecialEffectStrength_RawInt(1), trial.Hero.temporaryProperties.GetBonusAttack());
            trial.WaitUntil(() => ArmorOf(trial.Row[0]) == ArmorOf(spared) && trial.Hero.temporaryProperties.GetBonusAttack() == attack,
                timeout: 7, "the war cry over");
        })
        {
            Before = trial =>
            {
                attack = trial.Hero.temporaryProperties.GetBonusAttack();

                // Armour is health, so its loss would leave the row to die under the hero's blows before it ends.
                foreach (var unit in trial.Row) Give(unit, BasicUnitProperty.Armor, 100, "sturdy");
            },
            Seconds = 1,
        };
    }

    /// <summary>A slow on the hero is lifted, and the hero is armoured while on the hallowed ground.</summary>
    static Promise HallowsAndCleanses()
    {
        var armor = 0;
        return new(trial =>
        {
            Assert.False(IsSlowed(trial.Hero));
            Assert.Equal(armor + ((ChargedCard)trial.Card).properties!.GetSpecialEffectStrength_RawInt(1), ArmorOf(trial.Hero));
            trial.WaitUntil(() => ArmorOf(trial.Hero) == armor, timeout: 7, "the sanctuary over");
        })
        {
            Before = trial =>
            {
                armor = ArmorOf(trial.Hero);
                Trait.Slow.ApplyOn(null, trial.Hero);
            },
            Seconds = 1,
        };
    }

    /// <summary>The effect waits on the hero for what only a run tells of; a test of the run sees it act.</summary>
    static Promise StaysReadyForTheRun<T>() where T : SpecialEffect => new(_ => Assert.Single(Scenes.FindAll<T>()));

    static Promise WindshieldsWhenHit() => new(trial =>
    {
        for (var blow = 0; blow < 40 && !trial.Hero.temporaryProperties.AffectedByTrait(Trait.Windshield); blow++)
            Hit(trial.Row[0], trial.Hero, 1);
        Assert.True(trial.Hero.temporaryProperties.AffectedByTrait(Trait.Windshield));
        OutlastTheLooks(trial);
    });

    static Promise TurnsAStunIntoFury() => new(trial =>
    {
        Trait.Stun.ApplyOn(trial.Row[0], trial.Hero);
        Assert.Equal((false, true), (trial.Hero.IsStunned(), trial.Hero.temporaryProperties.AffectedByTrait(Trait.Fury)));
        OutlastTheLooks(trial);
    });

    /// <summary>By the card's strength, not the poison's own.</summary>
    static Promise PoisonsOnHit() => new(trial =>
    {
        var bitten = trial.Row[0];
        for (var blow = 0; blow < 40 && bitten.temporaryProperties.Poisoned() == 0; blow++)
            trial.Hero.SpecialEffectEventTriggered(bitten, TriggerEvent.OnHit);
        Assert.Equal(((Gear)trial.Card).properties!.GetSpecialEffectStrength_Raw(0), bitten.temporaryProperties.Poisoned());
        OutlastTheLooks(trial);
    });

    /// <summary>Aldric is hasted from the start of a whirlwind to its end.</summary>
    static Promise HastensTheSpin() => new(trial =>
    {
        var spin = (SpecialAbility)CCGItemsManager.GetCard("ab_01_001")!;
        spin.FullyRecharge();
        trial.Hero.brain.RequestSpecialAbilityCast(spin, null, null);
        trial.WaitUntil(() => trial.Hero.temporaryProperties.AffectedByTrait(Trait.Haste), timeout: 1, "the hero hasted");
        trial.WaitUntil(() => !trial.Hero.temporaryProperties.AffectedByTrait(Trait.Haste), timeout: 3, "the spin over");
        Assert.Empty(Scenes.FindAll<SpecialEffect_LE_02_001>());
        OutlastTheLooks(trial);
    });

    /// <summary>Until the passing effects that the promise itself set off are gone; the hooks stay with their units.</summary>
    static void OutlastTheLooks(Trial trial) => trial.WaitUntil(
        () => Scenes.FindAll<SpecialEffect>().TrueForAll(effect => effect is HookEffect || effect.SceneObject.Name == "Witness"),
        timeout: 2, "the effects gone");

    static bool IsSlowed(Unit unit) => unit.temporaryProperties.AffectedByTrait(Trait.Slow);

    static int ArmorOf(Unit unit) => unit.temporaryProperties.GetBonusArmor();
}
