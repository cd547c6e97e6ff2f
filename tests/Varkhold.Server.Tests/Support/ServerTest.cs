using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Microsoft.EntityFrameworkCore;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server.Tests;

/// <summary>Gives each test a server on a temporary folder, a stopped clock and two accounts. Ann is a moderator.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly ErrorLog errors = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("varkhold-server-").FullName;

    /// <summary>The PostgreSQL database of the world, or null when it is an SQLite file in the folder.</summary>
    protected string? Database { get; } = TestStore.NewDatabase();
    protected TestClock Clock { get; } = new();
    protected GameServer Server { get; private set; } = null!;
    protected Connection Stranger { get; private set; } = null!;
    protected Account Ann { get; private set; } = null!;
    protected Account Bob { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        await Start(new() { Moderators = [1], IsAppBetaVersion = true });
        (Ann, Bob) = (await Stranger.NewAccount(), await Stranger.NewAccount());
    }

    public async ValueTask DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
        await TestStore.Drop(Database);
        Assert.True(errors.IsEmpty, string.Join('\n', errors));
    }

    protected async Task Restart(ServerSettings? settings = null, bool listensOnceWarm = false)
    {
        await Stop();
        await Start(settings, listensOnceWarm);
        (Ann, Bob) = (Ann with { Connection = Stranger }, Bob with { Connection = Stranger });
    }

    /// <summary>For a test whose clock has passed the sessions' idle limit: the players start their games again.</summary>
    protected async Task LogInAgain() => (Ann, Bob) = (await Ann.LoggedInAgain(), await Bob.LoggedInAgain());

    private protected Task Arrange(Action<GameDb> change) => Server.Production.Database.Write(db =>
    {
        change(db);
        return true;
    });

    private protected Task Arrange(Account account, Action<Player> change) => Arrange(db => change(db.Players.Find(account.Id)!));

    /// <summary>Every stored value, as one text.</summary>
    protected Task<string> Dump() => Server.Production.Database.Read(db =>
    {
        var values = new List<string>();
        foreach (var table in db.Model.GetEntityTypes().Select(entity => entity.GetTableName()).Distinct())
        {
            using var query = db.Database.GetDbConnection().CreateCommand();
            query.CommandText = $"SELECT * FROM \"{table}\"";
            using var rows = query.ExecuteReader();
            while (rows.Read()) values.AddRange(Enumerable.Range(0, rows.FieldCount).Select(at => Text(rows.GetValue(at))));
        }
        return string.Join('|', values);

        // PostgreSQL gives back arrays where SQLite gives back JSON.
        static string Text(object value) => value switch
        {
            DBNull => "",
            byte[] bytes => Encoding.UTF8.GetString(bytes),
            string text => text,
            IEnumerable items => string.Join(',', items.Cast<object>().Select(Text)),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };
    });

    /// <summary>Off, so that the two accounts are the first players and every gallery starts empty.</summary>
    protected virtual bool PublishesHouseDungeons => false;

    async Task Start(ServerSettings? settings, bool listensOnceWarm = false)
    {
        Server = await GameServer.StartAsync(new(Folder)
        {
            Database = Database,
            ListensOnceWarm = listensOnceWarm,
            Clock = Clock,
            Settings = settings,
            ServeDevelopment = true,
            RandomSeed = 1,
            Log = errors,
            PublishesHouseDungeons = PublishesHouseDungeons,
        });
        Stranger = new Connection(Server.BaseUrl, Server.Fingerprint, Clock);
    }

    async Task Stop()
    {
        Stranger.Dispose();
        await Server.DisposeAsync();
    }

    sealed class ErrorLog : ConcurrentQueue<string>, ILogger
    {
        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Enqueue($"{format(state, error)} {error}");

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;
    }
}
