/*
 * Casts each hero's starting ability at a goblin. Both tests go through CastAtAGoblin, which logs
 * in, builds the dungeon, targets an enemy and presses the key; one then waits for the cast to be
 * counted, the other records the bolt's picture frame by frame.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

public sealed class StartingAbilityTests : RunTest
{
    [GameTheory]
    [InlineData(Avatar.AV1, "pr_01_007", "ab_01_001")]
    [InlineData(Avatar.AV2, "pr_01_014", "ab_01_002")]
    [InlineData(Avatar.AV3, "pr_01_017", "ab_01_003")]
    [InlineData(Avatar.AV4, "pr_01_016", "ab_01_004")]
    [InlineData(Avatar.AV5, "pr_01_019", "ab_01_006")]
    public void In_a_fight_a_starting_ability_is_cast_by_its_key(Avatar avatar, string weapon, string ability)
    {
        CastAtAGoblin(avatar, weapon, ability);

        Player.WaitUntil(() => playthroughDetails.numAbilitiesCast == 1);
        Player.Wait(0.5);
        Player.Screenshot($"ability-{ability}");
    }

    [GameFact]
    public void Chain_lightnings_bolt_crackles_through_the_bends_of_its_sheet_while_it_shows()
    {
        CastAtAGoblin(Avatar.AV3, "pr_01_017", "ab_01_003");
        Player.WaitUntil(() => Scenes.Find<SpriteSheet_Anim>() != null, what: "the first bolt");
        var bolt = Scenes.Find<SpriteSheet_Anim>()!.GetComponent<MeshRenderer>()!;
        var bends = new List<Vector2>();
        // The bolt is held from its first showing and the loop ends when its object goes inactive,
        // so there is one offset for each frame it was shown.
        for (var frame = 0; bolt.SceneObject.Active; frame++)
        {
            bends.Add(bolt.Material!.TextureOffset);
            if (frame == 2) Player.Screenshot("chain-lightning-crackling");
            Game.Host.Step();
        }
        // A scale of 0.5 shows a quarter of the sheet, so the offsets 0 and 0.5 on both axes name
        // four cells, and the bolt must pass through all four.
        Assert.Equal(new Vector2(0.5f), bolt.Material!.TextureScale);
        Assert.Equal(4, bends.Distinct().Count());
        Assert.All(bends, bend => Assert.Contains(bend, new[] { Vector2.Zero, new(0.5f, 0), new(0, 0.5f), new(0.5f) }));
    }

    /// <summary>In a dungeon of four goblins, the hero with this gear and mana to spare targets one and presses the first ability's key.</summary>
    void CastAtAGoblin(Avatar avatar, string weapon, string ability)
    {
        PlayerLoadout.SetLastSelectedAvatar(avatar);
        var builder = Game.LogIn(Game.NewAccount().WithLoadout(avatar, weapon, ability, "mov_03_001"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Build(builder, Goblin, Goblin, Goblin, Goblin), DungeonPlayerMode.MyDungeon_IntendToPublish);
        Hero.AddManaToAbilities(20);
        ClickOn(listOfHostileUnitsAlive[0]);
        // The key waits until the click has given the hero an enemy, so that the ability has a
        // target.
        Player.WaitUntil(() => Hero.combat.CurrentEnemyOfInterest() != null);
        Player.Press(Key.Digit1);
    }
}
