using Varkhold.Content.Monsters;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Catalogue;

public sealed partial class CatalogueTests
{
    /// <summary>How far beyond its target the shadow step puts the hero.</summary>
    const float ShadowStepBehind = 0.9f;

    /// <summary>What each ability and movement skill promises to those who stand in a row before the hero.</summary>
    static readonly Dictionary<string, Promise> AbilityPromises = new()
    {
        ["ab_01_001"] = Hurts(18, leastHits: 5),
        ["ab_01_002"] = Hurts(25, leastHits: 3),
        ["ab_01_003"] = Hurts(35, leastHits: 4),
        ["ab_01_004"] = Hurts(32, leastHits: 2),
        ["ab_01_005"] = Hurts(16, leastHits: 3),
        ["ab_01_006"] = Hurts(60, leastHits: 2),
        ["ab_01_007"] = Hurts(40, leastHits: 3) with { Aim = trial => (null, trial.Row[3].Transform.Position) },
        ["ab_01_008"] = Hurts(30, leastHits: 4) with { Before = trial => Array.ForEach(trial.Row[1..], Marked) },
        ["ab_01_009"] = Hurts(30, leastHits: 1),
        ["ab_01_010"] = Health(from: 50, to: 80),
        ["ab_01_011"] = Health(from: 100, to: 85),
        ["ab_01_012"] = Cleanses(),
        ["ab_01_013"] = Poisons(),
        ["ab_01_014"] = Hastens(percent: 60),
        ["ab_01_015"] = Bashes(percent: 250),
        ["ab_01_016"] = Vaults(),
        ["ab_01_017"] = new(trial =>
        {
            Hurts(14, leastHits: 3).Holds(trial);
            Health(from: 50, to: 65).Holds(trial);
        })
        { Before = Health(from: 50, to: 65).Before },
        ["ab_01_018"] = Summons("pet_boar"),
        ["ab_01_019"] = StepsBehindAndStabs(45),
        ["ab_01_043"] = Hurts(40, leastHits: 2),
        ["ab_01_044"] = Hurts(28, leastHits: 1),
        ["mov_01_001"] = CutsOnTheWay(),
        ["mov_02_001"] = Travels(),
        ["mov_03_001"] = Travels(),
    };

