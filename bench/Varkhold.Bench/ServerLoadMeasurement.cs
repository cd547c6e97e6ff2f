using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Microsoft.EntityFrameworkCore;
using Varkhold.Desktop.Hosting;
using Varkhold.Protocol;
using Varkhold.Server;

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

    enum Kind { LogIn, FullInfo, Suitable, Newest, Featured, Page, Start, Finish, Profile, Glory, Stars }

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = BenchFolder.Cached("seeded-server", Seed);
        var players = File.ReadAllLines(Path.Combine(folder, Passwords)).Take(Playing)
            .Select(line => line.Split(' ')).Select(pair => new Visitor(long.Parse(pair[0], CultureInfo.InvariantCulture), pair[1]))
            .ToArray();
        using var server = new BuiltInServer(new(folder));
        server.Server.Ready.GetAwaiter().GetResult();
        var levelOne = server.Server.Production.Database.Read(db =>
            db.Dungeons.Where(dungeon => dungeon.IsPublished && dungeon.Level == 1).Select(dungeon => new { dungeon.Id, dungeon.OwnerId })
                .Take(2000).AsEnumerable().Select(dungeon => (dungeon.Id, dungeon.OwnerId)).ToArray()).GetAwaiter().GetResult();
        using var client = new HttpClient(server.Handler()) { BaseAddress = new Uri($"https://localhost{Wire.BasePath}/") };

        // Every visitor logs in once before the clock starts, as the game does at its start, and then a few seconds of the
        // same mix at a lower rate let the server settle, as one does that has been running for a while.
        if (Task.WhenAll(players.Select(visitor => LogIn(client, visitor))).GetAwaiter().GetResult().Contains(false))
            throw new InvalidOperationException("A seeded player could not log in.");
        Load(client, players, levelOne, PerSecond / 2, WarmUpSeconds, seed: 2);

        var (times, failures) = Load(client, players, levelOne, PerSecond, Seconds, seed: 1);
        Array.Sort(times);
        yield return ("server_p99_ms", times[(int)Math.Ceiling(times.Length * 0.99) - 1]);
        // A request that failed counts above with the time it took to fail; how many did is worth knowing beside it.
        yield return ("server_failed", failures);
    }

    /// <summary>
    /// Sends the mix at a steady rate, each request when it is due whether or not the earlier ones have been answered, and
    /// gives back each one's answer time in milliseconds, and how many were refused or broken off.
    /// </summary>
    static (double[] Times, int Failures) Load(HttpClient client, Visitor[] players, (long Id, long OwnerId)[] dungeons, int perSecond, int seconds, int seed)
    {
        var random = new Random(seed);
        var kinds = Mix.SelectMany(share => Enumerable.Repeat(share.Kind, share.Share)).ToArray();
        var runs = new ConcurrentQueue<(Visitor, (long, long))>();
        var times = new double[perSecond * seconds];
        var failures = 0;
        var requests = new List<Task>(times.Length);
        var clock = Stopwatch.StartNew();
        for (var index = 0; index < times.Length; index++)
        {
            var due = TimeSpan.FromSeconds((double)index / perSecond);
            while (clock.Elapsed < due) Thread.Sleep(1);
            var (visitor, kind, dungeon, at) =
                (players[random.Next(players.Length)], kinds[random.Next(kinds.Length)], dungeons[random.Next(dungeons.Length)], index);
            requests.Add(Task.Run(async () =>
            {
                var started = Stopwatch.GetTimestamp();
                if (!await Send(client, visitor, kind, dungeon, runs)) Interlocked.Increment(ref failures);
                times[at] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }));
        }
        Task.WaitAll(requests);
        return (times, failures);
    }

    static async Task<bool> Send(HttpClient client, Visitor visitor, Kind kind, (long Id, long OwnerId) dungeon,
        ConcurrentQueue<(Visitor, (long, long))> runs)
    {
        if (kind == Kind.LogIn) return await LogIn(client, visitor);
        if (kind == Kind.Finish && runs.TryDequeue(out var run))
        {
            (visitor, dungeon) = run;
            var details = JsonHelper.ToJson(new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 60, avatarUsed = 1 });
            return (await Ask(client, visitor, ActionNames.DungeonFinished, (FieldNames.IdDungeonOwner, dungeon.OwnerId),
                (FieldNames.IdDungeon, dungeon.Id), (FieldNames.PlaythroughDetails, details))).Ok;
        }
        if (kind is Kind.Start or Kind.Finish)
        {
            var started = await Ask(client, visitor, ActionNames.StartDungeon, (FieldNames.IdDungeonOwner, dungeon.OwnerId),
                (FieldNames.IdDungeon, dungeon.Id));
            if (started.Ok) runs.Enqueue((visitor, dungeon));
            return started.Ok;
        }
        return (await (kind switch
        {
            Kind.FullInfo => Ask(client, visitor, ActionNames.GetFullPlayerInfo),
            Kind.Suitable => Ask(client, visitor, ActionNames.GetSuitableDungeonsForPlayer),
            Kind.Newest => Ask(client, visitor, ActionNames.GetNewestDungeons),
            Kind.Featured => Ask(client, visitor, ActionNames.GetFeaturedDungeons),
            Kind.Page => Ask(client, visitor, ActionNames.GetPlayerRelativeDungeonInfo, (FieldNames.IdDungeon, dungeon.Id)),
            Kind.Profile => Ask(client, visitor, ActionNames.GetPlayerProfileInfo, (FieldNames.IdProfile, dungeon.OwnerId)),
            Kind.Glory => Ask(client, visitor, ActionNames.GetTopPlayersByGlory),
            _ => Ask(client, visitor, ActionNames.GetTopPlayersByStars),
        })).Ok;
    }

    static async Task<bool> LogIn(HttpClient client, Visitor visitor)
    {
        var (ok, text) = await Ask(client, visitor, ActionNames.LogIn, (FieldNames.Password, visitor.Password), (FieldNames.Language, "EN"));
        if (ok) visitor.Session = JsonHelper.FromJson<NetLogIn_Response>(text).sessionId;
        return ok;
    }

    static async Task<(bool Ok, string Text)> Ask(HttpClient client, Visitor visitor, string action, params (string Name, object Value)[] fields)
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
            if (!answer.IsSuccessStatusCode) Console.Error.WriteLine($"{action}: {text}");
            return (answer.IsSuccessStatusCode, text);
        }
        catch (HttpRequestException broken)
        {
            // A server that falls far behind may break off a connection; that is a failed request, not the end of the count.
            Console.Error.WriteLine($"{action}: {broken.InnerException?.Message ?? broken.Message}");
            return (false, "");
        }
    }

    /// <summary>Players made straight in the store, as the log-in action makes them, and dungeons copied from the house's.</summary>
    static void Seed(string folder)
    {
        using var server = new BuiltInServer(new(folder));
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

    sealed class Visitor(long id, string password)
    {
        public long Id { get; } = id;
        public string Password { get; } = password;
        public string Session { get; set; } = "";
    }
}
