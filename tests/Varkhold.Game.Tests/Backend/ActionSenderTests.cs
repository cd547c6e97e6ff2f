using Varkhold.Game.Backend;

namespace Varkhold.Game.Tests.Backend;

/// <summary>
/// With <see cref="ActionTests"/>, each action is sent by a screen or a service of the game and reaches the server with
/// every field that it takes; the server's own tests check that it has a method for each.
/// </summary>
public sealed class ActionSenderTests
{
    [Fact]
    public void Every_action_is_sent_from_somewhere_in_the_game_beyond_the_client_itself()
    {
        var sites = new CallSites(typeof(NetRequest).Assembly, typeof(Content.GameContent).Assembly);
        var unsent = ActionTests.ActionMethods.Where(method =>
            !sites.CallersOf(method).Any(caller => CallSites.HostOf(caller) != typeof(NetRequest))).Select(method => method.Name);
        Assert.Empty(unsent);
    }
}
