using Varkhold.Content;
using Varkhold.Content.Sounds;
using Varkhold.Content.Monsters;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Catalogue;

public sealed partial class CatalogueTests
{
    const float Lethal = 1_000_000;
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
        ["mov_04_001"] = CutsOnTheWay(),
        ["ab_01_025"] = SlowsAroundItsTarget(),
        ["ab_01_026"] = SundersAndRouses(),
        ["ab_01_027"] = HallowsAndCleanses(),
        ["ab_01_028"] = Hurts(34, leastHits: 2),
    };

    /// <summary>What a piece of gear does beyond its numbers, in a fight against the row.</summary>
    static readonly Dictionary<string, Promise> GearPromises = new()
    {
        ["bo_01_030"] = new(trial =>
        {
            var (hero, foe) = (trial.Hero, trial.Row[0]);
            var full = hero.health.GetActHp();
            Hit(foe, hero, 20, HitInfo.HitType.Melee);
            var melee = full - hero.health.GetActHp();
            Hit(foe, hero, 20, HitInfo.HitType.Ranged);
            Assert.Equal(0.7f * melee, full - melee - hero.health.GetActHp(), 0.01f);
        }),
        ["ha_01_030"] = Strikes(times: 1.4f) with { Before = trial => Trait.Slow.ApplyOn(null, trial.Row[0]) },
        ["ha_01_031"] = Strikes(times: 2) with
        {
            Before = trial => trial.Hero.SpecialEffectEventTriggered(TriggerEvent.OnMovementSkillEnd),
        },
        ["he_01_030"] = new(trial =>
        {
            for (var i = 0; i < 20; i++) Hit(trial.Hero, trial.Target(3, i % 4 - 1.5f), Lethal);
            Assert.InRange(trial.Sounds.Count(sound => sound == GearSounds.Hunt), 1, 12);
        }),
        // Whirlwind is not worn here. GearEffectTests has a kill by it renew the spin.
        ["le_01_030"] = Fights,
        ["ne_01_030"] = new(trial =>
        {
            trial.Hero.health.UseHealthPercentage(50);
            Assert.Equal(14, trial.Hero.health.HealAmount(10, null, null), 0.01f);
        }),
        ["se_01_030"] = Kills(trial => Assert.Contains(GearSounds.Soul, trial.Sounds)),
        ["sh_01_030"] = new(trial => Assert.Contains(trial.Hits, hit => hit.IsNormalAttack() && hit.dealingUnit == trial.Hero &&
            MathF.Abs(hit.damage - trial.Hero.GetTotalDamage() - trial.Hero.temporaryProperties.GetReflectDamage()) < 0.01f)),
        ["sh_01_031"] = Kills(trial => Assert.True(trial.Hero.health.Shielded())),
        ["ha_01_018"] = new(_ => Assert.Contains("hero OnCrit", Events))
        {
            Before = trial =>
            {
                Watch(trial.Hero, "hero", TriggerEvent.OnCrit);
                TakesBlows(trial, 5);
            },
        },
        ["he_01_001"] = Inflicts(Trait.Stun, trial => trial.Row[0], trial =>
            trial.Hero.SpecialEffectEventTriggered(trial.Hero.Transform.Position, TriggerEvent.OnMovementSkillEnd, null)),
        ["he_01_010"] = new(trial =>
        {
            var ability = (SpecialAbility)CCGItemsManager.GetCard("ab_01_001")!;
            ability.LoadCardProperties();
            var cost = ability.manaCastCost;
            trial.Hero.JustCastSpecialAbility(ability, null, null);
            Assert.Equal(cost + 1, ability.manaCastCost);
            ability.LoadCardProperties();
        }),
        ["he_02_003"] = new(trial => Assert.Equal(1,
            trial.Hero.temporaryProperties.GetBonusBasicUnitPropertyValueI(BasicUnitProperty.AddedNormalAttackProjectiles))),
        ["pr_01_032"] = Bursts(20, "pr_01_032"),
        // Its bursts ride on the magic missiles, which the catalogue's heroes do not carry; the card's own tests cast them.
        ["pr_01_038"] = Fights,
        ["pr_01_051"] = Bursts(25, "pr_01_051") with { Before = trial => Give(trial.Hero, BasicUnitProperty.StunChance, 100) },
        ["pr_01_052"] = Inflicts(Trait.Rage, trial => trial.Hero, trial => Hit(trial.Hero, Dummy(0.3f, 1), 1000)),
        ["se_01_014"] = Inflicts(Trait.Stun, trial => trial.Row[0], trial => TakesBlows(trial, 4)),
        ["sh_01_017"] = HealsAtAnAbilityKill(15),
        ["bo_01_015"] = StaysReadyForTheRun<SpecialEffect_BO_01_015>(),
        ["bo_01_020"] = WindshieldsWhenHit(),
        ["he_01_035"] = TurnsAStunIntoFury(),
        ["ha_01_035"] = PoisonsOnHit(),
        ["le_02_001"] = HastensTheSpin(),
        ["ha_01_046"] = RaisesWolvesFromTheFallen(atMost: 3),
        ["he_01_047"] = HealsPetsOnCasts(),
        ["ne_01_045"] = KeepsPetsLonger(),
        ["pr_01_060"] = ShootsTwoArrowsThroughTheRow(),
        ["pr_01_061"] = Inflicts(Trait.Rage, trial => trial.Hero, trial => Hit(trial.Hero, Dummy(0.3f, 1), 1000)),
        ["ha_01_060"] = PoisonsOnHit(),
        // Tried on the plain dash, which stores 2 uses, and put off again.
        ["le_01_060"] = new(trial =>
        {
            var dash = (CCGIVariant_Equipment)CCGItemsManager.GetCardVariant("mov_03_001")!;
            trial.Hero.loadout.PreEquip(dash, out _, []);
            var skill = (MovementSkill)dash.ccgiTyped;
            Assert.Equal((skill.defaultManaCastCost - 1, 3), (skill.manaCastCost, skill.maxCastsCount));
            trial.Hero.loadout.RecalculateLoadoutProperties();
        }),
    };

    /// <summary>What each monster does to a hero who stands a few steps away, or for the hero.</summary>
    static readonly Dictionary<string, Promise> MonsterPromises = new()
    {
        ["unit_01_01"] = HurtsTheHero(),
        ["unit_01_02"] = HurtsTheHero(),
        ["unit_01_03"] = HurtsTheHero(seconds: 8),
        ["unit_01_23"] = new(trial =>
        {
            HurtsTheHero(seconds: 8).Holds(trial);
            trial.WaitUntil(() => Scenes.Find<BasicAbility>() != null, timeout: 1, "the rime of its blow");
            var rime = Scenes.Find<BasicAbility>()!;
            Assert.True(rime.associatedUnit == trial.Monster && rime.Transform.Parent == trial.Monster!.Transform);
            trial.WaitUntil(() => Scenes.Find<BasicAbility>() == null, timeout: 2.5, "the rime gone");
        }),
        ["unit_01_30"] = HurtsTheHero(),
        ["unit_01_31"] = HurtsTheHero(),
        ["unit_01_32"] = Hatches("unit_01_33"),
        ["unit_01_33"] = HurtsTheHero(),
        ["unit_01_34"] = HurtsTheHero(),
        ["unit_01_35"] = HurtsTheHero(seconds: 8) with { Distance = 2 },
        ["unit_01_36"] = HurtsTheHero(),
        ["unit_01_37"] = HurtsTheHero(),
        ["unit_01_40"] = MarksThenStrikes(),
        ["unit_01_41"] = MarksThenStrikes(),
        ["unit_01_42"] = MarksThenStrikes(),
        ["unit_01_43"] = Vanishes(),
        ["unit_01_44"] = Hatches("unit_01_45") with { Distance = 3 },
        ["unit_01_45"] = Bursts(),
        ["unit_01_50"] = Afflicts(Trait.Slow),
        ["unit_01_51"] = MarksThenStrikes(leaving: Trait.Root) with { Distance = 1.5f },
        ["unit_01_52"] = Afflicts(Trait.Poison),
        ["unit_01_53"] = Hatches("unit_01_52"),
        ["unit_01_54"] = MarksThenStrikes(leaving: Trait.Root),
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

    /// <summary>Some normal attack of the hero deals so many times the hero's damage.</summary>
    static Promise Strikes(float times) => new(trial => Assert.Contains(trial.Hits, hit =>
        hit.IsNormalAttack() && hit.dealingUnit == trial.Hero && MathF.Abs(hit.damage - times * trial.Hero.GetTotalDamage()) < 0.01f));

    /// <summary>What holds once the hero has killed one of the row.</summary>
    static Promise Kills(Action<Trial> then) => new(trial =>
    {
        Hit(trial.Hero, trial.Row[3], Lethal);
        then(trial);
    });

    /// <summary>Any piece of gear: the hero's normal attacks land.</summary>
    static Promise Fights => new(trial =>
        Assert.Contains(trial.Hits, hit => hit.IsNormalAttack() && hit.dealingUnit == trial.Hero));

    /// <summary>The first of the row strikes the hero so often.</summary>
    static void TakesBlows(Trial trial, int blows)
    {
        for (var blow = 0; blow < blows; blow++) Hit(trial.Row[0], trial.Hero, 1);
    }

    /// <summary>The gear's own burst hits for so much. The hero then stops, so that the last burst can fade.</summary>
    static Promise Bursts(float damage, string gear) => new(trial =>
    {
        Assert.Contains(trial.Dealt, hit =>
            hit.damage == damage && hit.dealingUnit == trial.Hero && hit.responsibleObject is CCGItem card && card.identifier == gear);
        trial.Hero.brain.CancelAllPlannedActions();
        trial.WaitUntil(() => !Scenes.FindAll<SpecialEffect>().Exists(effect => effect is SpecialEffect_AoEDamager), timeout: 3,
            "the last burst's end");
    });

    /// <summary>The trait lands on the chosen unit, after what <paramref name="then"/> does before the fight.</summary>
    static Promise Inflicts(Trait trait, Func<Trial, Unit> on, Action<Trial> then)
    {
        var landed = false;
        return new(_ => Assert.True(landed, $"No {trait} landed."))
        {
            Before = trial =>
            {
                var unit = on(trial);
                landed = false;
                unit.traitApplicationInterceptors += (applied, _, target) =>
                {
                    landed |= applied == trait && target == unit;
                    return false;
                };
                then(trial);
            },
        };
    }

    /// <summary>The hero, wounded, kills with an ability and is healed by so much.</summary>
    static Promise HealsAtAnAbilityKill(float heal)
    {
        var wounded = 0f;
        return new(trial => Assert.Equal(wounded + heal, trial.Hero.health.GetActHp()))
        {
            Before = trial =>
            {
                Hit(null, trial.Hero, 40, HitInfo.HitType.AoESpecial);
                wounded = trial.Hero.health.GetActHp();
                var victim = Dummy(0.3f, 1);
                victim.GotHit(new HitInfo(1000, trial.Hero, victim, HitInfo.HitType.AoESpecial, CCGItemsManager.GetCard("ab_01_001")));
            },
        };
    }

    static Promise HurtsTheHero(double seconds = 5) => new(trial =>
    {
        var struck = false;
        trial.Hero.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            struck |= hit.dealingUnit == trial.Monster && hit.damage > 0;
            damage = 0;
        };
        trial.WaitUntil(() => struck, seconds, $"a blow of {trial.Card.Name}");
    });

    /// <summary>
    /// A spell of the monster's lands on the hero, and a mark on the floor showed first where it would; the trait, if any, is
    /// then on the hero.
    /// </summary>
    static Promise MarksThenStrikes(Trait? leaving = null) => new(trial =>
    {
        var (marked, struck) = (false, false);
        trial.Hero.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            struck |= marked && hit.dealingUnit == trial.Monster && hit.attackType == HitInfo.HitType.AoESpecial;
            damage = 0;
        };
        trial.WaitUntil(() => (marked |= IsMarked()) && struck, timeout: 12, $"a marked spell of {trial.Card.Name}");
        if (leaving is { } trait) Assert.True(trial.Hero.temporaryProperties.AffectedByTrait(trait), $"The hero is not under {trait}.");
    });

    /// <summary>Its blow lands on the hero and leaves the trait on him.</summary>
    static Promise Afflicts(Trait trait) => new(trial =>
    {
        HurtsTheHero().Holds(trial);
        trial.WaitUntil(() => trial.Hero.temporaryProperties.AffectedByTrait(trait), timeout: 1, $"the hero under {trait}");
    });

    /// <summary>With the hero close it leaves sight and every search for units, and comes back whole.</summary>
    static Promise Vanishes() => new(trial =>
    {
        var monster = trial.Monster!;
        trial.WaitUntil(() => monster.SceneObject.Layer != GameLayers.Units, timeout: 12, $"{trial.Card.Name} gone from sight");
        trial.WaitUntil(() => monster.SceneObject.Layer == GameLayers.Units &&
            monster.RequireComponent<HideAndReveal_Fading>().currentOpacityLerpKoef > 0.99f, timeout: 5, $"{trial.Card.Name} back");
    })
    { Distance = 1.5f };

    /// <summary>It bursts beside the hero, under a mark, and is gone.</summary>
    static Promise Bursts() => new(trial =>
    {
        var (marked, struck) = (false, false);
        trial.Hero.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            struck |= marked && hit.dealingUnit == trial.Monster && hit.attackType == HitInfo.HitType.AoESpecial;
            damage = 0;
        };
        trial.WaitUntil(() => (marked |= IsMarked()) && struck && trial.Monster == null, timeout: 8,
            $"{trial.Card.Name} burst");
    })
    { Distance = 2 };

    static bool IsMarked() => Scenes.FindAll<SpecialEffect_NoFunctionality>().Exists(mark => mark.Name.EndsWith(" mark"));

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
        trial.Monster!.incomingHitsModifier += (HitInfo hit, ref float damage) =>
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
    /// <summary>A second arrow is nocked for each shot, and the hero's shots at the nearest go on into those behind it.</summary>
    static Promise ShootsTwoArrowsThroughTheRow() => new(trial =>
    {
        Assert.Equal(1,
            trial.Hero.temporaryProperties.GetBonusBasicUnitPropertyValueI(BasicUnitProperty.AddedNormalAttackProjectiles));
        var struck = trial.Hits.Where(hit => hit.IsNormalAttack() && hit.dealingUnit == trial.Hero)
            .Select(hit => hit.targetUnit).Distinct().ToList();
        Assert.Contains(trial.Row[0], struck);
        Assert.True(struck.Count >= 3, $"The shots went through {struck.Count - 1} of those behind the nearest.");

        // Arrows that pierce all fly out their time; the hero stops shooting so that the last of them can.
        EngineObject.Destroy(trial.Hero.SceneObject);
        trial.WaitUntil(() => Scenes.FindAll<DamagingObject>().Count == 0, timeout: 4, "the last arrows spent");
    });

    static Promise PoisonsOnHit() => new(trial =>
    {
        var bitten = trial.Row[0];
        for (var blow = 0; blow < 40 && bitten.temporaryProperties.Poisoned() == 0; blow++)
            trial.Hero.SpecialEffectEventTriggered(bitten, TriggerEvent.OnHit);
        // The hero's own blows go on biting, so the bites are seen out once the row is gone.
        Assert.Equal(((Gear)trial.Card).properties!.GetSpecialEffectStrength_Raw(0), bitten.temporaryProperties.Poisoned());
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
        () => Scenes.FindAll<SpecialEffect>().TrueForAll(effect =>
            effect is HookEffect or SpecialEffect_WithFadeableIndicators || effect.SceneObject.Name == "Witness"),
        timeout: 2, "the effects gone");

    static bool IsSlowed(Unit unit) => unit.temporaryProperties.AffectedByTrait(Trait.Slow);

    static int ArmorOf(Unit unit) => unit.temporaryProperties.GetBonusArmor();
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
            Before = trial => trial.Row[0].incomingHitsModifier += (HitInfo hit, ref float _) =>
            {
                if (!hit.IsNormalAttack()) landed = trial.Hero.Transform.Position;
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
