/*
 * Drives NetRequest in a whole game against a network that can refuse, stall or answer wrongly,
 * and checks what the caller hears, how often a request is sent and which scene the game ends in.
 * The table test goes through Expect, which sends one request in a given mode and reduces the
 * result to a single word. RunOut is handed to Expect to let time pass for a stalled request. The
 * game and its network are shared by the steps of a test, so each step must clear what the former
 * one left.
 */
using System.Net;
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using static Varkhold.Game.Backend.NetRequest.TimeoutMode;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Protocol.NetRequestExceptionType;

namespace Varkhold.Game.Tests.Backend;

public sealed class TransportTests : IDisposable
{
    /// <summary>
    /// In a type position, as in the last parameter of Expect, Action still means the System
    /// delegate, because the lookup of types passes over constants.
    /// </summary>
    const string Action = ActionNames.GetAppSettings;
    const string Splash = "splash", Silence = "silence", Ok = "ok";
    /// <summary>
    /// The names match the enum members exactly, since Expect compares them with the exception type
    /// turned into text.
    /// </summary>
    const string TimedOut = nameof(RequestTimedOut), Failed = nameof(Unknown);
    const string Refused = nameof(InvalidIdException), Fatal = nameof(ServerMaintenanceException);

    readonly WholeGame game = new();

    public TransportTests()
    {
        // Splash has to be among the blank scenes because the game goes there after failures.
        WholeGame.Blank(Scene.Splash, Scene.MainMenu, Scene.Options);
        game.Open(Scene.MainMenu);
    }

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Each_mode_meets_a_sound_slow_failing_and_absent_server_in_its_own_way()
    {
        // Two attempts are asked for. The outcomes: answered, refused, refused fatally, too slow, another status, absent.
        (NetRequest.TimeoutMode Mode, int Seconds, int Attempts, string[] Outcomes)[] table =
        [
            (Timeout_CONNCHECK_MANUAL_FIRSTTRY, 8, 1, [Ok, Refused, Splash, TimedOut, Splash, Splash]),
            (Timeout_CONNCHECK_MANUAL_RETRY, 8, 1, [Ok, Refused, Splash, TimedOut, Splash, Splash]),
            (Timeout_HALFTIME_NOREPEAT_DONTCARE, 6, 1, [Silence, Silence, Silence, Silence, Silence, Silence]),
            (Timeout_DEFAULT_REPEATING, 12, 2, [Ok, Refused, Splash, Splash, Splash, Splash]),
            (Timeout_DEFAULT_NOREPEAT, 12, 1, [Ok, Refused, Splash, Splash, Splash, Splash]),
            (Timeout_DEFAULT_MANUAL_FIRSTTRY, 12, 1, [Ok, Refused, Splash, TimedOut, Splash, Splash]),
            (Timeout_DEFAULT_REPEATING_IGNOREERRORS, 12, 2, [Ok, Silence, Silence, Silence, Silence, Silence]),
            (Timeout_DEFAULT_REPEATING_HANDLEERRORS, 12, 2, [Ok, Refused, Fatal, TimedOut, Failed, Failed]),
            (Timeout_DEFAULT_NOREPEAT_HANDLEERRORS, 12, 1, [Ok, Refused, Fatal, TimedOut, Failed, Failed]),
            (Timeout_DEFAULT_NOREPEAT_IGNOREERRORS_SILENTTIMEOUTS, 12, 1, [Ok, Silence, Silence, Silence, Silence, Silence]),
            (Timeout_DEFAULT_TRIPLEREPEATING, 12, 3, [Ok, Refused, Splash, Splash, Splash, Splash]),
        ];

        // The modes share one game, so the network is mended at the start of each turn. The
        // attempt count of the row is used for the stalled request alone; the other outcomes must
        // come from a single request.
        foreach (var (mode, seconds, attempts, outcomes) in table)
        {
            game.Network.Mend();
            Expect(mode, outcomes[0]);
            game.Network.Refuse(Action, InvalidIdException);
            Expect(mode, outcomes[1]);
            game.Network.Refuse(Action, ServerMaintenanceException);
            // A fatal refusal that ends in Splash also logs an error, which the host has to be
            // told to expect. The other modes are checked without that allowance.
            if (outcomes[2] == Splash) game.Host.ExpectError("ERROR - response - ", () => Expect(mode, Splash));
            else Expect(mode, outcomes[2]);
            game.Network.Stall(Action);
            // RunOut has to run between sending and settling, while the request still hangs.
            Expect(mode, outcomes[3], attempts, () => RunOut(attempts, seconds));
            game.Network.Answer(Action, "Busy", HttpStatusCode.ServiceUnavailable);
            Expect(mode, outcomes[4]);
        }
        game.Network.Mend();
        // The server stays stopped from here on, so the absent case comes last, in a loop of its
        // own.
        game.StopServer();
        foreach (var (mode, _, _, outcomes) in table) Expect(mode, outcomes[5]);
    }

