/*
 * Checks how the client deals with a server that answers that it is busy: it sends the request
 * again, and what the caller hears in the end depends on the timeout mode. One test overloads the
 * server during a real save; the other refuses a request in each mode, with and without a
 * recovery.
 */
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using static Varkhold.Game.Backend.NetRequest.TimeoutMode;
using static Varkhold.Protocol.NetRequestExceptionType;

namespace Varkhold.Game.Tests.Backend;

public sealed class BusyServerTests : IDisposable
{
    /// <summary>A new account's first hero with its ability taken off.</summary>
    const string Loadout = "pr_01_007,mov_03_001";

    readonly WholeGame game = new();

    public void Dispose() => game.Dispose();

    static SceneObject Spinner => Scenes.Find<WindowManager>()!.loadingIndicator;

    [GameFact]
    public void A_save_that_the_busy_server_turns_away_waits_with_the_spinner_and_goes_through_once_it_has_room()
    {
        var me = game.LogIn();
        game.PassTheNewGoals();
        game.Network.Forget();
        NetRequestResponse? heard = null;
        using (game.Overload())
        {
            NetRequest.SaveAvatarLoadout(1, Loadout, response => heard = response);
            // Three sends prove that the client repeats the save by itself, while the caller has
            // heard nothing yet. Leaving the using block then ends the overload, and the next try
            // can succeed.
            game.Player.WaitUntil(() => game.Network.Sent(ActionNames.SaveAvatarLoadout).Count >= 3, timeout: 10);

            Assert.True(Spinner.Active);
            Assert.Null(heard);
        }
        game.Settle();

        Assert.Equal((true, SceneInfo.Scene.MainMenu), (heard!.ok, SceneInfo.currentScene));
        Assert.False(Spinner.Active);
        Assert.Equal(Loadout, string.Join(',', me.Stored.loadouts!.GetLoadoutForAvatar(1).loadout));
    }

    [GameFact]
    public void In_every_mode_a_busy_answer_is_sent_again_and_a_server_busy_for_too_long_is_a_refusal_not_the_splash_scene()
    {
        WholeGame.Blank(SceneInfo.Scene.MainMenu);
        game.Open(SceneInfo.Scene.MainMenu);
        foreach (var mode in Enum.GetValues<NetRequest.TimeoutMode>())
        {
            foreach (var mends in (bool[])[true, false])
            {
                // Set anew in each round, because the round before may have mended the network.
                game.Network.Refuse(ActionNames.GetAppSettings, ServerBusyException);
                game.Network.Forget();
                // Stays as it is if the callback is never called, which is the expected outcome in
                // some modes.
                var heard = "silence";
                NetRequest.nextRequestTimeoutMode = mode;
                NetRequest.PostRequest(ActionNames.GetAppSettings, null, response => heard = response.exception?.exceptionType.ToString() ?? "ok");
                game.Player.WaitUntil(() => game.Network.Requests.Count >= 2, timeout: 10);
                if (mends) game.Network.Mend();
                game.Settle();

                // The order of the arms matters: the first mode stays silent even when the server
                // recovers, so it must come before the arm for mends.
                var expected = mode switch
                {
                    Timeout_HALFTIME_NOREPEAT_DONTCARE => "silence",
                    _ when mends => "ok",
                    Timeout_DEFAULT_REPEATING_IGNOREERRORS or Timeout_DEFAULT_NOREPEAT_IGNOREERRORS_SILENTTIMEOUTS => "silence",
                    _ => nameof(ServerBusyException),
                };
                // The mode and mends stand on both sides to name the failing round in the message.
                Assert.Equal((mode, mends, expected, SceneInfo.Scene.MainMenu), (mode, mends, heard, SceneInfo.currentScene));
            }
        }
    }
}