    /// <summary>What a piece of gear does beyond its numbers, in a fight against the row.</summary>
    static readonly Dictionary<string, Promise> GearPromises = new()
    {
        ["ha_01_046"] = RaisesWolvesFromTheFallen(atMost: 3),
        ["he_01_047"] = HealsPetsOnCasts(),
        ["ne_01_045"] = KeepsPetsLonger(),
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
        ["pet_boar"] = ChargesForTheHero(),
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

    static void Marked(Unit unit) => Trait.Mark.ApplyOn(null, unit);

    /// <summary>The hero ends the range of the skill away, in the direction aimed.</summary>
    static Promise Travels() => new(trial =>
        AssertNear(trial.Start + Vector3.Back * ((ChargedCard)trial.Card).properties!.GetSpecialEffectRange(0), trial.Hero.Transform.Position,
            tolerance: 0.4f))
    {
        Aim = trial => (null, trial.Hero.Transform.Position + Vector3.Back * 10),
        Seconds = 2,
    };

    /// <summary>The hero, put at one share of health before each cast, ends at the other, in percent.</summary>
    static Promise Health(float from, float to) => new(trial => Assert.Equal(to, trial.Hero.health.GetActHpPerc0100(), 0.5f))
    {
        Before = trial =>
        {
            trial.Hero.health.HealPercentage(100, null, null);
            trial.Hero.health.UseHealthPercentage(100 - from);
        },
    };

    /// <summary>The hero's debuffs are gone at once, and for a while no new one takes hold.</summary>
    static Promise Cleanses() => new(trial =>
    {
        Trait.Root.ApplyOn(trial.Row[0], trial.Hero);
        Assert.DoesNotContain(Debuffs, trial.Hero.temporaryProperties.AffectedByTrait);
    })
    {
        Before = trial => Array.ForEach(Debuffs, debuff => debuff.ApplyOn(trial.Row[0], trial.Hero)),
        Aim = trial => (null, null),
        Seconds = 1,
    };

    static readonly Trait[] Debuffs = [Trait.Slow, Trait.Blind, Trait.Poison, Trait.Root];

    /// <summary>The hero's next blow poisons the nearest of the row, for as long as poison lasts.</summary>
    static Promise Poisons() => new(trial =>
    {
        var poisoned = () => trial.Row[0].temporaryProperties.AffectedByTrait(Trait.Poison);
        trial.WaitUntil(poisoned, timeout: 3, "the poisoned foe");
        trial.WaitUntil(() => !poisoned(), timeout: 6, "the poison wearing off");
    })
    { Seconds = 0 };

    /// <summary>The hero attacks faster by so much, and a second cast meanwhile does not add to it.</summary>
    static Promise Hastens(float percent) => new(trial => Assert.Equal(percent,
        trial.Hero.temporaryProperties.GetBonusBasicUnitPropertyValue_raw(BasicUnitProperty.AddedBaseAttackSpeedMultiple)))
    { Aim = trial => (null, null), Seconds = 1 };

    /// <summary>The hero's next blow at the target deals so much of the hero's damage and stuns it.</summary>
    static Promise Bashes(float percent) => new(trial =>
    {
        var (target, damage) = (trial.Row[0], trial.Hero.GetTotalDamage() * percent / 100);
        var stunned = () => target.temporaryProperties.AffectedByTrait(Trait.Stun);
        trial.WaitUntil(() => trial.Hits.Exists(hit => hit.targetUnit == target && hit.damage == damage), timeout: 3,
            $"a blow of {damage}");
        Assert.True(stunned());
        trial.WaitUntil(() => !stunned(), timeout: 3, "the stun wearing off");
    })
    { Before = trial => WithoutLuck(trial.Hero), Seconds = 0 };

    /// <summary>The hero leaps the card's range away from where it faced.</summary>
    static Promise Vaults() => new(trial =>
    {
        var range = ((ChargedCard)trial.Card).properties!.GetSpecialEffectRange(0);
        Assert.Equal(range, Vector3.Distance(trial.Start, trial.Hero.Transform.Position), 0.4f);
    })
    { Aim = trial => (null, null), Seconds = 1 };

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

    /// <summary>After each cast one pet of the kind fights the row for the hero, and lives for the card's duration.</summary>
    static Promise Summons(string kind) => new(trial =>
    {
        var pet = Assert.Single(Pets(trial.Hero), unit => unit.identifier == kind);
        Assert.Contains(trial.Hits, hit => hit.dealingUnit == pet && trial.Row.Contains(hit.targetUnit));
        Assert.Equal(Numbers(trial).GetSpecialEffectDuration(0), pet.RequireComponent<DelayedDestroy>().delay);
    });

    /// <summary>The hero stands just beyond the nearest of the row, seen from where it was, and strikes it once.</summary>
    static Promise StepsBehindAndStabs(float stab)
    {
        var hurts = Hurts(stab, leastHits: 1);
        var landed = Vector3.Zero;
        return new(trial =>
        {
            hurts.Holds(trial);
            var enemy = trial.Row[0].Transform.Position;
            AssertNear(enemy + (enemy - trial.Start).Flat.Normalized * ShadowStepBehind, landed, tolerance: 0.3f);
        })
        {
            Before = trial => trial.Row[0].incomingHitsModifier += (HitInfo hit, out float damage) =>
            {
                if (!hit.IsNormalAttack()) landed = trial.Hero.Transform.Position;
                damage = hit.damage;
            },
        };
    }

    /// <summary>
    /// The hero dashes through the row for the skill's range, and cuts each that it passes once, by the card's share of its
    /// damage.
    /// </summary>
    static Promise CutsOnTheWay()
    {
        var ended = Vector3.Zero;
        return new(trial =>
        {
            AssertNear(trial.Start + Vector3.Right * Numbers(trial).GetSpecialEffectRange(0), ended, tolerance: 0.4f);
            var cut = trial.Dealt.ConvertAll(hit => hit.targetUnit);
            Assert.Equal(cut.Distinct(), cut);
            Assert.True(cut.Count >= 2, $"{trial.Card.Name} cut {cut.Count} of the row.");
            var share = trial.Hero.GetTotalDamage() * Numbers(trial).GetSpecialEffectStrength_Raw(0) / 100;
            Assert.All(trial.Dealt, hit => Assert.Equal(share, hit.damage, 0.01));
        })
        {
            // Each time from before the row, which the first dash leaves behind.
            Before = trial =>
            {
                trial.Hero.Transform.Position = Vector3.Left;
                trial.Hero.specialEffects.Add(On(TriggerEvent.OnMovementSkillEnd, () => ended = trial.Hero.Transform.Position));
            },
            Aim = trial => (null, trial.Hero.Transform.Position + Vector3.Right * 10),
            Seconds = 1,
        };
    }

    /// <summary>A pet that is summoned for some seconds lives the card's strength in seconds longer.</summary>
    static Promise KeepsPetsLonger()
    {
        Unit? wolf = null;
        return new(trial =>
            Assert.Equal(3 + Numbers(trial).GetSpecialEffectStrength_Raw(0), wolf!.RequireComponent<DelayedDestroy>().delay))
        {
            Before = trial => wolf = SummonWolf(trial, seconds: 3),
        };
    }

    /// <summary>Of many foes that the hero kills, some rise as its wolves for the card's duration, a few at most.</summary>
    static Promise RaisesWolvesFromTheFallen(int atMost) => new(trial =>
    {
        var wolves = Pets(trial.Hero);
        Assert.InRange(wolves.Count, 1, atMost);
        var lifetime = Numbers(trial).GetSpecialEffectDuration(0);
        Assert.All(wolves, wolf =>
            Assert.Equal(("pet_wolf", lifetime), (wolf.identifier, wolf.RequireComponent<DelayedDestroy>().delay)));
    })
    {
        Before = trial =>
        {
            for (var i = 0; i < 8; i++) Hit(trial.Hero, Dummy(-1, 2), 100_000);
        },
    };

    /// <summary>Each ability that the hero casts heals its pets by the card's share of their health.</summary>
    static Promise HealsPetsOnCasts()
    {
        Unit? wolf = null;
        return new(trial =>
            Assert.Equal(40 + Numbers(trial).GetSpecialEffectStrength_Raw(0), wolf!.health.GetActHpPerc0100(), 0.5))
        {
            Before = trial =>
            {
                wolf = SummonWolf(trial, seconds: 10);
                wolf.health.UseHealthPercentage(60);
                trial.Hero.SpecialEffectEventTriggered(TriggerEvent.OnAbilityCast);
            },
        };
    }

    /// <summary>Fighting for the hero, it charges a foe a few steps off before it bites.</summary>
    static Promise ChargesForTheHero() => new(trial =>
    {
        var boar = trial.Monster!;
        var foe = trial.Target(boar.Transform.Position.X - 3.2f, 0);
        var charged = false;
        trial.WaitUntil(
            () => (charged |= boar.movement.GetCurrentForcedMovementActor() is SpecialEffect_Dash) &&
                trial.Hits.Exists(hit => hit.targetUnit == foe && hit.dealingUnit == boar),
            timeout: 10, $"a charge and a blow of {trial.Card.Name}");
    })
    { Side = Affiliation.Player };

    static SpecialEffectProperties Numbers(Trial trial) => ((CCGI_Equipment)trial.Card).properties!;

    static List<Unit> Pets(Unit owner) => [.. owner.pets.Where(pet => pet != null).Select(pet => pet.RequireComponent<Unit>())];

    static Unit SummonWolf(Trial trial, float seconds)
    {
        var summon = Effect<SpecialEffect_SummonAnything>(effect => effect.objectToSummon = new SpiritWolf().Card.SceneObject);
        Record(summon, EffectTarget.Place, Row([], duration: seconds))
            .ExecuteEffect(trial.Hero, null, trial.Hero.Transform.Position + Vector3.Forward);
        return Pets(trial.Hero)[^1];
    }
}
