using Varkhold.Game.Cards;
using Varkhold.Game.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The first hero's whirlwind on its button, after the tutorial, as a new player first has it.</summary>
public sealed class CastButtonChargeTests : RunTest
{
    [GameFact]
    public void The_whirlwinds_button_shows_its_charge_and_its_key_casts_it_only_once_it_is_full()
    {
        PlayerLoadout.SetLastSelectedAvatar(Avatar.AV1);
        var builder = Game.LogIn(Game.NewAccount());
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        // Alone, so that no blow charges the card between the looks.
        Enter(Build(builder), DungeonPlayerMode.MyDungeon_IntendToPublish);
        var button = Scenes.FindAll<UIButton_SpecialAbility>().Single(button => button.abilityId == 1);
        var whirlwind = button.ccgiAbility!;
        Assert.Equal("ab_01_001", whirlwind.identifier);

        // (shade over the icon, ring round it) for a share of the cost: the ring is the way to the next cast.
        foreach (var (share, shade, ring) in new[] { (0f, 1f, 0f), (0.5f, 0.5f, 0.5f), (0.75f, 0.25f, 0.75f) })
        {
            Hero.AddManaToAbilities(share * whirlwind.manaCastCost - whirlwind.currentMana);
            Player.Wait(0.1);
            Assert.Equal((shade, ring), (button.cooldownIndicator.FillAmount, button.cooldownIndicatorInverse.FillAmount));
            Assert.True(button.cooldownIndicator.SceneObject.ActiveInScene && button.cooldownIndicatorInverse.SceneObject.ActiveInScene);
            Player.Press(Key.Digit1);
            Player.Wait(0.3);
            Assert.Equal(0, playthroughDetails.numAbilitiesCast);
        }

        Hero.AddManaToAbilities(whirlwind.manaCastCost);
        Player.Wait(0.1);
        Assert.Equal(0, button.cooldownIndicator.FillAmount);
        Player.Screenshot("whirlwind-charged");
        Player.Press(Key.Digit1);
        Player.WaitUntil(() => playthroughDetails.numAbilitiesCast == 1, what: "the whirlwind");
        Player.Wait(0.2);
        Assert.Equal(1, button.cooldownIndicator.FillAmount);
        Player.Screenshot("whirlwind-spent");
    }
}
