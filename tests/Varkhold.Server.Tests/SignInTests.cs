/*
 * Checks how long a session lasts, how an operator ends one, and how failed log-ins hold up
 * further tries. Time passes only where a test moves Clock.Now, and Restart shows what had reached
 * the database. Ann and Bob are the players; Stranger and the connections from Elsewhere log in
 * from addresses of their own. SignOut runs the real command line against the data of the running
 * server.
 */
using System.Net;
using Microsoft.EntityFrameworkCore;

namespace Varkhold.Server.Tests;

public sealed class SignInTests : ServerTest
{
    /// <summary>
    /// The tests step by 0.9 of this limit: two steps make 1.8, so a session passes the second only
    /// if its use after the first was kept.
    /// </summary>
    static readonly TimeSpan Day = Rules.Accounts.SessionIdleLimit;

    static Task<NetRequestResponse> LogInFrom(Connection place, long id, string password) =>
        place.Post(LogIn, new { id_player = id, password, language = "EN" });

    Connection Elsewhere(int address) => new(Server.BaseUrl, Server.Fingerprint, Clock, IPAddress.Parse($"127.0.0.{address}"));

    /// <summary>The operator's command, on the world of this test's server.</summary>
    Task<int> SignOut(Account account, params string[] options)
    {
        string[] arguments = ["sign-out", "--data", Folder, $"{account.Id}", .. options];
        // Without PostgreSQL the data folder is all the command needs to find the world.
        if (Database is null) return Program.Main(arguments);

        // The connection string is taken apart, because the program accepts the password only
        // through its environment variable.
        var (database, password) = ServerProcess.ProgramArguments(Database);
        // Every test's database is on one cluster, with one password.
        Environment.SetEnvironmentVariable(Program.PasswordVariable, password);
        return Program.Main([.. arguments, .. database]);
    }

    Task<NetRequestResponse> ReadProfile(Account account) => account.Send(GetPlayerProfileInfo, new { id_profile = account.Id });

    [Fact]
    public async Task A_session_lives_while_it_is_used_and_ends_a_day_after_its_last_use()
    {
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();
        await Bob.Create();

        // What Ann only read was stored by Bob's write, and outlives the restart.
        await Restart();
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();
        await Ann.Info();

        // A session left idle for exactly the limit has already ended.
        Clock.Now += Day;
        await Ann.Send(GetFullPlayerInfo).Fails(InvalidSessionException);
        await ReadProfile(Ann).Fails(InvalidSessionException);

        // Logging in again gives the same player a new session; the Ann used above keeps the ended
        // one.
        Assert.Equal(Ann.Id, (await (await Ann.LoggedInAgain()).Info()).player.id);
    }

    [Fact]
    public async Task A_read_s_use_of_a_session_outlives_a_refused_write_that_carried_it()
    {
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();
        // Following oneself is refused, which undoes that write together with the use of Ann's
        // session it carried. The use has to be kept for the next write, Bob's dungeon.
        await Bob.Send(FollowPlayer, new { id_player_to_follow = Bob.Id }).Fails(InvalidIdException);
        await Bob.Create();

        await Restart();
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();
    }

    [Fact]
    public async Task A_read_s_use_of_a_session_outlives_a_write_that_carried_it_and_ran_again()
    {
        if (!TestStore.IsPostgres) Assert.Skip("Only on PostgreSQL does a write run again.");
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();

        // A write that holds Ann's session makes Bob's, which stores her use there, wait and then run again.
        var (holding, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        // Runs on a thread of its own because the action blocks until the test lets it go.
        var held = Task.Run(() => Server.Production.Database.Write(db =>
        {
            // Setting the column to itself changes no value, but locks the row until this
            // transaction ends.
            db.Credentials.Where(credential => credential.PlayerId == Ann.Id && credential.IsSession)
                .ExecuteUpdate(set => set.SetProperty(credential => credential.LastUsed, credential => credential.LastUsed));
            // Signalled after the update, so Bob's write starts only when the row is surely
            // locked.
            holding.SetResult();
            release.Task.Wait();
            return 0;
        }));
        await holding.Task;
        var bobs = Bob.Create();
        // Waits until a lock wait shows up, for 1000 polls of 10 ms or about ten seconds.
        // Releasing earlier could let Bob's write through without a conflict, and the test would
        // prove nothing.
        for (var polls = 0; await WaitingForLocks() == 0; polls++)
        {
            Assert.True(polls < 1000, "Bob's write never waited for Ann's session.");
            await Task.Delay(10, TestContext.Current.CancellationToken);
        }
        release.SetResult();
        await held;
        await bobs;

        await Restart();
        Clock.Now += 0.9 * Day;
        await ReadProfile(Ann).Ok();

        // The cast makes PostgreSQL's bigint count fit the int asked for, and Value is the column
        // name EF Core expects for a scalar.
        Task<int> WaitingForLocks() => Server.Production.Database.Read(db => db.Database
            .SqlQuery<int>($"SELECT count(*)::int AS \"Value\" FROM pg_stat_activity WHERE wait_event_type = 'Lock'")
            .Single());
    }

    [Fact]
    public async Task A_run_left_open_past_its_session_s_end_is_paid_while_the_session_stays_ended()
    {
        var dungeon = await Bob.Publish();
        var coins = (await Ann.Info()).player.coins;
        Clock.Now += 0.5 * Day;
        await Ann.Start(dungeon);

        // The session was last used at the start of the run, so it is now two limits old, yet the
        // run it started may still be reported.
        Clock.Now += 2 * Day;
        var report = new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id, playthrough_details = Account.Run(coins: 9) };
        Assert.Equal(coins + 9, (await Ann.Twice<NetDungeonFinished_Response>(DungeonFinished, report)).player.coins);
        // The accepted report must not have revived the session, neither for reading nor for
        // starting another run.
        await Ann.Send(GetFullPlayerInfo).Fails(InvalidSessionException);
        await Ann.Send(StartDungeon, new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id })
            .Fails(InvalidSessionException);