    [GameFact]
    public void A_retry_sends_the_same_request_and_may_succeed()
    {
        game.Network.Stall();
        NetRequestResponse? heard = null;
        NetRequest.PostRequest(Action, new() { ["x"] = "1" }, response => heard = response, misc: 7, timeout: 2);
        // The first attempt must have reached the stalled network before it is mended; otherwise
        // it would be answered and no retry would be seen.
        game.Host.WaitUntil(() => game.Network.Requests.Count == 1);
        game.Network.Mend();
        // Two seconds pass, which is the timeout given above, so the first attempt expires.
        game.Host.Step(1, 2);
        game.Settle();

        Assert.Equal((true, 7), (heard!.ok, heard.misc));
        Assert.Equal(2, game.Network.Requests.Count);
        // Address and fields are compared together: two requests were sent, and they must collapse
        // into one.
        Assert.Single(game.Network.Requests.DistinctBy(request => (request.Url, request.Fields.ToString())));
    }

    [GameFact]
    public void Only_a_request_made_to_survive_is_answered_in_another_scene()
    {
        var heard = new List<string>();
        NetRequest.PostRequest(Action, null, _ => heard.Add("left behind"));
        NetRequest.PostRequest(Action, null, _ => heard.Add("survivor"), surviveSceneChange: true);
        // The scene changes before anything settles, so both requests are still open when their
        // scene goes away.
        GoToScene(Scene.Options);
        game.Settle();

        Assert.Equal(["survivor"], heard);
    }

    [GameFact]
    public void Typed_text_reaches_the_server_whole_and_never_changes_the_action()
    {
        string[] names =
            ["a/../../create_player", @"a\..\..\x", "a?b#c", "%00 \0\n&=+", "/%2e%2e/", new('ž', 400), new string('é', 149) + "😀"];
        foreach (var name in names)
        {
            NetRequestResponse? heard = null;
            NetRequest.GetPlayerIdFromName(name, response => heard = response);
            game.Settle();

            var sent = game.Network.Requests[^1];
            // Segments counts the leading slash as one, so 3 means two path parts. A slash or dot
            // step from the name that leaked into the path would change the count or the action.
            Assert.Equal((ActionNames.GetPlayerIdFromName, name, 3),
                (sent.Action, sent.Fields[FieldNames.Name], sent.Url.Segments.Length));
            // A name with a NUL is refused for its format; the others get as far as the search and
            // are not found.
            Assert.Equal(name.Contains('\0') ? InvalidFormatException : UnknownPlayerNameException, heard!.exception!.exceptionType);
        }
    }

    [GameFact]
    public void The_trace_tail_is_cut_and_holds_no_credentials()
    {
        // The value a is just at the limit of 150 and stays whole, while b is one over and is cut
        // and marked with dots. In c the letter ž becomes two escaped bytes and the tab
        // disappears.
        FormFields fields = new() { ["a"] = new('x', 150), ["b"] = new('y', 151), ["c"] = "1,2 ž\t" };
        foreach (var secret in (string[])["password", "session_id", "service_payload", "verification_code"])
            fields[secret] = "secret";
        Assert.Equal($"&pid=7&a={new('x', 150)}&b={new('y', 150)}...&c=1,2%20%C5%BE", fields.ToTraceTail("7"));

        fields["d"] = new('ž', 150);
        // The tail is 330 characters long before d. Each ž takes six when escaped, so d would add
        // 903 and bring it to 1233; the whole is held to 800.
        Assert.Equal(800, fields.ToTraceTail("7").Length);
    }

    void Expect(NetRequest.TimeoutMode mode, string outcome, int attempts = 1, Action? meanwhile = null)
    {
        var heard = Silence;
        // Forgetting earlier requests makes the count below that of this request alone.
        game.Network.Forget();
        // The mode is not an argument of PostRequest but a static field, so it is set again before
        // each request.
        NetRequest.nextRequestTimeoutMode = mode;
        NetRequest.PostRequest(Action, null, response => heard = response.exception?.exceptionType.ToString() ?? Ok);
        meanwhile?.Invoke();
        game.Settle();
        game.Host.Step();

        // A caller who hears something and is also sent to Splash gets a joined text that equals
        // no listed outcome, so a mode that does both fails the test.
        if (currentScene == Scene.Splash) heard = heard == Silence ? Splash : $"{heard} and {Splash}";
        Assert.Equal((mode, outcome, attempts), (mode, heard, game.Network.Requests.Count));
        // The next check must not start in Splash, or it would count as its result.
        if (currentScene == Scene.Splash) game.Open(Scene.MainMenu);
    }

    void RunOut(int attempts, int seconds)
    {
        const double Margin = 1.5;
        for (var attempt = 1; attempt <= attempts; attempt++)
        {
            // The start is taken before the wait for the request, so the time spent on that wait
            // is subtracted from the step that follows.
            var (start, made) = (Time.Real, attempt);
            game.Host.WaitUntil(() => game.Network.Requests.Count == made);
            game.Host.Step(1, seconds - Margin - (Time.Real - start));
            game.Host.Step(2);
            // With 12 seconds this is about 10.5 seconds in: the request must still be open and no
            // further attempt made.
            Assert.Equal((false, made), (NetRequest.IsIdle, game.Network.Requests.Count));
            game.Host.Step(1, Margin);
            // After the margin, either the next attempt goes out or, after the last one, the
            // request ends.
            game.Host.WaitUntil(() => NetRequest.IsIdle || game.Network.Requests.Count > made, timeout: 5);
        }
    }
}
