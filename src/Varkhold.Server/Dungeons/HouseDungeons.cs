namespace Varkhold.Server;

/// <summary>
/// The dungeons and chains that ship with the server, written in Data/Dungeons. Each is published once, in the name of
/// a house author: an account that the server makes, which has no password, so nobody signs in as it.
/// </summary>
static class HouseDungeons
{
    /// <summary>Every map, in the order of its file's name.</summary>
    public static IReadOnlyList<DungeonMap> Maps { get; } = Read(".map", DungeonMap.Parse);

    /// <summary>Every chain, in the order of its file's name; each holds only its author's maps.</summary>
    public static IReadOnlyList<HouseChain> Chains { get; } = ReadChains();

    public static IEnumerable<string> Authors => Maps.Select(map => map.Author).Distinct();

    /// <summary>Publishes each map, and then each chain, that the database lacks. Changes nothing when all are there.</summary>
    public static void Publish(Call call)
    {
        Publish(call, Maps);
        Publish(call, Chains);
    }

    static void Publish(Call call, IReadOnlyList<DungeonMap> maps)
    {
        foreach (var map in maps)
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

    /// <summary>Goes the way a player's chain goes, over the author's published house dungeons.</summary>
    /// <exception cref="InvalidDataException">The player's rules refuse the chain.</exception>
    public static void Publish(Call call, IReadOnlyList<HouseChain> chains)
    {
        foreach (var chain in chains)
        {
            if (AuthorOf(call, chain.Author) is not { } author) continue;
            if (call.Db.Chains.Any(made => made.OwnerId == author.Id && made.Name == chain.Name)) continue;

            call.Me = author;
            var ids = chain.Dungeons.Select(name => call.Db.Dungeons
                .Where(dungeon => dungeon.OwnerId == author.Id && dungeon.Name == name && dungeon.IsPublished)
                .Select(dungeon => (long?)dungeon.Id).FirstOrDefault()
                ?? throw new InvalidDataException($"{chain.File}: {author.Name} has published no \"{name}\"."));
            try
            {
                var made = ChainEditingActions.Create(call, chain.Name, chain.Description, [.. ids]);
                call.Own<Chain>(made.id).IsFeatured = chain.Featured;
            }
            catch (Refusal refusal)
            {
                throw new InvalidDataException($"{chain.File}: {refusal.Message}", refusal);
            }
            call.Db.SaveChanges();
        }
    }

    static Player? AuthorOf(Call call, string name)
    {
        var holder = call.Db.Players.FirstOrDefault(player => player.Name == name);
        if (holder is not null && call.Db.Credentials.Any(credential => credential.PlayerId == holder.Id)) return null;
        if (holder is null)
        {
            holder = call.Db.Insert(new Player { Name = name, Season = call.Season.Number });
            call.Db.SaveChanges();
        }
        // Their heroes stand on their profile and on the leaderboards, dressed as a new player's are, also where an
        // older database made the author without them.
        call.GiveStartingHeroes(holder.Id);
        call.Db.SaveChanges();
        return holder;
    }

    static void Give(Call call, string cardId, int copies)
    {
        if (copies > 0) call.OwnedCard(cardId).Add(golden: false, copies);
    }

    static List<HouseChain> ReadChains()
    {
        var chains = Read(".chain", HouseChain.Parse);
        foreach (var chain in chains) chain.Check(Maps);
        return chains;
    }

    static List<T> Read<T>(string extension, Func<string, string, T> parse)
    {
        const string folder = "Dungeons/";
        var assembly = typeof(HouseDungeons).Assembly;
        return [.. assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return parse(Path.GetFileNameWithoutExtension(name), reader.ReadToEnd());
            })];
    }
}