        // Nor may it report a run that a later session started.
        await (await Ann.LoggedInAgain()).Start(dungeon);
        await Ann.Send(DungeonFinished, report).Fails(InvalidSessionException);
    }

    [Fact]
    public async Task Whoever_runs_the_server_can_sign_a_player_out_while_it_runs()
    {
        Assert.Equal(0, await SignOut(Ann));
        // The running server must heed the sign-out without a restart, and for Ann alone.
        await Ann.Send(GetFullPlayerInfo).Fails(InvalidSessionException);
        await Bob.Info();
        var again = await Ann.LoggedInAgain();
        await again.Info();

        // With this option the old password stops working as well as the sessions, while Bob's
        // password still works.
        Assert.Equal(0, await SignOut(Ann, "--passwords"));
        await again.Send(GetFullPlayerInfo).Fails(InvalidSessionException);
        await LogInFrom(Stranger, Ann.Id, Ann.Password).Fails(InvalidPasswordException);
        await LogInFrom(Stranger, Bob.Id, Bob.Password).Ok();
    }

    [Fact]
    public async Task A_password_written_in_the_database_argument_is_refused_before_the_database_is_opened()
    {
        // The sign-out is given this test's own cluster where there is one, so that a password let through would end Ann's
        // session; the server is given none that answers, so that one let through would not keep it running.
        const string Written = "Host=/nowhere;Username=varkhold;Password=written";
        var signOut = Database ?? Written;
        string[][] commands =
        [
            ["--data", Folder, "--urls", "https://127.0.0.1:0", "--database", Written],
            ["sign-out", "--data", Folder, $"{Ann.Id}", "--database", signOut],
        ];

        // Console.Error belongs to the whole process, so the former writer is put back even when
        // an assertion fails.
        var (errors, before) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        try
        {
            foreach (var command in commands) Assert.Equal(1, await Program.Main(command));
        }
        finally
        {
            Console.SetError(before);
        }
        var refusal = $"Give the database's password in {Program.PasswordVariable}, not in --database.";
        // Splitting at the message gives one piece more than its occurrences: two refusals make
        // three pieces.
        Assert.Equal(commands.Length, errors.ToString().Split(refusal).Length - 1);
        // Ann's session still works, so the refused sign-out changed nothing.
        await Ann.Info();
    }

    [Fact]
    public async Task Wrong_passwords_pause_an_account_for_the_addresses_that_sent_them_and_the_owner_still_gets_in()
    {
        using var attacker = Elsewhere(2);
        using var rotated = Elsewhere(3);
        for (var guess = 0; guess < Rules.Accounts.MaxFailedLogIns; guess++)
            await LogInFrom(attacker, Ann.Id, $"guess{guess}").Fails(InvalidPasswordException);

        // Paused, the attacker learns nothing even from the right password, while Ann at home is let in.
        await LogInFrom(attacker, Ann.Id, Ann.Password).Fails(InvalidPasswordException);
        await LogInFrom(Stranger, Ann.Id, Ann.Password).Ok();
        // The pause holds for the pair of address and account: the same address can still log in
        // as Bob.
        await LogInFrom(attacker, Bob.Id, Bob.Password).Ok();

        // A new address has one try, which lengthens the pause for both.
        await LogInFrom(rotated, Ann.Id, "guess").Fails(InvalidPasswordException);
        await LogInFrom(rotated, Ann.Id, Ann.Password).Fails(InvalidPasswordException);
        // The failure from the second address doubled the wait: after one pause both are still
        // refused, after two both get in.
        Clock.Now += Rules.Accounts.LogInPause;
        await LogInFrom(attacker, Ann.Id, Ann.Password).Fails(InvalidPasswordException);
        Clock.Now += Rules.Accounts.LogInPause;
        await LogInFrom(attacker, Ann.Id, Ann.Password).Ok();
        await LogInFrom(rotated, Ann.Id, Ann.Password).Ok();
    }

    [Fact]
    public async Task An_address_that_fails_at_many_accounts_pauses_for_all_and_nobody_else_does()
    {
        using var attacker = Elsewhere(4);
        // Each account gets a single guess, so it is the sum over all accounts that pauses the
        // address.
        for (var id = 100; id < 100 + Rules.Accounts.MaxFailedLogInsFromAnAddress; id++)
            await LogInFrom(attacker, id, "guess").Fails(InvalidPasswordException);

        // The right password is refused from the paused address with the same answer as a wrong
        // one.
        await LogInFrom(attacker, Bob.Id, Bob.Password).Fails(InvalidPasswordException);
        await LogInFrom(Stranger, Bob.Id, Bob.Password).Ok();
        Clock.Now += Rules.Accounts.LogInPause;
        await LogInFrom(attacker, Bob.Id, Bob.Password).Ok();
    }
}
