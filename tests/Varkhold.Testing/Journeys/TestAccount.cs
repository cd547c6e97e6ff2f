using Microsoft.EntityFrameworkCore;
using Varkhold.Protocol;
using Varkhold.Server;

namespace Varkhold.Testing;

/// <summary>An account that a test arranges on the server. The game sees the changes at its next log-in or refresh.</summary>
public sealed class TestAccount
{
    /// <summary>
    /// What a run that a fixture reports takes on the server's clock: more than the quickest hero needs on a fixture's
    /// island, and short enough that the game, which takes a long pause between frames for time away, never notices.
    /// </summary>
    static readonly TimeSpan RunTime = TimeSpan.FromSeconds(2);

    readonly WholeGame game;
    string sessionId;

    internal TestAccount(WholeGame game)
    {
        this.game = game;
        var made = Write(LogInActions.CreatePlayer);
        (Id, Password, sessionId) = (long.Parse(made.id), made.password, made.sessionId);
    }

    /// <summary>An account that the game made itself, of which a test knows no password.</summary>
    internal TestAccount(WholeGame game, long id)
    {
        this.game = game;
        (Id, Password) = (id, "");
        sessionId = Write(call => call.IssueSession(id));
    }

    public long Id { get; }

    public string Password { get; }

    /// <summary>All that the server holds of the player now.</summary>
    public NetFullPlayerInfo Stored => Ask<NetFullPlayerInfo>(ActionNames.GetFullPlayerInfo);

    public TestAccount AtPhase(long tutorialPhase) => Change(call => call.Me.Tutorial = tutorialPhase);

    public TestAccount WithName(string name) => Change(call => call.Me.Name = name);

    public TestAccount WithCoins(int coins) => Change(call => call.Me.Coins = coins);

    public TestAccount WithDust(int equipment, int dungeonCards) =>
        Change(call => (call.Me.EquipmentDust, call.Me.DungeonDust) = (equipment, dungeonCards));

    public TestAccount WithCoinsCollected(int coins) => Change(call => call.Me.CoinsCollected = coins);

    public TestAccount WithExp(int exp) => Change(call => call.Me.Exp = exp);

    public TestAccount WithDungeonsCreatedToday(int count) => Change(call => call.Me.DungeonsCreatedThatDay = count);

    public TestAccount WithStarterCardsClaimed(int tiers) => Change(call => call.Me.StarterCardsClaimed = tiers);

    public TestAccount WithGlory(long glory) => Change(call => call.Me.Glory = glory);

    /// <summary>What the leaderboards count for the player in a season, counted back from the current one.</summary>
    public TestAccount WithSeasonScore(long glory, long stars, int seasonsAgo = 0) => Change(call =>
        call.Db.SeasonScores.Add(new SeasonScore { PlayerId = Id, Season = call.Season.Number - seasonsAgo, Glory = glory, Stars = stars }));

    /// <summary>Sets the progress of the daily goal of that type, which the account must hold.</summary>
    public TestAccount WithGoalProgress(string typeName, int progress) => Change(call =>
    {
        var type = GameData.Goals.allDailyGoalDetails.Single(goal => goal.typeName == typeName).type;
        call.Db.GoalSlots.Single(slot => slot.PlayerId == Id && slot.Type == type).Progress = progress;
    });

    public TestAccount WithSkillPoints(Avatar hero, int points) =>
        Change(call =>
            call.Me.SkillPoints = [.. call.Me.SkillPoints.Select((held, index) => index == (int)hero - 1 ? points : held)]);

    public TestAccount WithPacks(int count, int packType = NetCCGSettings.PACK_TYPE_CLASSIC) =>
        Change(call => call.PackStock(packType).Available = count);

    /// <summary>Adds one copy, marked as new, for each identifier. A "+" makes it golden.</summary>
    public TestAccount WithCards(params string[] fullIdentifiers) => Change(call =>
    {
        foreach (var identifier in fullIdentifiers) call.Give(Variant.Parse(identifier));
    });

    /// <summary>Dresses a hero in just these cards, which the account is given if it lacks them.</summary>
    public TestAccount WithLoadout(Avatar hero, params string[] fullIdentifiers)
    {
        Change(call =>
        {
            foreach (var lacking in fullIdentifiers.Select(Variant.Parse).Where(card => call.CopiesOf(card) == 0))
                call.Give(lacking);
        });
        Ask<object>(ActionNames.SaveAvatarLoadout,
            (FieldNames.IdAvatar, (int)hero), (FieldNames.Loadout, string.Join(',', fullIdentifiers)));
        return this;
    }

    /// <summary>Gives one of the account's dungeons the standing that its players would have given it.</summary>
    /// <param name="rating">The average of ten ratings; 0 for a dungeon that nobody has rated yet.</param>
    public TestAccount WithDungeonStanding(long dungeonId, int level = 1, int plays = 0, float rating = 0, bool featured = false)
    {
        const int raters = 10;
        return Change(call =>
        {
            var dungeon = call.Own<Dungeon>(dungeonId);
            (dungeon.Level, dungeon.Wins, dungeon.IsFeatured) = (level, plays, featured);
            (dungeon.Ratings, dungeon.RatingSum) = rating > 0 ? (raters, (int)MathF.Round(rating * raters)) : (0, 0);
        });
    }

