/*
 * Gives tests a player who acts through a Connection as a game client would. Requests go out
 * through Send, which adds the player's id and session. Larger steps are built from smaller ones:
 * Publish creates, saves and wins a dungeon, and PublishChain repeats that until it has enough for
 * a chain. As a record, an account can be copied using with to act over another connection or
 * session, while the first one stays as it was.
 */
namespace Varkhold.Server.Tests;

/// <summary>A logged-in player, with the steps that many tests need.</summary>
public sealed record Account(Connection Connection, long Id, string Password, string Session)
{
    public const string Monster = "unit_01_01";

    public Task<NetRequestResponse> Send(string action, object? fields = null)
    {
        var form = new Dictionary<string, string>(Connection.Fields(fields));
        // TryAdd leaves fields that the caller passed alone, so a test can send another id or
        // session than the account's own.
        form.TryAdd(FieldNames.IdPlayer, $"{Id}");
        form.TryAdd(FieldNames.SessionId, Session);
        return Connection.Post(action, form);
    }

    public static NetDungeonPlaythroughDetails Run(bool won = true, int coins = 0, int glory = 0) =>
        new() { success = won, numCoinsCollected = coins, gloryGained = glory, timeInSeconds = 90, avatarUsed = 2 };

    /// <summary>A new dungeon's island with some monsters on it.</summary>
    public static string Level(int monsters, string monster = Monster) => LevelRepresentation.FromObjects(
    [
        .. LevelRepresentation.FromJson(NewDungeon.Content).Objects(),
        .. Enumerable.Range(0, monsters).Select(place => new PlacedObject(monster, new(1 + place / 8, 0, place % 8))),
    ]).ToJson();

    /// <summary>The account with a new session, as the game's start gets one.</summary>
    public async Task<Account> LoggedInAgain() => this with
    {
        Session = (await Connection.Post(LogIn, new { id_player = Id, password = Password, language = "EN" })
            .As<NetLogIn_Response>()).sessionId,
    };

    /// <summary>
    /// Each call asks the server again, so tests compare the info from before and after a step.
    /// </summary>
    public Task<NetFullPlayerInfo> Info() => Send(GetFullPlayerInfo).As<NetFullPlayerInfo>();

    /// <summary>Creates a dungeon from the first free pair of skin and shardstone, and opens it as the game does.</summary>
    public async Task<long> Create(string name = "")
    {
        var owned = await Send(SceneInfoCreateNewDungeon).As<SceneInfoClass_CreateNewDungeon>();
        // The variable's name is also the form field's name, taken over by the anonymous type
        // below.
        var dungeon_name = Uri.EscapeDataString(name);
        // A skin and a shardstone go together when their identifiers end in the same character,
        // and both need a copy left. First throws once no such pair remains, which limits how many
        // dungeons an account can create.
        var pair = (
            from skin in owned.skins
            from stone in owned.shardstones
            where skin.RemainingCount_normal() > 0 && stone.RemainingCount_normal() > 0
            where skin.identifier[^1] == stone.identifier[^1]
            select new { dungeon_name, skin = skin.identifier, shardstone = stone.identifier }).First();
        var dungeon = await this.Twice<NetDungeonInfo>(CreateNewDungeon, pair);
        await Send(GetDungeonForEditing, new { id_dungeon = dungeon.id }).Ok();
        return dungeon.id;
    }

    /// <summary>
    /// Returns the raw response, so that the caller decides whether the save must succeed or be
    /// refused.
    /// </summary>
    public Task<NetRequestResponse> Save(long dungeon, string level) => Send(SetUnderConstructionDungeonContent,
        new { id_dungeon = dungeon, serialized_dungeon = level, placement_price_sum = 999, difficulty = 999 });

    public async Task<NetDungeonInfo> WinOwn(long dungeon, bool publish)
    {
        // The dungeon is fetched for testing before its run is reported, as a client would do. The
        // version under construction is asked for, even if a published one exists.
        await Send(GetDungeonForTesting, new { id_dungeon = dungeon, prefer_published = false }).Ok();
        var run = Run();
        // The connection is told of the run before the report goes out, here as in Play and
        // WinInChain.
        Connection.Play(run);
        var report = new { id_dungeon = dungeon, publish_now = publish, playthrough_details = run };
        return (await this.Twice<DungeonReadyToPublish_Response>(DungeonReadyToPublish, report)).dungeonInfo;
    }

    /// <summary>
    /// Saving comes before winning, because the run is made on the content last saved.
    /// </summary>
    public async Task<NetDungeonInfo> Publish(int monsters = 2)
    {
        var dungeon = await Create();
        await Save(dungeon, Level(monsters)).Ok();
        return await WinOwn(dungeon, publish: true);
    }

    public async Task<NetDungeonChain> PublishChain()
    {
        // Publishes one dungeon after another until the smallest permitted chain is reached.
        var dungeons = new List<long>();
        while (dungeons.Count < NetDungeonChain.MIN_DUNGEONS_IN_CHAIN) dungeons.Add((await Publish()).id);
        // The description mixes a leading space, an escaped percent sign, an ampersand and a line
        // break, all of which must get through the form encoding.
        return await this.Twice<NetDungeonChain>(CreateDungeonChain,
            new { name = "", description = " 100%25 &\n more", dungeons });
    }

    public Task<StartDungeon_Response> Start(NetDungeonInfo dungeon) =>
        Send(StartDungeon, new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id }).As<StartDungeon_Response>();

    /// <summary>
    /// Starts the dungeon first, so that the report has an open run to belong to.
    /// </summary>
    public async Task<NetDungeonFinished_Response> Play(NetDungeonInfo dungeon, NetDungeonPlaythroughDetails run)
    {
        await Start(dungeon);
        Connection.Play(run);
        var report = new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id, playthrough_details = run };
        return await this.Twice<NetDungeonFinished_Response>(DungeonFinished, report);
    }

    /// <summary>
    /// Unlike Play, this sends no StartDungeon; it only reports a won run within the chain.
    /// </summary>
    public Task<NetDungeonFromDungeonChainFinished_Response> WinInChain(NetDungeonChain chain, long dungeon)
    {
        var run = Run();
        Connection.Play(run);
        return this.Twice<NetDungeonFromDungeonChainFinished_Response>(DungeonFromDungeonChainFinished, new
        {
            id_dungeon_owner = chain.ownerId,
            id_dungeon = dungeon,
            id_dungeon_chain = chain.id,
            playthrough_details = run,
        });
    }

    /// <summary>
    /// The gallery is the name of the action to send; the ids keep the order of the answer, so
    /// tests can check the ranking.
    /// </summary>
    public async Task<IEnumerable<long>> Dungeons(string gallery) =>
        (await Send(gallery).As<NetPlayerRelativeDungeonInfo[]>()).Select(offer => offer.dungeonInfo.id);

    public async Task<IEnumerable<long>> Chains(string gallery) =>
        (await Send(gallery).As<NetPlayerRelativeDungeonChain[]>()).Select(offer => offer.dungeonChain.id);
}
