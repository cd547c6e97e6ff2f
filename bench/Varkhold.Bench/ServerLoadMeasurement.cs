using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.EntityFrameworkCore;
using Varkhold.Desktop.Hosting;
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Server.Tests;

namespace Varkhold.Bench;

/// <summary>
/// server_p99_ms: the 99th percentile of the answer time, on loopback, of 500 requests a second of what players send most,
/// with 10,000 players and 50,000 published dungeons stored. The database is seeded once, straight through the server's
/// store, and kept in the benchmark's folder.
/// </summary>
[Order(130)]
sealed class ServerLoadMeasurement : IMeasurement
{
    const int Players = 10_000, Dungeons = 50_000, PlayersAtOnce = 100, DungeonsAtOnce = 5000;
    const int PerSecond = 500, Seconds = 10, WarmUpSeconds = 4, Playing = 400;
    const string Passwords = "passwords";

    /// <summary>How often players send each action, in shares of the whole.</summary>
    static readonly (Kind Kind, int Share)[] Mix =
    [
        (Kind.LogIn, 8), (Kind.FullInfo, 8), (Kind.Suitable, 12), (Kind.Newest, 10), (Kind.Featured, 8), (Kind.Page, 8),
        (Kind.Start, 12), (Kind.Finish, 10), (Kind.Profile, 10), (Kind.Glory, 8), (Kind.Stars, 6),
    ];

    /// <summary>The same mix, for a measurement that starts its own server.</summary>
    public static (Kind Kind, int Share)[] ReadMix => Mix;

    internal enum Kind
    {
        LogIn, FullInfo, Suitable, Newest, Featured, Page, Start, Finish, Profile, Glory, Stars,
        Loadout, CardsSeen, Comment, Rate, Comments,
    }

