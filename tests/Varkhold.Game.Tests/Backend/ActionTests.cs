/*
 * Calls the client's request methods and checks what goes out and what comes back. One test finds
 * the methods by reflection and compares the names they send with the constants in ActionNames;
 * the others take a dungeon from its making to a comment and switch between back ends. Answers are
 * read after game.Settle, which lets the requests under way finish.
 */
using System.Reflection;
using Varkhold.Game.Backend;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Protocol.NetRequestExceptionType;

namespace Varkhold.Game.Tests.Backend;

public sealed class ActionTests : IDisposable
{
    readonly WholeGame game = new();

    public ActionTests() => WholeGame.Blank(SceneInfo.Scene.MainMenu);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Every_action_has_a_method_that_sends_the_fields_which_the_server_takes()
    {
        game.LogIn();
        game.Network.Forget();
        // The refusals keep the made-up sample values from taking effect, while the requests are
        // still recorded.
        game.Network.Refuse(TestNetwork.Any, InvalidIdException);
        foreach (var method in ActionMethods) method.Invoke(null, [.. method.GetParameters().Select(Sample)]);
        game.Settle();

        var names = typeof(ActionNames).GetFields().Select(field => (string)field.GetValue(null)!);
        // Both lists are sorted and compared whole, so an action without a method fails, and so
        // does one that is sent twice.
        Assert.Equal(names.Order(), game.Network.Actions.Order());
        Assert.All(game.Network.Requests, request => Assert.Empty(request.MissingFields));

        // Picks a value that the parameter's type accepts; for a bool, 9 converts to true. The
        // final null also serves for callbacks, and reflection turns it into the default where the
        // parameter is a value type.
        static object? Sample(ParameterInfo parameter) => parameter.ParameterType switch
        {
            var type when type == typeof(string) => ServerTable.LocalizationsPrefix + "EN",
            var type when type.IsPrimitive => Convert.ChangeType(9, type),
            var type when type == typeof(NetDungeonPlaythroughDetails) => new NetDungeonPlaythroughDetails(),
            var type when type.IsAssignableFrom(typeof(long[])) => new long[] { 1, 2 },
            var type when type.IsAssignableFrom(typeof(NetPassiveLevel[])) => new NetPassiveLevel[] { new(3, 1) },
            _ => null,
        };
    }

    /// <summary>The client's methods that each post one action, less the two that only gather the tables' downloads.</summary>
    internal static IEnumerable<MethodInfo> ActionMethods => typeof(NetRequest).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method =>
        method.Name is not (nameof(NetRequest.GetAllCcgiProperties) or nameof(NetRequest.GetOtherProperties))
        && (method.GetParameters() is [.., var last] && last.ParameterType == typeof(NetCallback)
            || method.Name.StartsWith("Rate") || method.Name.StartsWith("Moderation")));

    [GameFact]
    public void A_dungeon_is_made_published_and_commented_on_with_every_text_as_typed()
    {
        // These hold characters that a mistake in encoding would change: & and = separate form
        // fields, + can become a space and %41 an A.
        const string Name = "Žluť, 'n' (co)!", Comment = "100% a&b=c + %41 ž";
        game.LogIn();

        var id = Ask<NetDungeonInfo>(done => NetRequest.CreateNewDungeon(Name, "skin_01_001", "shardstone_01_021", done)).id;
        Ask<object>(done => NetRequest.SetUnderConstructionDungeonContent(id, NewDungeon.Content, 0, 0, done));
        Ask<object>(done => NetRequest.GetDungeonForTesting(id, preferPublished: false, done));
        var won = new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 9, avatarUsed = 1 };
        // Moves the clock on by the nine seconds that the playthrough claims, so that as much time
        // lies between fetching the dungeon and reporting the win.
        game.Host.Device.UtcNow += TimeSpan.FromSeconds(won.timeInSeconds);
        var dungeon =
            Ask<DungeonReadyToPublish_Response>(done => NetRequest.DungeonReadyToPublish(id, true, won, done)).dungeonInfo;
        var thread = Ask<NetDungeonOrChainComments_Response>(
            done => NetRequest.AddDungeonComment(PlayerInfo.id, id, dungeon.versionPublished, 1, Comment, done));

        Assert.Equal((Name, true), (dungeon.name, dungeon.IsPublished()));
        Assert.Equal(Comment, Assert.Single(thread.dungeonComments!.comments).text);

        game.Network.Forget();
        // The callbacks fail the test if they are called, and IsIdle below shows that no request
        // is under way.
        NetRequest.DungeonFinished(PlayerInfo.id, id, won, _ => Assert.Fail("One's own dungeon is not reported."));
        NetRequest.DungeonFromDungeonChainFinished(PlayerInfo.id, id, 1, won, _ => Assert.Fail("Nor is it in a chain."));
        Assert.True(NetRequest.IsIdle);
    }

    /// <summary>
    /// The stored password is kept per back end: the test server has none, and the production one
    /// is there again after switching back. The production credentials are refused on the test
    /// server.
    /// </summary>
    [GameFact]
    public void The_development_back_end_has_its_own_players_and_credentials()
    {
        var me = game.LogIn();

        NetRequest.SwitchToTestServer();
        Assert.Null(Persistence.GetPlayerPass());
        NetRequestResponse? heard = null;
        NetRequest.LogIn(me.Id, me.Password, response => heard = response);
        game.Settle();
        Assert.Equal(InvalidPasswordException, heard!.exception!.exceptionType);

        NetRequest.SwitchToProductionServer();
        Assert.Equal(me.Password, Persistence.GetPlayerPass());
    }

    TAnswer Ask<TAnswer>(Action<NetCallback> send) where TAnswer : class
    {
        NetRequestResponse? heard = null;
        // The callback fills this variable by the end of Settle. A refusal then fails the
        // assertion with the exception's own message.
        send(response => heard = response);
        game.Settle();
        Assert.True(heard!.TryRead<TAnswer>(out var answer), heard!.exception?.Message);
        return answer;
    }
}
