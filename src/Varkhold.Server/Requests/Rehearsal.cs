using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Varkhold.Server;

/// <summary>
/// What players send most, carried out once as the newest player and stored nowhere, so that each action's queries and
/// saves are compiled before a player waits for them, and its answer's JSON too. Compiling them under the first players'
/// requests made every request wait seconds after a start. It draws nothing from the back-end's
/// <see cref="Backend.Random"/>, and it runs before the server listens, while no use of a session waits to be stored.
/// A step that is refused compiles only what comes before its refusal, and is told among the log's debugging lines:
/// while the rehearsal's own start was refused as locked, unnoticed, the first starts, wins and ratings after a start
/// each held the writer some 50 ms.
/// </summary>
sealed class Rehearsal(Backend backend, ILogger log)
{
    /// <summary>Looks like a dungeon's ordinary winning run.</summary>
    static readonly string Run = JsonHelper.ToJson(new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 60, avatarUsed = 1 });

    public async Task Perform()
    {
        var cast = await backend.Database.Read(db =>
        {
            var newest = db.Players.AsNoTracking().OrderByDescending(player => player.Id).FirstOrDefault();
            var dungeon = newest is null ? null : db.Dungeons.AsNoTracking()
                .Where(dungeon => dungeon.IsPublished && dungeon.OwnerId != newest.Id)
                // The lowest level is open to every player.
                .OrderBy(dungeon => dungeon.Level).ThenByDescending(dungeon => dungeon.Id).FirstOrDefault();
            return newest is null ? null : new
            {
                Player = newest.Id,
                Dungeon = dungeon is null ? null : new Dictionary<string, string>
                {
                    [FieldNames.IdDungeonOwner] = Text(dungeon.OwnerId),
                    [FieldNames.IdDungeon] = Text(dungeon.Id),
                },
                Loadout = db.Heroes.AsNoTracking().Where(hero => hero.PlayerId == newest.Id).OrderBy(hero => hero.Avatar).FirstOrDefault(),
            };
        });
        if (cast is null) return;

        var dungeon = cast.Dungeon ?? [];
        await Read(cast.Player,
            (ActionNames.GetSuitableDungeonsForPlayer, []), (ActionNames.GetNewestDungeons, []),
            (ActionNames.GetFeaturedDungeons, []), (ActionNames.GetTopPlayersByGlory, []), (ActionNames.GetTopPlayersByStars, []),
            (ActionNames.GetPlayerProfileInfo, new() { [FieldNames.IdProfile] = Text(cast.Player) }),
            (ActionNames.GetPlayerRelativeDungeonInfo, dungeon));
        await Write(cast.Player,
            (ActionNames.StartDungeon, dungeon),
            (ActionNames.DungeonFinished, new(dungeon) { [FieldNames.PlaythroughDetails] = Run }),
            (ActionNames.AddDungeonComment, new(dungeon)
            {
                [FieldNames.DungeonVersion] = "1",
                [FieldNames.UsedAvatar] = "1",
                [FieldNames.CommentText] = "Rehearsal",
            }),
            (ActionNames.RateDungeon, new(dungeon) { [FieldNames.ChosenRating] = "3" }));
        if (cast.Loadout is { } hero)
        {
            await Write(cast.Player, (ActionNames.SaveAvatarLoadout, new()
            {
                [FieldNames.IdAvatar] = Text((int)hero.Avatar),
                [FieldNames.Loadout] = string.Join(',', hero.Loadout),
            }));
            await Write(cast.Player, (ActionNames.MarkNewCardsAsViewed, new() { [FieldNames.CardIdentifiers] = string.Join(',', hero.Loadout) }));
        }
        await Write(cast.Player, (ActionNames.GetFullPlayerInfo, []), (ActionNames.GetDungeonComments, dungeon));
    }

    /// <summary>For actions that store nothing.</summary>
    Task Read(long player, params (string Action, Dictionary<string, string> Fields)[] script) =>
        backend.Database.Read(db =>
        {
            try
            {
                // No session has this secret, but looking for it compiles the query.
                new Call(backend, db, address: null).PlayerOfSession(Credentials.NewSecret());
            }
            catch (Refusal)
            {
            }
            foreach (var line in script)
            {
                var call = new Call(backend, db, address: null) { Random = new() };
                Act(call, line, () => call.GetPlayer(player));
            }
            return 0;
        });

    /// <summary>One write for the whole script, taken back at its end, as a refused action is.</summary>
    async Task Write(long player, params (string Action, Dictionary<string, string> Fields)[] script)
    {
        try
        {
            await backend.Database.Write<int>(db =>
            {
                var session = StaleSession(db, player);
                foreach (var line in script)
                {
                    var call = new Call(backend, db, address: null) { Random = new(), Writes = true };
                    Act(call, line, () => call.PlayerOfSession(session));
                    if (line.Action == ActionNames.StartDungeon) Backdate(db);
                }
                db.SaveChanges();
                throw new Rehearsed();
            });
        }
        catch (Exception)
        {
            // Rehearsed, or failed in the save as an action may in Act: taken back all the same.
        }
    }

    /// <summary>The runs just started, as started long enough ago that a win reported now counts and is paid.</summary>
    static void Backdate(GameDb db)
    {
        foreach (var play in db.ChangeTracker.Entries<Play>().Where(play => play.Entity.IsRunOpen))
            play.Entity.RunStartedAt -= TimeSpan.FromSeconds(Rules.Dungeons.MaxRunSeconds);
    }

    /// <summary>A session of the player, old enough that its first use is stored, as most are after a restart.</summary>
    string StaleSession(GameDb db, long player)
    {
        var secret = Credentials.NewSecret();
        db.Credentials.Add(new Credential
        {
            PlayerId = player,
            IsSession = true,
            Hash = Credentials.Hash(secret),
            LastUsed = backend.Clock.GetUtcNow() - Rules.Accounts.SessionTouchEvery,
        });
        db.SaveChanges();
        return secret;
    }

    void Act(Call call, (string Action, Dictionary<string, string> Fields) line, Func<Player> admit)
    {
        try
        {
            call.Me = admit();
            JsonHelper.ToJson(ActionMethod.ByName[line.Action].Invoke(call, new Form(line.Fields)));
        }
        catch (Exception error)
        {
            // Refused, or failed on an account that players never send as (a house author has no goals), it has still
            // been compiled as far as it went; it must never keep the server from starting.
            log.LogDebug("The rehearsal of {Action} stopped short: {Reason}", line.Action, error.Message);
        }
    }

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    sealed class Rehearsed : Exception;
}
