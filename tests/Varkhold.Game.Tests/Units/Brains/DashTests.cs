/*
 * Enters a dungeon as a logged-in player and checks that the movement skill, set off by a flick or
 * the space bar, carries the hero forwards and is refused a second time without a recharge.
 */
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Units;

public class DashTests : RunTest
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flick_or_the_space_bar_dashes_once_for_each_charge(bool byFlick)
    {
        var me = Game.LogIn(Game.NewAccount().WithLoadout(Avatar.AV1, "pr_01_007", EquipmentRules.DefaultMovementSkill));
        Enter(Build(me), DungeonPlayerMode.MyDungeon_PreferUnderConstruction);
        var start = Hero.Transform.Position;

        Hero.loadout.equippedMovementSkill!.FullyRecharge();
        Assert.True(Dashes(Vector3.Forward));
        // The forced movement has to be over before the next gesture, or Dashes would take the
        // running dash for a new one.
        Player.WaitUntil(() => !Hero.movement.forcedMovement);
        Assert.InRange((Hero.Transform.Position - start).Z, 2, 6);
        Assert.InRange((Hero.Transform.Position - start).X, -0.4f, 0.4f);
        var end = Hero.Transform.Position;
        Player.Wait(0.3);
        Assert.True(Vector3.Distance(end, Hero.Transform.Position) < 0.1f);

        Assert.False(Dashes(Vector3.Back));

        // Makes the gesture towards a point 4.5 away and answers whether forced movement begins
        // within 0.3 seconds.
        bool Dashes(Vector3 direction)
        {
            var (from, to) = (PixelOf(Hero.Transform.Position), PixelOf(Hero.Transform.Position + direction * 4.5f));
            if (byFlick) Player.Flick(from, to - from);
            else
            {
                Player.Hover(to);
                Player.Press(Key.Space);
            }
            return Game.Host.TryWaitUntil(() => Hero.movement.forcedMovement, 0.3);
        }
    }
}
