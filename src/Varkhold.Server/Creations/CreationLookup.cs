namespace Varkhold.Server;

/// <summary>Finds the dungeon or chain that a request names, or refuses the request.</summary>
static class CreationLookup
{
    /// <param name="ownerId">The owner that the client named, if it named one.</param>
    public static T Existing<T>(this Call call, long id, long? ownerId = null) where T : Creation =>
        call.Find<T>(id, ownerId)
        ?? throw new Refusal(typeof(T) == typeof(Chain) ? DungeonChainNotFoundException : DungeonNotFoundException, $"{id}");

    public static T Own<T>(this Call call, long id) where T : Creation => call.Existing<T>(id, call.Me.Id);

    /// <summary>For chains too the error is the one about dungeons, as the play scene explains no other.</summary>
    public static T Published<T>(this Call call, long id, long? ownerId = null) where T : Creation =>
        call.Find<T>(id, ownerId) is { IsPublished: true } found
            ? found
            : throw new Refusal(PublishedDungeonNotFoundException, $"{id}");

    /// <summary>Published, or the caller's own.</summary>
    public static T Visible<T>(this Call call, long id, long ownerId) where T : Creation
    {
        var found = call.Existing<T>(id, ownerId);
        return ownerId == call.Me.Id ? found : call.Published<T>(id);
    }

    public static List<T> AllOwn<T>(this Call call) where T : Creation =>
        [.. call.Db.Set<T>().Where(creation => creation.OwnerId == call.Me.Id).AsEnumerable().OrderByDescending(own => own.Id)];

    /// <summary>Those of the ids that still exist, in the ids' order.</summary>
    public static List<T> InOrder<T>(this Call call, List<long> ids) where T : Creation => ids.Count == 0 ? [] :
    [
        .. call.Db.Creations.Where(creation => ids.Contains(creation.Id))
            .AsEnumerable()
            .OfType<T>()
            .OrderBy(creation => ids.IndexOf(creation.Id)),
    ];

    static T? Find<T>(this Call call, long id, long? ownerId) where T : Creation =>
        call.Db.Creations.Find(id) is T found && (ownerId is null || found.OwnerId == ownerId) ? found : null;
}
