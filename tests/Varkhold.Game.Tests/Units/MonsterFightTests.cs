using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

/// <summary>
/// The monsters of the frozen keep, the crypt and the autumn ruin against a hero who fights back, photographed at the moment their habit
/// shows. Neither side can fall, so the fight goes on until it has.
/// </summary>
public sealed class MonsterFightTests : Arena
{
    [GameTheory]
    [InlineData("unit_01_50", 1.6f)]
    [InlineData("unit_01_51", 1.6f)]
    [InlineData("unit_01_52", 1.6f)]
    [InlineData("unit_01_53", 3.5f)]
    [InlineData("unit_01_54", 1.6f)]
    public void A_monster_shows_its_habit_on_a_hero_who_fights_it(string identifier, float distance)
    {
        DressForPictures(distance: 16);
        var hero = WithoutLuck(SpawnHero("pr_01_007", x: -distance / 2));
        var monster = Spawn(identifier, distance / 2, 0.3f, yaw: -90);
        monster.Init(partOfPlayingDungeon: true);
        // Invulnerability would shield the hero from the blows' effects too, so the hero only takes no damage.
        hero.incomingHitsModifier += (HitInfo _, ref float damage) => damage = 0;
        Give(monster, BasicUnitProperty.Invulnerable, 1);
        Host.Wait(1);
        Host.Screenshot($"fight-{identifier}-met");

        switch (identifier)
        {
            case "unit_01_50":
                Shows(() => hero.temporaryProperties.AffectedByTrait(Trait.Slow), "slowed");
                break;
            case "unit_01_51":
                Shows(() => Marked("Frost mark"), "ring");
                Shows(() => hero.temporaryProperties.AffectedByTrait(Trait.Root), "rooted");
                break;
            case "unit_01_52":
                Shows(() => hero.temporaryProperties.AffectedByTrait(Trait.Poison), "poisoned");
                break;
            case "unit_01_54":
                // It snares only a hero who has backed off, once its spell's first pause is over.
                Host.Wait(6);
                hero.Enabled = false;
                (hero.Transform.Position, monster.Transform.Position) = (new Vector3(-1.5f, 0, 0), new Vector3(2, 0, 0.3f));
                Shows(() => Marked("Bramble mark"), "ring");
                Shows(() => hero.temporaryProperties.AffectedByTrait(Trait.Root), "held");
                hero.Enabled = true;
                break;
            case "unit_01_53":
                Shows(() => Marked("Grave mark"), "grave");
                Shows(() => Scenes.FindAll<Unit>().Exists(unit => unit.identifier == "unit_01_52"), "risen");
                break;
        }

        void Shows(Func<bool> habit, string moment)
        {
            Host.WaitUntil(habit, timeout: 15, $"{identifier} {moment}");
            Host.Wait(0.15);
            Host.Screenshot($"fight-{identifier}-{moment}");
        }
    }

    static bool Marked(string name) => Scenes.FindAll<SpecialEffect_NoFunctionality>().Exists(mark => mark.Name == name);
}
