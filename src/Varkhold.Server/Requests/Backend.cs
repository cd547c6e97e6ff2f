using System.Net;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server;

/// <summary>One world of players, with its own database. Checks who is asking, and runs each action in one transaction.</summary>
sealed class Backend
{
    const int MaxFormBytes = 32 * 1024;

    // Percent-encoding triples nearly every character of a stored dungeon.
    const int MaxSaveBytes = MaxFormBytes + 4 * LevelLimits.MaxTextLength;

    readonly ServerSettings settings;

    /// <param name="database">A PostgreSQL connection string, or null for an SQLite file in the folder.</param>
    public Backend(string folder, ServerOptions options, ServerSettings settings, string? database = null)
    {
        (Folder, this.settings, Clock) = (folder, settings, options.Clock);
        Random = new LockedRandom(options.RandomSeed is { } seed ? new(seed) : new());
        Action<GameDb>? prepare = options.PublishesHouseDungeons ? db => HouseDungeons.Publish(new Call(this, db, null)) : null;
        Database = database is null
            ? new Database(Path.Combine(folder, "varkhold.db"), prepare, settings.MaxWaitingWrites)
            : new PostgresDatabase(database, prepare, settings.MaxWaitingWrites);
    }

    public string Folder { get; }
    public ServerSettings Settings => settings;
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public IStore Database { get; }
    public LogInThrottle LogInThrottle { get; } = new();
    public SessionTouches SessionTouches { get; } = new();

    /// <summary>
    /// Reads what a log-in reads, of the newest player, so that its queries are compiled before a player waits for them: in
    /// the game, while the splash scene opens. It changes nothing, and draws nothing from <see cref="Random"/>.
    /// </summary>
    /// <param name="rehearse">Also carries out what players send most; see <see cref="Rehearsal"/>.</param>
    /// <param name="log">Where a step of the rehearsal that stopped short is told.</param>
    public async Task WarmUp(bool rehearse, ILogger log)
    {
        await Database.Ready;
        await Database.Read(db =>
        {
            var call = new Call(this, db, address: null);
            if (db.Players.OrderByDescending(player => player.Id).FirstOrDefault() is not { } newest) return [];
            call.Me = newest;
            return (object?[])
            [
                call.IsPassword(newest.Id, ""), newest.Describe(), call.DescribeAllCards(), call.DescribeAllPacks(),
                call.LoadoutsOf(newest.Id), call.UnreadComments(), call.PlayLaterList(), call.DescribeChainProgress(),
            ];
        });
        if (rehearse) await new Rehearsal(this, log).Perform();
    }

    public static int MaxBodyBytes(string action) =>
        action == ActionNames.SetUnderConstructionDungeonContent ? MaxSaveBytes : MaxFormBytes;

    public async Task<string> Perform(string name, Form form, IPAddress? address)
    {
        // An outdated game still needs its texts, to say that it is outdated.
        if (TableDownloads.Find(name, form, Clock.GetUtcNow()) is { } table) return table;

        if (form.Get<int>(FieldNames.AppVersion) < settings.MinRequiredAppVersion)
            throw new Refusal(ApplicationOutOfDateException, AppSettingsJson());
        if (name == ActionNames.GetAppSettings) return AppSettingsJson();

        var action = ActionMethod.ByName.GetValueOrDefault(name) ?? throw new Refusal(UnknownCommandException, "No such action.");
        var outcome = action.ReadOnly ? await Database.Read(db => Run(db, writes: false))
            : action.WritesSeldom && await Database.Read(RunUnlessItWrites) is var read && read != WouldWrite ? read
            : await Write();
        return outcome is Refusal refusal ? throw refusal : JsonHelper.ToJson(outcome ?? new { });

        // The uses of sessions that a try carried are noted again unless it commits: a refused write stores nothing of
        // them, and on PostgreSQL one that runs again takes them anew.
        async Task<object?> Write()
        {
            Call? tried = null;
            try
            {
                return await Database.Write(db =>
                {
                    if (tried is not null) SessionTouches.PutBack(tried.CarriedTouches);
                    return Run(db, writes: true, started => tried = started);
                });
            }
            catch
            {
                if (tried is not null) SessionTouches.PutBack(tried.CarriedTouches);
                throw;
            }
        }

        object? RunUnlessItWrites(GameDb db)
        {
            db.SavingChanges += StopBeforeStoring;
            try
            {
                var result = Run(db, writes: false);
                return db.ChangeTracker.HasChanges() ? WouldWrite : result;
            }
            catch (WritingWanted)
            {
                return WouldWrite;
            }
            finally
            {
                db.SavingChanges -= StopBeforeStoring;
            }
        }

        // A run on a snapshot must not write, not even the session's last use, which it leaves to the next write.
        object? Run(GameDb db, bool writes, Action<Call>? started = null)
        {
            var call = new Call(this, db, address) { Writes = writes };
            started?.Invoke(call);
            Admit(call, form, action);
            try
            {
                return action.Invoke(call, form);
            }
            catch (Refusal kept) when (kept.Commits)
            {
                return kept;
            }
        }
    }

    /// <summary>What a reader's run ends with when the writer must run the action again.</summary>
    static readonly object WouldWrite = new();

    static void StopBeforeStoring(object? sender, SavingChangesEventArgs _)
    {
        if (((GameDb)sender!).ChangeTracker.HasChanges()) throw new WritingWanted();
    }

    static void Admit(Call call, Form form, ActionMethod action)
    {
        var access = action.Access;
        if (access == Access.Anyone) return;

        call.Me = call.PlayerOfSession(form.Find(FieldNames.SessionId) ?? "", action.ReportsRun);
        if (access != Access.Session)
            Refusal.Unless(form.Get<long>(FieldNames.IdPlayer) == call.Me.Id, InvalidSessionException, "Not your session.");
        if (access == Access.Moderator)
            Refusal.Unless(call.IsModerator, InvalidSessionException, "Only a moderator may do that.");
    }

    string AppSettingsJson() => JsonHelper.ToJson(AppSettings.Describe(settings, Clock.GetUtcNow()));

    /// <summary>Ends a reader's run at its first save of a change.</summary>
    sealed class WritingWanted : Exception;
}
