using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// Two players on one server meet through the game alone: one finds the other by name, follows, plays, rates and comments,
/// and the other sees it all when they next come in.
/// </summary>
public sealed class SocialJourneyTests : RunTest
{
    const string Remark = "The goblin by the door got me twice.";

    [GameFact]
    public void A_player_finds_another_by_name_follows_plays_rates_and_comments_and_the_other_sees_it_all_and_deletes_the_comment()
    {
        Player.Patience = 15;
        var mason = Game.NewAccount().WithName("Mason");
        var dungeon = Publish(mason, Goblin);
        var rowan = Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(Scene.MainMenu);
        Game.PassTheNewGoals();

        Player.Click("Find a player");
        Player.Type("mason");
        Player.Click("Search");
        Player.Click("Visit profile");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Goblin Rock");
        Player.Click("Follow");
        Player.Sees("You are now following Mason.");
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-1-followed");

        var item = Scenes.FindAll<DungeonPlayGalleryItem>().Single(item => item.IsRunning && item.dungeonInfo!.id == dungeon.id);
        AwaitNextRun(() => Player.Click(item.playButton));
        Assert.Equal((DungeonPlayerMode.OtherPlayersDungeon, dungeon.id), (currentDungeonPlayerMode, currentDungeonInfo!.id));
        ClearAndExit();
        Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the win");
        if (Player.CanSee("Pick your reward"))
        {
            Player.Wait(0.6);
            Player.Click(Scenes.FindAll<CCGIUI_UnpackedCard>()[0]);
            Player.Click("Take card");
            Player.DoesNotSee("Pick your reward");
        }
        Player.Click("Star 3");
        Player.Click("Comments");
        Player.Fill(Target.Named("New comment"), Remark);
        Player.Click("Post comment");
        Player.Sees(Remark);
        Player.Screenshot("socialjourney-2-commented");
        Player.Click("Close comments");
        // The run leads back to the builder's profile, which it was started from.
        Player.Click("Leave");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Game.Settle();
        Assert.Equal((1, 3, false), rowan.PlayOf(dungeon.id));

        // The builder comes in next on the same device, whose goals were told of already, and hears of the follower's gift.
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Player.Sees("A gift from Rowan");
        Player.Screenshot("socialjourney-3-gift");
        Player.Wait(1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);

        Player.Click("My profile");
        Game.WaitFor(Scene.Profile);
        Player.Click("Followers");
        Player.Sees("Rowan");
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-4-follower");
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);

        Player.Click("Build");
        Game.WaitFor(Scene.MyDungeons);
        Game.Settle();
        var tab = Scenes.Find<SubControls_MyDungeons_Dungeons>()!;
        Assert.True(tab.newCommentsIndicator.ActiveInScene);
        var own = Scenes.FindAll<MyDungeonsGalleryItem>().Single(item => item.IsRunning && item.dungeonInfo!.id == dungeon.id);
        Assert.Equal((3f, "3"), (own.dungeonInfo!.averageStarRating, own.totalStars.PlainText));
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-5-own-dungeon");
        Player.Click("Comments");
        Player.Sees(Remark);
        Player.Click(Target.Named("Delete comment"));
        Player.Sees("Delete the comment by Rowan?");
        Player.Click("OK");
        Player.DoesNotSee(Remark);
        Player.Click("Close comments");
        Assert.False(tab.newCommentsIndicator.ActiveInScene);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);

        // The win brought the player glory, and the rating the builder stars.
        Player.Click("Leaderboards");
        Game.WaitFor(Scene.Leaderboards);
        Player.Click(Target.Named("Glory"));
        Player.Sees("Rowan");
        Player.Screenshot("socialjourney-6-glory");
        Player.Click(Target.Named("Stars"));
        Player.Sees("Mason");
        Player.Screenshot("socialjourney-7-stars");
        Game.Settle();
        Assert.Empty(mason.Ask<NetDungeonOrChainComments_Response>(ActionNames.GetDungeonComments,
            (FieldNames.IdDungeonOwner, mason.Id), (FieldNames.IdDungeon, dungeon.id)).dungeonComments!.comments);
    }
}
