using Microsoft.Extensions.Logging;
using Varkhold.Content;
using Varkhold.Desktop.Hosting;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using Varkhold.Game.Social;
using Varkhold.Server;

namespace Varkhold.Testing;

/// <summary>
/// The game with all its content, before the real server on the device's clock. Its first frame opens the splash scene.
/// A screen that the content lacks is an empty scene, so that a journey can pass through it.
/// </summary>
/// <example><code>
/// using var game = new WholeGame();
/// game.LogIn(game.NewAccount().WithCoins(5000).WithCards("unit_01_01+"));
/// game.Player.Click("Play");
/// </code></example>
public sealed class WholeGame : IDisposable
{
    readonly ServerConnection connection;
    BuiltInServer? server;

    /// <summary>On a server that runs elsewhere, a back-end of the test's own on its database, which serves no requests.</summary>
    Backend? fixtures;

    bool houseDungeons;

    /// <param name="device">That of an <see cref="Installation"/>, to find what an earlier launch left.</param>
    /// <param name="houseDungeons">Whether the server publishes the dungeons that ship with it; off, its galleries start empty.</param>
    public WholeGame(HeadlessDevice? device = null, ServerSettings? settings = null, int seed = 1, bool houseDungeons = false)
        : this(device ?? new(), seed, game =>
        {
            game.houseDungeons = houseDungeons;
            game.StartServer(settings, seed);
            return BuiltInServer.Connection(game.Network);
        })
    {
    }

    /// <summary>
    /// The game as a player starts it with <c>--server</c>, on a server program that keeps its world in a PostgreSQL
    /// database. The fixtures arrange accounts in that database, and the game's clock keeps to the real one, as the
    /// server's does.
    /// </summary>
    public WholeGame(RemoteServer server, string database)
        : this(new() { UtcNow = DateTimeOffset.UtcNow }, seed: 1, game =>
        {
            game.Host.KeepsRealTime = true;
            var folder = Path.Combine(game.Host.Device.DataFolder, "fixtures");
            game.fixtures = new Backend(folder, new(folder) { PublishesHouseDungeons = false }, new(), database);
            game.fixtures.Database.Ready.GetAwaiter().GetResult();
            return server.Connection();
        })
    {
    }

    WholeGame(HeadlessDevice device, int seed, Func<WholeGame, ServerConnection> connect)
    {
        Host = new HeadlessHost(device, seed);
        Player = new Driver(Host);
        NetRequest.Connect(connection = connect(this));
        GameContent.Install();
        Blank([.. Enum.GetValues<SceneInfo.Scene>().Where(IsMissing)]);

        static bool IsMissing(SceneInfo.Scene scene) => scene < SceneInfo.Scene.Other && !Scenes.Names.Contains(scene.ToString());
    }

    public HeadlessHost Host { get; }

    public Driver Player { get; }

    public TestNetwork Network { get; } = new();

    internal Backend Backend => server?.Server.Production ?? fixtures ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>Puts empty scenes in these screens' places, for a test that only needs to see where the game goes.</summary>
    public static void Blank(params SceneInfo.Scene[] screens)
    {
        foreach (var screen in screens) new BareScene(screen).Register();
    }

    /// <summary>An account on the server, of which the game knows nothing yet.</summary>
    public TestAccount NewAccount(long tutorialPhase = TutorialPhase.Over) => new TestAccount(this).AtPhase(tutorialPhase);

    /// <summary>The account that the game is logged in to, whether it made it or a test did, for a fixture to change.</summary>
    public TestAccount LoggedInAccount() => new(this, PlayerInfo.id);

    /// <summary>Passes the splash scene as a returning player, into the scene that the tutorial chooses.</summary>
    /// <param name="account">Left out, a new one that has finished the tutorial.</param>
    public TestAccount LogIn(TestAccount? account = null)
    {
        account ??= NewAccount();
        Persistence.SetBoolPref("tosAccepted", true);
        Persistence.SaveAccount(account.Id, account.Password);
        Open(SceneInfo.Scene.Splash);
        Player.WaitUntil(() => SceneInfo.currentScene != SceneInfo.Scene.Splash);
        return account;
    }

    /// <summary>Dismisses the new daily goals, which the main menu tells a new account of on its first visit.</summary>
    public void PassTheNewGoals()
    {
        Player.Sees("OK");
        Player.Wait(1.1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Wait(0.2);
    }

    /// <summary>Goes to a scene as the game would, and waits until it is ready.</summary>
    public void Open(SceneInfo.Scene scene)
    {
        var before = SceneInfo.sceneLoadId;
        SceneInfo.GoToScene(scene);
        Player.WaitUntil(() => SceneInfo.sceneLoadId != before);
        WaitFor(scene);
    }

    public void WaitFor(SceneInfo.Scene scene) =>
        Player.WaitUntil(() => SceneInfo.currentScene == scene && SceneInfo.actSceneReady, what: $"the scene {scene}");

    /// <summary>Waits until every request has ended, also those that the answers lead to.</summary>
    public void Settle() => Player.WaitUntil(() => NetRequest.IsIdle, timeout: 60);

    /// <summary>Lets the game learn what a test has done to the account since the log-in.</summary>
    public void RefreshPlayer()
    {
        PlayerInfo.PerformFullPlayerInfoRefresh(surviveSceneChange: true, null);
        Settle();
    }

    /// <summary>Starts the server afresh on the same database.</summary>
    public void StartServer(ServerSettings? settings = null, int seed = 1)
    {
        StopServer();
        var folder = Path.Combine(Host.Device.DataFolder, "server");
        server = new(new(folder)
        {
            Clock = Host.Device,
            Settings = settings,
            RandomSeed = seed,
            Log = new ServerErrors(),
            PublishesHouseDungeons = houseDungeons,
        });
        Network.LeadTo(server.Handler());

        // On a busy machine the opening of the database could outlast a request's patience.
        server.Server.Ready.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Keeps the server's one writer busy, with as many writes waiting behind it as may wait, until disposed: each further
    /// write is answered at once as busy, as by a server overloaded with players.
    /// </summary>
    public IDisposable Overload()
    {
        using var started = new ManualResetEventSlim();
        var release = new ManualResetEventSlim();
        List<Task> writes = [Backend.Database.Write(_ =>
        {
            started.Set();
            release.Wait();
            return 0;
        })];
        started.Wait();
        for (var waiting = 0; waiting < Backend.Settings.MaxWaitingWrites; waiting++) writes.Add(Backend.Database.Write(_ => 0));
        return new Overloading(release, writes);
    }

    public void StopServer()
    {
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        Host.Runtime.Dispose();
        connection.Dispose();
        StopServer();
        fixtures?.Database.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Host.Dispose();
    }

    sealed class Overloading(ManualResetEventSlim release, List<Task> writes) : IDisposable
    {
        public void Dispose()
        {
            release.Set();
            Task.WaitAll(writes);
            release.Dispose();
        }
    }

    /// <summary>Makes the server's errors fail the test, as the game's do.</summary>
    sealed class ServerErrors : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel)) Engine.Log.Error($"Server: {formatter(state, exception)}", exception);
        }
    }
}
