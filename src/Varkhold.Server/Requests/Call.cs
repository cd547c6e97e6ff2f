using System.Net;

namespace Varkhold.Server;

/// <summary>One action being carried out: its transaction, its moment and the player who sent it.</summary>
sealed class Call(Backend backend, GameDb db, IPAddress? address)
{
    public Backend Backend => backend;
    public GameDb Db => db;
    public IPAddress? Address => address;
    public DateTimeOffset Now { get; } = backend.Clock.GetUtcNow();
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);
    public Season Season => Season.At(Now);

    /// <summary>Whether what the action changes is stored. Those that only read run on a snapshot and must not write.</summary>
    public bool Writes { get; init; }

    /// <summary>The uses of sessions that reads noted and that this write stores, to be noted again if it does not commit.</summary>
    public List<(long SessionId, DateTimeOffset At)> CarriedTouches { get; } = [];

    /// <summary>Shared by the actions running at once; repeatable only where they run one at a time, as on SQLite.</summary>
    public Random Random { get; init; } = backend.Random;

    public Player Me
    {
        get => me ?? throw new InvalidOperationException("An action that anyone may send has no player.");
        set => me = value;
    }

    Player? me;

    /// <summary>Whether the caller is that player; false for an action that anyone may send.</summary>
    public bool IsMe(long playerId) => me?.Id == playerId;

    public bool IsModerator => backend.Settings.Moderators.Contains(Me.Id);

    /// <summary>Whether what happened then may have been an earlier try of this request, which timed out.</summary>
    public bool IsRecent(DateTimeOffset then) => Now - then < Rules.RepeatWindow;

    public Player GetPlayer(long id) =>
        (db.Players.Find(id) ?? throw new Refusal(InvalidIdException, $"{id}")).InSeason(Season);
}
