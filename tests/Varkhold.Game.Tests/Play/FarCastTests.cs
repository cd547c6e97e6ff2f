/*
 * Checks that an ability ordered from too far away is kept until the hero has walked into range,
 * and that its projectile ends where its target died. Both tests enter through EnterTheCauseway,
 * which lengthens the new dungeon, puts one motionless goblin on it and charges the hero's
 * abilities. They then click the goblin to make it the target, and press the ability's key once.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>An ability asked for by its key while its target stands beyond its range.</summary>
public sealed class FarCastTests : RunTest
{
    /// <summary>Cells ahead of the entrance, along a causeway that runs on from the new dungeon's island.</summary>
    const int GoblinAt = 4, CausewayEnd = 8;

    [GameTheory]
    [InlineData(Avatar.AV4, "pr_01_016", "ab_01_004")]
    [InlineData(Avatar.AV1, "pr_01_007", "ab_01_001")]
    public void One_press_of_the_key_casts_once_the_hero_has_come_near_a_far_foe(Avatar avatar, string weapon, string ability)
    {
        var goblin = EnterTheCauseway(avatar, weapon, ability);
        ClickOn(goblin);
        Player.Wait(0.1);
        Player.Press(Key.Digit1);
        Player.WaitUntil(() => playthroughDetails.numAbilitiesCast == 1, timeout: 6, "the ability to be cast");
    }

    [GameFact]
    public void A_fireball_whose_goblin_falls_on_its_way_bursts_where_the_goblin_fell()
    {
        var goblin = EnterTheCauseway(Avatar.AV4, "pr_01_016", "ab_01_004");
        ClickOn(goblin);
        Player.Wait(0.1);
        Player.Press(Key.Digit1);
        Player.WaitUntil(() => Scenes.Find<Projectile>() != null, timeout: 6, "the fireball");
        // The position is read before the kill, because the goblin may be gone afterwards.
        var (fireball, fellAt) = (Scenes.Find<Projectile>()!, goblin.Transform.Position.Z);
        goblin.health.InstaKill(Hero, null, null);
        var furthest = float.NegativeInfinity;
        // The local is not reassigned, so the loop ends only when the projectile compares equal to
        // null, which is how a destroyed component looks. Stepping single frames catches its
        // furthest point.
        while (fireball != null)
        {
            furthest = Math.Max(furthest, fireball.Transform.Position.Z);
            Game.Host.Step();
        }
        // It flew on past the causeway's end and burst over the sky.
        Assert.InRange(furthest, fellAt - 1, fellAt + 0.5f);
    }

    /// <summary>
    /// Builds the causeway, enters it and returns the goblin, ready to be targeted. The longer
    /// level has to be saved before Enter, which loads what is stored.
    /// </summary>
    Unit EnterTheCauseway(Avatar avatar, string weapon, string ability)
    {
        PlayerLoadout.SetLastSelectedAvatar(avatar);
        var builder = Game.LogIn(Game.NewAccount().WithLoadout(avatar, weapon, ability, "mov_03_001"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        var dungeon = Build(builder);
        var island = LevelRepresentation.FromJson(NewDungeon.Content).Objects().Where(thing => thing.Id != LevelIdentifiers.Exit);
        // Rows z 5 to 8, three cells wide, make 12 ground tiles. The island's own exit was
        // filtered out above, and a new one stands on the last row.
        var causeway = Enumerable.Range(5, CausewayEnd - 4).SelectMany(z => new[] { -1, 0, 1 }
            .Select(x => new PlacedObject(LevelIdentifiers.PlainGround, new(x, LevelLimits.GroundLayer, z))));
        builder.SaveDungeon(dungeon.id, LevelRepresentation.FromObjects(
        [
            .. island, .. causeway, new(Goblin, new(0, 0, GoblinAt)), new(LevelIdentifiers.Exit, new(0, 0, CausewayEnd)),
        ]).ToJson());
        Enter(dungeon, DungeonPlayerMode.MyDungeon_IntendToPublish);
        Hero.AddManaToAbilities(20);
        var goblin = Assert.Single(listOfHostileUnitsAlive);
        Player.WaitUntil(() => goblin.SceneObject.Active, what: "the goblin to come into view");
        // A disabled goblin doesn't come to meet the hero, so closing the distance is left to the
        // hero alone.
        goblin.Enabled = false;
        return goblin;
    }
}
