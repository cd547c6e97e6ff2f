namespace Varkhold.Server;

/// <summary>
/// The dungeons that ship with the server, drawn in Data/Dungeons. Each is published once, in the name of a house
/// author: an account that the server makes, which has no password, so nobody signs in as it.
/// </summary>
static class HouseDungeons
{
    /// <summary>Every map, in the order of its file's name.</summary>
    public static IReadOnlyList<DungeonMap> Maps { get; } = ReadMaps();

    public static IEnumerable<string> Authors => Maps.Select(map => map.Author).Distinct();

    /// <summary>Publishes each map that the database lacks. Changes nothing when all are there.</summary>
    public static void Publish(Call call)
    {
        foreach (var map in Maps)
        {
            // A player who took the name before it was a house author's keeps it, and the author's dungeons wait.
            if (AuthorOf(call, map.Author) is not { } author) continue;
            if (call.Db.Dungeons.Any(dungeon => dungeon.OwnerId == author.Id && dungeon.Name == map.Name)) continue;

            call.Me = author;
            Publish(call, map);
        }
    }

    /// <summary>Goes the way a builder's dungeon goes: created from owned cards, saved, won and published.</summary>
    static void Publish(Call call, DungeonMap map)
    {
        Give(call, map.Skin, 1);
        Give(call, map.Shardstone, 1);
        var cost = map.Level.Objects().Where(placed => LevelIdentifiers.IsUnit(placed.Id)).CountBy(placed => placed.Id);
        foreach (var (unit, copies) in cost)
            Give(call, unit, Math.Max(0, copies - call.CopiesOf(Variant.Parse(unit))));

        var info = ManagingActions.Create(call, map.Name, map.Skin, map.Shardstone);
        EditingActions.Open(call, info.id);
        EditingActions.Save(call, info.id, map.Level.ToJson());

        // The tests of the house dungeons win every one of them with a player's input.
        var dungeon = call.Own<Dungeon>(info.id);
        dungeon.IsReadyToPublish = true;
        dungeon.IsFeatured = map.Featured;
        call.Release(dungeon);

        // Nobody creates for a house author, so its daily count of creations never has to stop the next map.
        call.Me.DungeonsCreatedThatDay = 0;
        call.Db.SaveChanges();
    }

    static Player? AuthorOf(Call call, string name)
    {
        var holder = call.Db.Players.FirstOrDefault(player => player.Name == name);
        if (holder is null)
        {
            holder = call.Db.Insert(new Player { Name = name, Season = call.Season.Number });
            call.Db.SaveChanges();
            return holder;
        }
        return call.Db.Credentials.Any(credential => credential.PlayerId == holder.Id) ? null : holder;
    }

    static void Give(Call call, string cardId, int copies)
    {
        if (copies > 0) call.OwnedCard(cardId).Add(golden: false, copies);
    }

    static List<DungeonMap> ReadMaps()
    {
        const string folder = "Dungeons/";
        var assembly = typeof(HouseDungeons).Assembly;
        return [.. assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder, StringComparison.Ordinal) && name.EndsWith(".map", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return DungeonMap.Parse(Path.GetFileNameWithoutExtension(name), reader.ReadToEnd());
            })];
    }
}
