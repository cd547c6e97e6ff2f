/*
 * Plays the passives screen through a complete game as a player with three skill points, and
 * checks both what the screen shows and what the server has stored. The constructor logs the
 * account in and enters the scene, and xUnit builds a new instance for each test, so points and
 * saves never carry over. Tests click through the simulated player, then read labels from the live
 * scene controls or the passives from the account.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Cards;

public sealed class PassivesScreenTests : IDisposable
{
    readonly WholeGame game = new();
    readonly TestAccount account;

    public PassivesScreenTests() =>
        game.Enter(Scene.AvatarsProgressAndPassives, account = game.NewAccount().WithSkillPoints(Avatar.AV1, 3));

    static Controls_AvatarsProgressAndPassives Controls => Scenes.Find<Controls_AvatarsProgressAndPassives>()!;

    int Saves => game.Network.Sent(ActionNames.SaveAvatarPassives).Count;

    (int Type, int Level)[] Stored
    {
        // Settles the game before reading, so that a save already under way reaches the account
        // first. Reading it therefore also moves the game along.
        get
        {
            game.Settle();
            return [.. account.Stored.loadouts!.GetPassivesForAvatar(1).passives.Select(pair => (pair.item1, pair.item2))];
        }
    }

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Saving_waits_while_more_can_be_bought()
    {
        game.Player.Click("Upgrade");
        game.Player.Wait(4);
        Assert.Empty(Stored);
        // The save falls between the two checks: nothing is stored after 4, the first level is
        // stored by 5.5.
        game.Player.Wait(1.5);
        Assert.Equal([(1, 1)], Stored);

        game.Player.Click("Upgrade");
        // The second level is stored without any wait. The third click then adds no save: the
        // count stays at 2, with 0 of 3 points left.
        Assert.Equal([(1, 2)], Stored);
        game.Player.Click("Upgrade");
        game.Player.Wait(6);
        Assert.Equal(("0/3", 2), (Controls.skillPointsCountLabel.Text, Saves));
    }

    [GameFact]
    public void Lowering_and_resetting_give_the_points_back_and_leaving_saves()
    {
        game.Player.Click("Upgrade");
        game.Player.Click("Resilience");
        game.Player.Click("Upgrade");
        // Takes back the only level of the second skill, so just the first skill is expected in
        // the store, with no entry at level zero.
        game.Player.Click(Controls.selectedAvatarsPassiveDetails.downgradeButton);
        // Leaves without waiting out the delay, so the save has to come from leaving.
        game.Player.Press(Key.Escape);
        game.WaitFor(Scene.LoadoutSelection);
        Assert.Equal([(1, 1)], Stored);

        game.Open(Scene.AvatarsProgressAndPassives);
        game.Player.Click("Reset");
        game.Player.Click("Yes");
        game.Player.Sees("3/3");
        game.Player.Wait(6);
        Assert.Empty(Stored);
    }

    [GameFact]
    public void Stored_skills_that_the_table_does_not_have_count_for_nothing()
    {
        // Level 99 and skill 777 are not in the table. Only the third entry costs a point, hence 2
        // of 3 left.
        PlayerInfo.SetAvatarsPassives(Avatar.AV1, [new(1, 99), new(777, 1), new(2, 1)]);
        game.Open(Scene.AvatarsProgressAndPassives);

        game.Player.Sees("2/3");
        Assert.Equal(0, Controls.Skills.GetBupBoostByPassives(Game.Units.BasicUnitProperty.Attack));
    }

    [GameFact]
    public void Every_skill_of_every_hero_has_a_button_with_an_icon_and_texts()
    {
        for (var option = 0; option < AvatarMethods.Count; option++)
        {
            Controls.slideoutAvatarsSelector.ManuallyChangeTo(option);
            // Inactive buttons are left out, and the comparison below also holds the rest to the
            // order of the offered skills.
            var buttons = Controls.passivesButtons.FindAll(button => button.SceneObject.Active);
            Assert.Equal(Controls.Skills.Offered, buttons.Select(button => button.associatedAvatarsPassive));
            foreach (var button in buttons)
            {
                game.Player.Click(button);
                Assert.NotNull(button.icon.Art);
                Assert.Matches(@"\d", Controls.selectedAvatarsPassiveDetails.passiveDescription.Text);
            }
        }
    }
}