    /// <summary>What became of one request.</summary>
    internal enum Outcome { Answered, Busy, Failed }

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var load = new SeededServer();
        var (times, _, outcomes) = load.Run(Mix, PerSecond, Seconds);
        yield return ("server_p99_ms", Percentile99(times));
        // A request that failed counts above with the time it took to fail; how many did is worth knowing beside it.
        yield return ("server_failed", outcomes.Count(outcome => outcome == Outcome.Failed));
        yield return ("server_busy", outcomes.Count(outcome => outcome == Outcome.Busy));
    }

    public static double Percentile99(double[] times)
    {
        var sorted = times.Order().ToArray();
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }

    /// <summary>
    /// The seeded database before its server, with its visitors logged in and the server settled: the folder's SQLite file
    /// before a server in this process, or a PostgreSQL database before server programs of their own, which the requests
    /// go to in turn.
    /// </summary>
    internal sealed class SeededServer : IDisposable
    {
        readonly BuiltInServer? server;
        readonly List<ServerProcess> processes = [];
        readonly HttpClient[] clients;
        readonly (long Id, long OwnerId)[] levelOne;

        public SeededServer() : this(BenchFolder.Cached("seeded-server", folder => Seed(folder, database: null)), database: null, processes: 0)
        {
        }

        /// <param name="folder">Seeded by <see cref="Seed"/> with the same database.</param>
        /// <param name="database">Null for the folder's SQLite file.</param>
        /// <param name="processes">How many server programs serve the PostgreSQL database.</param>
        public SeededServer(string folder, string? database, int processes)
        {
            Folder = folder;
            Visitors = File.ReadAllLines(Path.Combine(folder, Passwords)).Take(Playing)
                .Select(line => line.Split(' '))
                .Select(pair => new Visitor(long.Parse(pair[0], CultureInfo.InvariantCulture), pair[1]))
                .ToArray();
            // On PostgreSQL this one only reaches the store; the programs answer the requests.
            server = new BuiltInServer(new(folder) { Database = database, PublishesHouseDungeons = database is null });
            server.Server.Ready.GetAwaiter().GetResult();
            levelOne = server.Server.Production.Database.Read(db =>
                db.Dungeons.Where(dungeon => dungeon.IsPublished && dungeon.Level == 1)
                    .Select(dungeon => new { dungeon.Id, dungeon.OwnerId })
                    .Take(2000).AsEnumerable().Select(dungeon => (dungeon.Id, dungeon.OwnerId)).ToArray()).GetAwaiter().GetResult();
            GiveEarlierWins(server.Server.Production, Visitors, levelOne);
            if (database is null)
            {
                clients = [Client(server)];
            }
            else
            {
                this.processes.AddRange(Task.WhenAll(Enumerable.Range(0, processes)
                    .Select(_ => Task.Run(() => new ServerProcess(folder, database)))).GetAwaiter().GetResult());
                clients = [.. this.processes.Select(Client)];
            }

            // Every visitor logs in once before the clock starts, as the game does at its start, and then a few seconds of
            // the same mix at a lower rate let the server settle, as one does that has been running for a while.
            if (Task.WhenAll(Visitors.Select((visitor, at) => LogInPatiently(clients[at % clients.Length], visitor)))
                .GetAwaiter().GetResult().Contains(false))
                throw new InvalidOperationException("A seeded player could not log in.");
            Load(clients, Visitors, levelOne, Mix, PerSecond / 2, WarmUpSeconds, seed: 2);
        }

        public string Folder { get; }

        public Visitor[] Visitors { get; }

        public (long Id, long OwnerId)[] LevelOne => levelOne;

        public (double[] FromSent, double[] FromDue, Outcome[] Outcomes) Run((Kind Kind, int Share)[] mix, int perSecond, int seconds) =>
            Load(clients, Visitors, levelOne, mix, perSecond, seconds, seed: 1);

        /// <summary>Sends the mix from so many senders, each the next request once the last is answered, and counts the answers a second.</summary>
        public double FlatOut((Kind Kind, int Share)[] mix, int senders, int seconds)
        {
            var kinds = mix.SelectMany(share => Enumerable.Repeat(share.Kind, share.Share)).ToArray();
            var runs = new ConcurrentQueue<(Visitor, (long, long))>();
            var answered = 0;
            var clock = Stopwatch.StartNew();
            Task.WaitAll(Enumerable.Range(0, senders).Select(sender => Task.Run(async () =>
            {
                var random = new Random(sender);
                while (clock.Elapsed.TotalSeconds < seconds)
                {
                    var (visitor, kind, dungeon) =
                        (Visitors[random.Next(Visitors.Length)], kinds[random.Next(kinds.Length)], levelOne[random.Next(levelOne.Length)]);
                    if (await Send(clients[sender % clients.Length], visitor, kind, dungeon, runs) == Outcome.Answered)
                        Interlocked.Increment(ref answered);
                }
            })));
            return answered / clock.Elapsed.TotalSeconds;
        }

        public void Dispose()
        {
            foreach (var client in clients) client.Dispose();
            foreach (var process in processes) process.Dispose();
            server?.Dispose();
        }
    }

    public static HttpClient Client(BuiltInServer server) =>
        new(server.Handler()) { BaseAddress = new Uri($"https://localhost{Wire.BasePath}/") };

    static HttpClient Client(ServerProcess process) => new(new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => CertificateFingerprint.Matches(offered, process.Fingerprint) },
    })
    { BaseAddress = new Uri($"{process.BaseUrl}/") };

    /// <summary>
    /// Sends the mix at a steady rate, each request when it is due whether or not the earlier ones have been answered, and
    /// gives back each one's answer time in milliseconds, counted from its sending and from when it was due, and what
    /// became of it. The requests go to the clients in turn.
    /// </summary>
    public static (double[] FromSent, double[] FromDue, Outcome[] Outcomes) Load(HttpClient[] clients, Visitor[] players,
        (long Id, long OwnerId)[] dungeons, (Kind Kind, int Share)[] mix, int perSecond, int seconds, int seed, int? count = null)
    {
        var random = new Random(seed);
        var kinds = mix.SelectMany(share => Enumerable.Repeat(share.Kind, share.Share)).ToArray();
        var runs = new ConcurrentQueue<(Visitor, (long, long))>();
        var length = count ?? perSecond * seconds;
        var (fromSent, fromDue, outcomes) = (new double[length], new double[length], new Outcome[length]);
        var requests = new List<Task>(length);
        var clock = Stopwatch.StartNew();
        for (var index = 0; index < length; index++)
        {
            var due = TimeSpan.FromSeconds((double)index / perSecond);
            while (clock.Elapsed < due) Thread.Sleep(1);
            var (visitor, kind, dungeon, at) =
                (players[random.Next(players.Length)], kinds[random.Next(kinds.Length)], dungeons[random.Next(dungeons.Length)], index);
            requests.Add(Task.Run(async () =>
            {
                var started = clock.Elapsed;
                outcomes[at] = await Send(clients[at % clients.Length], visitor, kind, dungeon, runs);
                fromSent[at] = (clock.Elapsed - started).TotalMilliseconds;
                fromDue[at] = (clock.Elapsed - due).TotalMilliseconds;
            }));
        }
        Task.WaitAll(requests);
        return (fromSent, fromDue, outcomes);
    }

    static async Task<Outcome> Send(HttpClient client, Visitor visitor, Kind kind, (long Id, long OwnerId) dungeon,
        ConcurrentQueue<(Visitor, (long, long))> runs)
    {
        if (kind == Kind.LogIn) return await LogIn(client, visitor);
        if (kind == Kind.Finish && runs.TryDequeue(out var run))
        {
            (visitor, dungeon) = run;
            var details = JsonHelper.ToJson(new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 60, avatarUsed = 1 });
            return (await Ask(client, visitor, ActionNames.DungeonFinished, (FieldNames.IdDungeonOwner, dungeon.OwnerId),
                (FieldNames.IdDungeon, dungeon.Id), (FieldNames.PlaythroughDetails, details))).Outcome;
        }
        if (kind is Kind.Start or Kind.Finish)
        {
            var started = await Ask(client, visitor, ActionNames.StartDungeon, (FieldNames.IdDungeonOwner, dungeon.OwnerId),
                (FieldNames.IdDungeon, dungeon.Id));
            if (started.Outcome == Outcome.Answered) runs.Enqueue((visitor, dungeon));
            return started.Outcome;
        }
        var won = visitor.Won[dungeon.Id % visitor.Won.Length];
        return (await (kind switch
        {
            Kind.FullInfo => Ask(client, visitor, ActionNames.GetFullPlayerInfo),
            Kind.Suitable => Ask(client, visitor, ActionNames.GetSuitableDungeonsForPlayer),
            Kind.Newest => Ask(client, visitor, ActionNames.GetNewestDungeons),
            Kind.Featured => Ask(client, visitor, ActionNames.GetFeaturedDungeons),
            Kind.Page => Ask(client, visitor, ActionNames.GetPlayerRelativeDungeonInfo, (FieldNames.IdDungeon, dungeon.Id)),
            Kind.Profile => Ask(client, visitor, ActionNames.GetPlayerProfileInfo, (FieldNames.IdProfile, dungeon.OwnerId)),
            Kind.Glory => Ask(client, visitor, ActionNames.GetTopPlayersByGlory),
            Kind.Stars => Ask(client, visitor, ActionNames.GetTopPlayersByStars),
            Kind.Loadout => Ask(client, visitor, ActionNames.SaveAvatarLoadout, (FieldNames.IdAvatar, 1),
                (FieldNames.Loadout, dungeon.Id % 2 == 0 ? "pr_01_007,ab_01_001,mov_03_001" : "pr_01_007,ab_01_006,mov_03_001")),
            Kind.CardsSeen => Ask(client, visitor, ActionNames.MarkNewCardsAsViewed, (FieldNames.CardIdentifiers, "pr_01_007,unit_01_01")),
            Kind.Comment => Ask(client, visitor, ActionNames.AddDungeonComment, (FieldNames.IdDungeonOwner, won.OwnerId),
                (FieldNames.IdDungeon, won.Id), (FieldNames.DungeonVersion, 1), (FieldNames.UsedAvatar, 1),
                (FieldNames.CommentText, $"Well built, number {dungeon.Id}")),
            Kind.Rate => Ask(client, visitor, ActionNames.RateDungeon, (FieldNames.IdDungeonOwner, won.OwnerId),
                (FieldNames.IdDungeon, won.Id), (FieldNames.ChosenRating, 1 + (int)(dungeon.Id % 3))),
            _ => Ask(client, visitor, ActionNames.GetDungeonComments, (FieldNames.IdDungeonOwner, won.OwnerId), (FieldNames.IdDungeon, won.Id)),
        })).Outcome;
    }

    static async Task<Outcome> LogIn(HttpClient client, Visitor visitor)
    {
        var (outcome, text) = await Ask(client, visitor, ActionNames.LogIn, (FieldNames.Password, visitor.Password), (FieldNames.Language, "EN"));
        if (outcome == Outcome.Answered) visitor.Session = JsonHelper.FromJson<NetLogIn_Response>(text).sessionId;
        return outcome;
    }

    /// <summary>Logs in, waiting as the game does while the server is too busy.</summary>
    static async Task<bool> LogInPatiently(HttpClient client, Visitor visitor)
    {
        var pause = TimeSpan.FromMilliseconds(50);
        for (var tries = 0; tries < 20; tries++, pause *= 1.5)
        {
            var outcome = await LogIn(client, visitor);
            if (outcome != Outcome.Busy) return outcome == Outcome.Answered;
            await Task.Delay(pause);
        }
        return false;
    }

    /// <summary>
    /// A few wins for each visitor, straight in the store as a finished run leaves them, so that each has dungeons to
    /// comment on and rate from the start: a win reported at once need not count as one.
    /// </summary>
    static void GiveEarlierWins(Backend backend, Visitor[] visitors, (long Id, long OwnerId)[] dungeons)
    {
        const int WinsEach = 5;
        var random = new Random(3);
        foreach (var visitor in visitors)
        {
            visitor.Won = [.. Enumerable.Range(0, WinsEach).Select(_ => dungeons[random.Next(dungeons.Length)])
                .Where(won => won.OwnerId != visitor.Id).DistinctBy(won => won.Id)];
        }
        backend.Database.Write(db =>
        {
            var today = DateOnly.FromDateTime(DateTime.UtcNow);
            foreach (var (visitor, id) in visitors.SelectMany(visitor => visitor.Won.Select(won => (visitor, won.Id))))
            {
                var play = db.Plays.Find(visitor.Id, id) ?? db.Insert(new Play { PlayerId = visitor.Id, CreationId = id, Day = today });
                play.Wins = Math.Max(play.Wins, 1);
            }
            return 0;
        }).GetAwaiter().GetResult();
    }

    static async Task<(Outcome Outcome, string Text)> Ask(HttpClient client, Visitor visitor, string action, params (string Name, object Value)[] fields)
    {
        var body = new StringBuilder();
        (string, object)[] common =
            [(FieldNames.IdPlayer, visitor.Id), (FieldNames.SessionId, visitor.Session), (FieldNames.AppVersion, Wire.AppVersion)];
        foreach (var (name, value) in common.Concat(fields))
            body.Append(body.Length == 0 ? "" : "&").Append(name).Append('=').Append(Uri.EscapeDataString(FormattableString.Invariant($"{value}")));
        using var content = new StringContent(body.ToString(), Encoding.ASCII, "application/x-www-form-urlencoded");
        try
        {
            using var answer = await client.PostAsync(action, content);
            var text = await answer.Content.ReadAsStringAsync();
            if (answer.IsSuccessStatusCode) return (Outcome.Answered, text);
            if (NetRequestExceptionTypeMethods.GetExceptionType(text) == NetRequestExceptionType.ServerBusyException)
                return (Outcome.Busy, text);
            Console.Error.WriteLine($"{action}: {text}");
            return (Outcome.Failed, text);
        }
        catch (HttpRequestException broken)
        {
            // A server that falls far behind may break off a connection; that is a failed request, not the end of the count.
            Console.Error.WriteLine($"{action}: {broken.InnerException?.Message ?? broken.Message}");
            return (Outcome.Failed, "");
        }
        catch (TaskCanceledException)
        {
            // Or leave it unanswered past the client's patience, which fails it too.
            Console.Error.WriteLine($"{action}: no answer within {client.Timeout.TotalSeconds:0} s");
            return (Outcome.Failed, "");
        }
    }

    /// <summary>Players made straight in the store, as the log-in action makes them, and dungeons copied from the house's.</summary>
    /// <param name="database">PostgreSQL's, or null for an SQLite file in the folder.</param>
    public static void Seed(string folder, string? database)
    {
        using var server = new BuiltInServer(new(folder) { Database = database });
        var backend = server.Server.Production;
        server.Server.Ready.GetAwaiter().GetResult();
        var random = new Random(1);
        var passwords = new List<string>();
        for (var made = 0; made < Players; made += PlayersAtOnce)
        {
            passwords.AddRange(backend.Database.Write(db =>
            {
                var call = new Call(backend, db, address: null);
                return Enumerable.Range(0, PlayersAtOnce).Select(_ =>
                {
                    var account = LogInActions.CreatePlayer(call);
                    db.SeasonScores.Add(new SeasonScore
                    {
                        PlayerId = call.Me.Id,
                        Season = call.Season.Number,
                        Glory = random.Next(0, 5000),
                        Stars = random.Next(0, 300),
                    });
                    return $"{account.id} {account.password}";
                }).ToList();
            }).GetAwaiter().GetResult());
        }
        File.WriteAllLines(Path.Combine(folder, Passwords), passwords);

        var owners = passwords.Select(line => long.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture)).ToArray();
        var (houses, contents) = backend.Database.Read(db =>
        {
            var published = db.Dungeons.Where(dungeon => dungeon.IsPublished).AsNoTracking().ToList();
            var ids = published.Select(dungeon => dungeon.Id).ToList();
            return (published, db.DungeonContents.Where(content => content.IsPublished && ids.Contains(content.DungeonId))
                .AsNoTracking().ToDictionary(content => content.DungeonId));
        }).GetAwaiter().GetResult();
        var now = DateTimeOffset.UtcNow;
        for (var made = 0; made < Dungeons; made += DungeonsAtOnce)
        {
            backend.Database.Write(db =>
            {
                db.ChangeTracker.AutoDetectChangesEnabled = false;
                var copies = Enumerable.Range(made, DungeonsAtOnce).Select(index =>
                {
                    var house = houses[index % houses.Count];
                    return (house, dungeon: new Dungeon
                    {
                        Kind = CreationKind.Dungeon,
                        OwnerId = owners[random.Next(owners.Length)],
                        Name = $"Seeded {index}",
                        EditedAt = now.AddMinutes(-index),
                        PublishedAt = now.AddMinutes(-index),
                        IsPublished = true,
                        IsFeatured = index % 97 == 0,
                        Level = 1 + index % 12,
                        Coins = house.Coins,
                        ExpectedGlory = house.ExpectedGlory,
                        Wins = random.Next(0, 50),
                        Losses = random.Next(0, 50),
                        Ratings = 10,
                        RatingSum = random.Next(10, 51),
                        Quality = random.NextSingle(),
                        Skin = house.Skin,
                        Shardstone = house.Shardstone,
                        Color = house.Color,
                        Size = house.Size,
                        LastPublishedVersion = 1,
                        TestedVersion = 1,
                        IsReadyToPublish = true,
                        WasOpened = true,
                        PlacementPrice = house.PlacementPrice,
                        MaxGlory = house.MaxGlory,
                    });
                }).ToList();
                db.AddRange(copies.Select(copy => copy.dungeon));
                db.SaveChanges();
                db.AddRange(copies.Select(copy => Copy(contents[copy.house.Id], copy.dungeon.Id)));
                return 0;
            }).GetAwaiter().GetResult();
        }

        static DungeonContent Copy(DungeonContent content, long dungeonId) => new()
        {
            DungeonId = dungeonId,
            IsPublished = true,
            PlacementPrice = content.PlacementPrice,
            Difficulty = content.Difficulty,
            UnitsGlory = content.UnitsGlory,
            Json = content.Json,
        };
    }

    internal sealed class Visitor(long id, string password)
    {
        public long Id { get; } = id;
        public string Password { get; } = password;
        public string Session { get; set; } = "";

        /// <summary>Dungeons that the visitor has won before.</summary>
        public (long Id, long OwnerId)[] Won { get; set; } = [];
    }
}
