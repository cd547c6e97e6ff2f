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
    };

    /// <summary>What a piece of gear does beyond its numbers, in a fight against the row.</summary>
    static readonly Dictionary<string, Promise> GearPromises = new()
    {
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
}
