/*
 * Tests the dialogs that tell a player of packs brought by new followers. The constructor has
 * Mason and Alba follow Rowan on the server, so that two gifts are waiting when Rowan logs in. The
 * first test goes through them as the player does, following one giver back after a refusal, and
 * then checks what the server has stored. The second clears the news and displays the dialog
 * directly, to check its layout in both of its states.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Social;

/// <summary>The packs that new followers bring, told of one after another, with a way to follow the giver back.</summary>
public sealed class ReceivedGiftTests : RunTest
{
    /// <summary>
    /// Mason and Alba are the givers and Rowan receives; the gifts are told of in the order in
    /// which the two followed.
    /// </summary>
    readonly TestAccount mason, alba, rowan;

    public ReceivedGiftTests()
    {
        (mason, alba, rowan) =
            (Game.NewAccount().WithName("Mason"), Game.NewAccount().WithName("Alba"), Game.NewAccount().WithName("Rowan"));
        foreach (var giver in new[] { mason, alba }) giver.WithAWin().Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, rowan.Id));
    }

    static NewlyReceivedGiftDialog Dialog => DialogType.NewlyReceivedGiftDialog.Require<NewlyReceivedGiftDialog>();

    [GameFact]
    public void Each_gift_waits_a_second_for_its_OK_and_a_refused_follow_back_can_be_tried_again()
    {
        // Rowan follows Alba before logging in, which gives one gift of either kind: Mason can be
        // followed back, while Alba already is.
        rowan.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, alba.Id));
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        Player.Sees("Three new daily goals");
        Player.Wait(1.1);
        Player.Click("OK");

        Player.Sees("A gift from Mason");
        // This click comes too early on purpose, and the gift must still be there after it.
        Player.Click("OK");
        Player.Sees("A gift from Mason");
        // While the refusal lasts, the dialog must not claim that Mason is followed, and its
        // button must stay usable for the second try.
        Game.Network.Refuse(ActionNames.FollowPlayer, NetRequestExceptionType.InvalidIdException);
        Player.Click("Follow");
        Game.Settle();
        Assert.False(Dialog.alreadyFollowingIndicator.ActiveInScene);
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
        // Pressed as soon as the gift appears, Escape must not close it, because the OK a second
        // later still has to be found.
        Player.Press(Key.Escape);
        Player.Wait(1);
        Player.Click("OK");

        // The gifts are marked as viewed by a request sent as the last one closes, which the store must have taken first.
        Player.WaitUntil(() => !WindowManager.IsTellingNews && NetRequest.IsIdle);
        // Mason and Alba are the two followers. The pattern below asks for exactly one kind of
        // owned pack, with no gift left to tell of.
        Assert.Equal(2, rowan.Stored.followersInfo!.followersCount);
        Assert.True(rowan.Stored is { ownedPacks: [{ newlyReceivedGifts: [] }] });
        // Mason's one follower is Rowan, so the refused attempt left nothing behind and the second
        // was stored once.
        Assert.Single(mason.Ask<NetPlayersFollowersList>(ActionNames.GetPlayersFollowersList,
            (FieldNames.IdPlayerAsking, mason.Id)).playerEntries);
    }

    [GameFact]
    public void A_gift_fits_in_every_language_and_on_every_screen_whether_its_giver_is_followed_or_not()
    {
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        // These come up one after another and must be gone before the dialog is displayed by hand
        // below.
        foreach (var news in new[] { "Three new daily goals", "A gift from Mason", "A gift from Alba" })
        {
            Player.Sees(news);
            Player.Wait(1.1);
            Player.Click("OK");
        }
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            foreach (var follows in new[] { false, true })
            {
                // The flag is passed in directly, so both states can be shown without changing who
                // follows whom on the server. The name has fifteen letters and the message is
                // long, to strain the layout.
                NewlyReceivedGiftDialog.Display(mason.Id, "Abcdefghijklmno", "I follow you now. Here is a pack for your next dungeon, built by the best of us!", "",
                    (int)NetCCGSettings.PackType.CLASSIC_DUNGEONCARDS, follows, null);
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"gift-{(follows ? "followed" : "new")}", Dialog.SceneObject));
                // Closed before the next state or language displays its own.
                WindowManager.HideDialog();
            }
        }
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }
}
