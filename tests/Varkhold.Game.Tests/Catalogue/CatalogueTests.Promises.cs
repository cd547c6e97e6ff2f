using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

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
}
