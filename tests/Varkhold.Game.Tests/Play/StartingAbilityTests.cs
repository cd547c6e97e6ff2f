using Varkhold.Game.Cards;
using Varkhold.Game.Units;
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
    [InlineData(Avatar.AV5, "pr_01_019", "ab_01_005")]
    public void A_starting_ability_hurts_a_crowd(Avatar avatar, string weapon, string ability)
    {
        PlayerLoadout.SetLastSelectedAvatar(avatar);
        var builder = Game.LogIn(Game.NewAccount().WithLoadout(avatar, weapon, ability, "mov_03_001"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Build(builder, Goblin, Goblin, Goblin, Goblin), DungeonPlayerMode.MyDungeon_IntendToPublish);
        var goblins = listOfHostileUnitsAlive.ToArray();
        Hero.AddManaToAbilities(20);
        Walk((0, -1.5f));
        Player.Wait(0.6);
        var before = goblins.Select(HealthOf).ToArray();

        Player.Hover(PixelOf(goblins.First(goblin => HealthOf(goblin) > 0).Transform.Position));
        Player.Press(Key.Digit1);
        Player.WaitUntil(() => goblins.Where((goblin, i) => HealthOf(goblin) < before[i]).Count() >= 2, timeout: 2);
        Player.Wait(0.06);
        Player.Screenshot($"ability-{ability}");

        static float HealthOf(Unit unit) => unit != null ? unit.health.GetActHp() : 0;
    }
}