    /// <summary>The published level of a dungeon, as the server hands it to its players.</summary>
    public string PublishedLevel(long dungeonId) =>
        Write(call => call.Db.DungeonContents.Single(content => content.DungeonId == dungeonId && content.IsPublished).Json);

    /// <summary>What the server holds of this player's plays of a dungeon or a chain, or null if they never started it.</summary>
    public (int Wins, int? Rating, bool RunOpen)? PlayOf(long creationId) =>
        Write(call => call.Db.Plays.Find(Id, creationId) is { } play ? (play.Wins, play.Rating, play.IsRunOpen) : default((int, int?, bool)?));

    /// <summary>The wins and the losses that the server counts for a dungeon, over all its players.</summary>
    public (int Wins, int Losses) Record(long dungeonId) => Write(call =>
    {
        var dungeon = call.Db.Set<Dungeon>().Single(found => found.Id == dungeonId);
        return (dungeon.Wins, dungeon.Losses);
    });

    /// <summary>Lets every session of the account seem unused for as long as a session may be.</summary>
    public TestAccount WithSessionsLeftUnused() => Change(call =>
        call.Db.Credentials.Where(credential => credential.PlayerId == Id && credential.IsSession)
            .ExecuteUpdate(set => set.SetProperty(credential => credential.LastUsed, call.Now - Rules.Accounts.SessionIdleLimit)));

    /// <summary>The beta reports that the server stored from this player, oldest first.</summary>
    public (string Type, string Message)[] BetaReports() => Write(call =>
        call.Db.BetaReports.Where(report => report.PlayerId == Id).OrderBy(report => report.Id).AsEnumerable()
            .Select(report => (report.Type, report.Message)).ToArray());

    /// <summary>Opens one of this player's dungeons for editing and saves the level as its draft, as the editor does.</summary>
    public void SaveDungeon(long dungeonId, string level)
    {
        Ask<object>(ActionNames.GetDungeonForEditing, (FieldNames.IdDungeon, dungeonId));
        Ask<object>(ActionNames.SetUnderConstructionDungeonContent, (FieldNames.IdDungeon, dungeonId),
            (FieldNames.SerializedDungeon, level), (FieldNames.PlacementPriceSum, 0), (FieldNames.Difficulty, 0));
    }

    /// <summary>Lets a run's time pass on the server's clock, as it does between the run's start and its report.</summary>
    public void SpendARun() => game.Host.Device.UtcNow += RunTime;

    /// <summary>Wins a run of a new builder's empty dungeon, which a first follow's gift asks of the follower.</summary>
    public TestAccount WithAWin()
    {
        var run = JsonHelper.ToJson(new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 30, avatarUsed = 1 });
        var builder = new TestAccount(game);
        var id = builder.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon, (FieldNames.DungeonName, ""),
            (FieldNames.Skin, "skin_01_001"), (FieldNames.Shardstone, "shardstone_01_021")).id;
        builder.Ask<object>(ActionNames.GetDungeonForTesting, (FieldNames.IdDungeon, id), (FieldNames.PreferPublished, 0));
        SpendARun();
        builder.Ask<object>(ActionNames.DungeonReadyToPublish,
            (FieldNames.IdDungeon, id), (FieldNames.PublishNow, 1), (FieldNames.PlaythroughDetails, run));

        (string, object)[] named = [(FieldNames.IdDungeonOwner, builder.Id), (FieldNames.IdDungeon, id)];
        Ask<object>(ActionNames.StartDungeon, named);
        SpendARun();
        Ask<object>(ActionNames.DungeonFinished, [.. named, (FieldNames.PlaythroughDetails, run)]);
        return this;
    }

    /// <summary>Renames one of this player's dungeons, as the editor does.</summary>
    public void RenameDungeon(long dungeonId, string name) =>
        Ask<object>(ActionNames.RenameDungeon, (FieldNames.IdDungeon, dungeonId), (FieldNames.DungeonName, name));

    /// <summary>Sends an action as this player, past the game. A refusal throws.</summary>
    public TAnswer Ask<TAnswer>(string action, params (string Name, object Value)[] fields)
    {
        try
        {
            return Send<TAnswer>(action, fields);
        }
        catch (Refusal expired) when (expired.Kind == NetRequestExceptionType.InvalidSessionException)
        {
            // A test's clock may have passed the session's idle limit; the game would log in again at its next start.
            sessionId = Write(call => call.IssueSession(Id));
            return Send<TAnswer>(action, fields);
        }
    }

    TAnswer Send<TAnswer>(string action, (string Name, object Value)[] fields)
    {
        var form = new Dictionary<string, string>();
        (string, object)[] common =
            [(FieldNames.IdPlayer, Id), (FieldNames.SessionId, sessionId), (FieldNames.AppVersion, int.MaxValue)];
        foreach (var (name, value) in common.Concat(fields)) form[name] = FormattableString.Invariant($"{value}");
        return JsonHelper.FromJson<TAnswer>(game.Backend.Perform(action, new Form(form), address: null).GetAwaiter().GetResult());
    }

    TestAccount Change(Action<Call> change) => Write(call =>
    {
        call.Me = call.GetPlayer(Id);
        change(call);
        return this;
    });

    T Write<T>(Func<Call, T> work) =>
        game.Backend.Database.Write(db => work(new Call(game.Backend, db, address: null))).GetAwaiter().GetResult();
}
