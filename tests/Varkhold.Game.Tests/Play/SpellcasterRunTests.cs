/*
 * Plays one run in a dungeon that holds three kinds of caster and checks, by listening to the hits
 * the hero takes, that at least two area spells land on him.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>Casters in a dungeon of the player's own, met as the hero walks in.</summary>
public sealed class SpellcasterRunTests : RunTest
{
    [GameFact]
    public void Casters_placed_in_a_dungeon_wake_and_cast_at_the_hero()
    {
        var builder = Game.LogIn(Game.NewAccount().WithCards("unit_01_40", "unit_01_44", "unit_01_42"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Build(builder, "unit_01_40", "unit_01_44", "unit_01_42"), DungeonPlayerMode.MyDungeon_IntendToPublish);
        var spells = new List<HitInfo>();
        // Each hit is noted before its damage is set to zero, so the hero outlives the blows and
        // the run is still going at the last check.
        Hero.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            if (hit.attackType == HitInfo.HitType.AoESpecial) spells.Add(hit);
            damage = 0;
        };

        // Build puts the three casters in the row at z = 1, so this stop is 2.5 short of them.
        Walk((0, -1.5f));
        Player.WaitUntil(() => Scenes.FindAll<SpecialEffect_NoFunctionality>().Count > 0, timeout: 15, "a spell's mark");
        Player.Wait(0.3);
        Player.Screenshot("run-casters-marked");
        Player.WaitUntil(() => spells.Count >= 2, timeout: 15, "two spells landing on the hero");
        Player.Screenshot("run-casters-struck");
        Assert.True(dungeonRunning);
    }
}
