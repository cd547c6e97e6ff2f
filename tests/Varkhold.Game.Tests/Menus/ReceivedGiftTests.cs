/*
 * Follows Rowan through the dialogs that wait after login: the daily goals, then a gift from Mason
 * and one from Alba. The constructor makes both givers follow Rowan before any login, so both
 * gifts are already waiting when the main menu opens. Dialog looks the open gift up at each use,
 * as a second one replaces the first.
 */
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The packs that new followers bring, told of one after another, with a way to follow the giver back.</summary>
public sealed class ReceivedGiftTests : RunTest
{
    readonly TestAccount mason, alba, rowan;

    public ReceivedGiftTests()
    {
        (mason, alba, rowan) =
            (Game.NewAccount().WithName("Mason"), Game.NewAccount().WithName("Alba"), Game.NewAccount().WithName("Rowan"));
        // The order matters: Mason follows first, and the test expects his gift first.
        foreach (var giver in new[] { mason, alba }) giver.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, rowan.Id));
    }

    static NewlyReceivedGiftDialog Dialog => DialogType.NewlyReceivedGiftDialog.Require<NewlyReceivedGiftDialog>();

    [GameFact]
    public void Each_gift_waits_a_second_for_its_OK_and_a_refused_follow_back_can_be_tried_again()
    {
        rowan.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, alba.Id));
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        Player.Sees("Three new daily goals");
        Player.Wait(1.1);
        Player.Click("OK");

        Player.Sees("A gift from Mason");
        // Pressed too early on purpose: within the first second OK must leave the gift open.
        Player.Click("OK");
        Player.Sees("A gift from Mason");
        Game.Network.Refuse(ActionNames.FollowPlayer, NetRequestExceptionType.InvalidIdException);
        Player.Click("Follow");
        Game.Settle();
        Assert.False(Dialog.alreadyFollowingIndicator.ActiveInScene);
        // Lifts the refusal, so that the same button can succeed on the second try.
        Game.Network.Mend();
        Player.Click("Follow");
        Player.Sees("You are now following Mason.");
        Assert.True(Dialog.alreadyFollowingIndicator.ActiveInScene);
        Player.Screenshot("gift-followed-back");

        Player.Wait(1);
        Player.Click("OK");
        // Rowan already follows Alba, so her gift offers nothing to press.
        Player.Sees("A gift from Alba");
        Assert.True(Dialog.alreadyFollowingIndicator.ActiveInScene);
        Assert.False(Dialog.followButton.HasValidOnClickDelegate());
        // Escape must not dismiss the gift, as its OK is still pressed a second later.
        Player.Press(Key.Escape);
        Player.Wait(1);
        Player.Click("OK");

        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Assert.Equal(2, rowan.Stored.followersInfo!.followersCount);
        Assert.True(rowan.Stored is { ownedPacks: [{ newlyReceivedGifts: [] }] });
        // Two clicks on Follow, one of them refused, must leave Mason a single follower.
        Assert.Single(mason.Ask<NetPlayersFollowersList>(ActionNames.GetPlayersFollowersList,
            (FieldNames.IdPlayerAsking, mason.Id)).playerEntries);
    }
}
