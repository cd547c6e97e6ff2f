/*
 * Checks when the own profile asks the server for its followers and followed players: a list that
 * was built is kept, while one that failed is asked for again. The constructor gives Rowan one
 * follower, opens the profile on its first tab and clears the request record, so that the counts
 * at the end come from the tab clicks alone.
 */
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The own profile's lists of followers and of followed players, fetched once a visit.</summary>
public sealed class PlayersListTests : RunTest
{
    public PlayersListTests()
    {
        var rowan = Game.NewAccount().WithName("Rowan");
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        // After the log-in, so that the gift it brings waits for a later one rather than covering the tabs.
        Game.NewAccount().WithName("Mason").Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, rowan.Id));
        // The subview is static and outlasts a scene, so it is set before the profile opens.
        Controls_PlayersProfile.currentSubview = Controls_PlayersProfile.Subview.PlayersProfile;
        Game.Open(Scene.Profile);
        Game.Network.Forget();
    }

    [GameFact]
    public void A_failed_list_is_asked_for_again_on_the_next_visit_to_its_tab_and_a_built_one_is_not()
    {
        var followers = Scenes.Find<SubControls_FollowersList>()!;
        Game.Network.Refuse(ActionNames.GetPlayersFollowersList, NetRequestExceptionType.InvalidIdException);
        Game.Host.ExpectError("could not be loaded", () =>
        {
            Player.Click("Followers");
            Game.Settle();
        });
        // Staying uninitialised is what makes the next visit ask again. Neither the note for an
        // empty list nor a spinner may remain, as both would misstate a failure.
        Assert.False(followers.inited);
        Assert.False(followers.noFollowersIndicator.ActiveInScene);
        Assert.All(followers.loadingIndicators, spinner => Assert.False(spinner.ActiveInScene));

        Game.Network.Mend();
        Player.Click("Following");
        Player.Sees("You follow nobody yet.");
        Player.Click("Followers");
        Player.Sees("Mason");
        Player.Click("Following");
        Player.Click("Followers");
        Game.Settle();

        // Followers was visited three times: the refused request, the good one, and a visit that
        // needed none. Following was visited twice on one request.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetPlayersFollowersList).Count);
        Assert.Single(Game.Network.Sent(ActionNames.GetPlayersFollowingList));
    }
}
