/*
 * Checks the dungeons and chains that the server itself publishes at its start, written as texts
 * under house authors. HouseDungeons holds the parsed maps and chains, and the tests compare them
 * with what Bob receives through ordinary requests. Several tests restart the server, some after
 * removing rows, because publication must add what is missing without repeating what is there.
 * Others feed faulty texts to the parsers, or a chain that breaks the rules to the publishing
 * step, and expect an error that names the source.
 */
namespace Varkhold.Server.Tests;

public sealed class HouseDungeonTests : ServerTest
{
    /// <summary>
    /// Turns on the publication that these tests are about. The other dungeon tests count on tabs
    /// that hold nothing but what Ann published.
    /// </summary>
    protected override bool PublishesHouseDungeons => true;

    [Fact]
    public async Task The_house_dungeons_are_published_once_with_nothing_made_up_and_a_missing_one_comes_back()
    {
        var maps = HouseDungeons.Maps;
        var newest = await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>();
        // Both sides are sorted, since the tab's order need not be that of the maps.
        Assert.Equal(maps.Select(map => map.Name).Order(), newest.Select(offer => offer.dungeonInfo.name).Order());
        // House dungeons start with true counters: no invented wins, losses or stars.
        Assert.All(newest, offer => Assert.True(offer.dungeonInfo.IsPublished()
            && (offer.dungeonInfo.numTimesWon, offer.dungeonInfo.numTimesLost, offer.dungeonInfo.totalStars_allTime) == (0, 0, 0)
            && HouseDungeons.Authors.Contains(offer.dungeonInfo.ownerName)));
        Assert.Equal(maps.Count(map => map.Featured), (await Bob.Dungeons(GetFeaturedDungeons)).Count());
        Assert.Equal(0, await Count(db => db.Plays.Count() + db.Comments.Count()));

        // The second start finds the dungeons in the database and must not add them again.
        await Restart();
        Assert.Equal(maps.Count, (await Bob.Dungeons(GetNewestDungeons)).Count());

        var gone = newest[0].dungeonInfo;
        // The row is removed behind the server's back; the next start publishes that map anew,
        // under the same name but another id.
        await Arrange(db => db.Remove(db.Dungeons.Find(gone.id)!));
        await Restart();
        var now = await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>();
        Assert.Equal(maps.Count, now.Length);
        Assert.Contains(now, offer => offer.dungeonInfo.name == gone.name && offer.dungeonInfo.id != gone.id);
    }

    /// <remarks>
    /// A house dungeon takes longer to win than the rehearsal takes, as any but the smallest does: a win reported at once
    /// would count for nothing. A step of the rehearsal that is refused is logged, and so fails the test.
    /// </remarks>
    [Fact]
    public async Task A_server_that_listens_once_warm_has_rehearsed_a_paid_win_on_a_house_dungeon_and_stored_nothing()
    {
        // Taken before the restart, so that anything the rehearsal left in the database would show
        // as a difference.
        var before = await Dump();

        await Restart(listensOnceWarm: true);

        // The restart must return only after the warm-up has ended, and ended without an error.
        Assert.True(Server.Ready.IsCompletedSuccessfully);
        Assert.Equal(before, await Dump());
    }

    /// <summary>
    /// Compares each chain with its written form, then checks that a restart neither repeats a
    /// chain nor fails to replace a lost one.
    /// </summary>
    [Fact]
    public async Task Each_house_chain_is_published_once_with_its_dungeons_in_order_and_featured_as_written()
    {
        // A published chain holds ids while the written one holds names, so this table translates
        // between them.
        var names = (await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>())
            .ToDictionary(offer => offer.dungeonInfo.id, offer => offer.dungeonInfo.name);
        var chains = await Bob.Send(GetNewestDungeonChains).As<NetPlayerRelativeDungeonChain[]>();
        // Without this, an empty list of chains would let the loop below pass without checking
        // anything.
        Assert.NotEmpty(HouseDungeons.Chains);
        Assert.Equal(HouseDungeons.Chains.Select(chain => chain.Name).Order(), chains.Select(offer => offer.dungeonChain.name).Order());
        foreach (var written in HouseDungeons.Chains)
        {
            var chain = chains.Single(offer => offer.dungeonChain.name == written.Name).dungeonChain;
            Assert.Equal(written.Dungeons, chain.dungeonIds.Select(id => names[id]));
            Assert.Equal((written.Author, written.Description, written.Featured, 0, 0),
                (chain.ownerName, chain.description, chain.featured, chain.numTimesStarted, chain.totalStars_allTime));
        }
        Assert.Equal(HouseDungeons.Chains.Count(chain => chain.Featured), (await Bob.Chains(GetFeaturedDungeonChains)).Count());

        await Restart();
        Assert.Equal(chains.Length, (await Bob.Chains(GetNewestDungeonChains)).Count());

        // A database that lost a chain gets it back over the same dungeons, which its loss set free.
        var gone = chains[0].dungeonChain;
        await Arrange(db => db.Remove(db.Chains.Find(gone.id)!));
        await Restart();
        var now = await Bob.Send(GetNewestDungeonChains).As<NetPlayerRelativeDungeonChain[]>();
        Assert.Equal(chains.Length, now.Length);
        var back = now.Single(offer => offer.dungeonChain.name == gone.name).dungeonChain;
        // A new id shows that the chain was really published again, while the dungeons under it
        // kept theirs.
        Assert.NotEqual(gone.id, back.id);
        Assert.Equal(gone.dungeonIds, back.dungeonIds);
    }

    /// <summary>
    /// The same claim of one coin is reported twice over: at once for each dungeon, which must pay
    /// nothing, and then through Play for the first of them, which must pay that coin.
    /// </summary>
    [Fact]
    public async Task A_house_dungeon_won_at_once_pays_nothing_and_one_won_after_its_walk_pays()
    {
        // Bob gets the experience of the highest level, as a dungeon locked for his level would
        // refuse to start.
        await Arrange(Bob, player => player.Exp = GameData.Conversions.levelToExpTable[^1]);
        foreach (var offer in await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>())
        {
            var dungeon = offer.dungeonInfo;
            var report = new
            {
                id_dungeon_owner = dungeon.ownerId,
                id_dungeon = dungeon.id,
                playthrough_details = Account.Run(coins: 1),
            };
            // Read anew for each dungeon, so that a failure points to the one that paid, whose
            // name is the assertion's message.
            var coins = (await Bob.Info()).player.coins;
            // The report follows the start with no time between them, unlike a real walk to the
            // exit.
            await Bob.Start(dungeon);
            Assert.True((await Bob.Send(DungeonFinished, report).As<NetDungeonFinished_Response>()).player.coins == coins, dungeon.name);
        }
        var first = (await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>())[0].dungeonInfo;
        var before = (await Bob.Info()).player.coins;
        Assert.Equal(before + 1, (await Bob.Play(first, Account.Run(coins: 1))).player.coins);
    }

    /// <summary>
    /// The number after the source's name is the line of the mistake, counted from 1: in the first
    /// case Nowhere Keep stands on the fifth line. A missing key has no line to point to, so that
    /// message goes without a number.
    /// </summary>
    [Theory]
    [InlineData("name: A\nauthor: Vesper_Order\ndungeons:\n  The Quiet Cloister\n  Nowhere Keep\n", "wrong:5: no house dungeon is named \"Nowhere Keep\"")]
    [InlineData("name: A\nauthor: Vesper_Order\ndungeons:\n  Goblin Ford\n", "wrong:4: \"Goblin Ford\" is Ember_Wrights's, not Vesper_Order's")]
    [InlineData("name: A\nauthor: Vesper_Order\nfeatured: often\ndungeons:\n  Goblin Ford\n", "wrong:3: Say yes or no")]
    [InlineData("name: A\nauthor: Vesper_Order\nlevel: 3\n", "wrong:3: Unknown key")]
    [InlineData("name: A\nauthor: Vesper_Order\ndungeons:\n", "wrong: name, author and dungeons are required")]
    [InlineData("name: A\n  Goblin Ford\n", "wrong:2: Expected")]
    public void A_chain_file_with_a_mistake_or_with_dungeons_that_are_not_its_authors_is_refused(string text, string problem)
    {
        // Parse sees the text alone, while Check has the maps to compare with, such as for a
        // dungeon's name or author. Either may throw, so both run inside the assertion.
        var error = Assert.Throws<InvalidDataException>(() => HouseChain.Parse("wrong", text).Check(HouseDungeons.Maps));
        Assert.StartsWith(problem, error.Message);
    }

    /// <summary>
    /// These chains are well formed and pass Check, so the refusal has to come from publishing,
    /// which applies the same rules as for a player's chain.
    /// </summary>
    [Fact]
    public async Task A_chain_that_a_players_rules_refuse_stops_the_start_and_leaves_nothing_behind()
    {
        // Two dungeons are too few for any chain, and those of a published chain are taken.
        string[] chains =
        [
            "name: Too Short\nauthor: Ember_Wrights\ndungeons:\n  Goblin Ford\n  Ash Matron's Brood\n",
            $"name: Taken\nauthor: {HouseDungeons.Chains[0].Author}\ndungeons:\n{string.Concat(HouseDungeons.Chains[0].Dungeons.Reverse().Select(name => $"  {name}\n"))}",
        ];
        foreach (var text in chains)
        {
            var chain = HouseChain.Parse("wrong", text);
            chain.Check(HouseDungeons.Maps);
            // The error has to leave the write for its changes to be dropped, which the count of
            // chains at the end confirms.
            var error = await Assert.ThrowsAsync<InvalidDataException>(() => Server.Production.Database.Write(db =>
            {
                HouseDungeons.Publish(new Call(Server.Production, db, null), [chain]);
                return true;
            }));
            Assert.StartsWith("wrong: ", error.Message);
        }
        Assert.Equal(HouseDungeons.Chains.Count, await Count(db => db.Chains.Count()));
    }

    /// <summary>
    /// House authors are found by name like players, but have no credentials stored. Their names
    /// are taken whatever the case of the letters, as the upper-case attempt shows.
    /// </summary>
    [Fact]
    public async Task Nobody_signs_in_as_a_house_author_or_takes_its_name()
    {
        var author = HouseDungeons.Authors.First();
        var id = (await Stranger.Post(GetPlayerIdFromName, new { name = author }).As<NetGetPlayerIdFromName_Response>()).id;
        Assert.Equal(0, await Count(db => db.Credentials.Count(credential => credential.PlayerId == id)));
        await Bob.Send(SetPlayerName, new { name = author.ToUpperInvariant() }).Fails(PlayerNameAlreadyInUseException);
    }

    [Fact]
    public async Task A_house_author_whose_dungeon_is_rated_stands_dressed_on_the_stars_board_and_nobody_without_glory_on_that_of_glory()
    {
        var dungeon = (await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>())[0].dungeonInfo;
        // A win without glory keeps Bob off the glory board, which must therefore stay empty,
        // while still allowing him to rate the dungeon.
        await Bob.Play(dungeon, Account.Run(glory: 0));
        await Bob.Send(RateDungeon, new { id_dungeon_owner = dungeon.ownerId, id_dungeon = dungeon.id, chosen_rating = 3 }).Ok();

        var byStars = await Bob.Send(GetTopPlayersByStars).As<NetTopPlayersByStars>();
        // One rating puts one author on the board; the other house authors have no stars and are
        // left out.
        var author = Assert.Single(byStars.playerEntries);
        // The house's hero is the first, as a new player's is, rather than a different one at each visit.
        Assert.Equal((dungeon.ownerId, dungeon.ownerName, 1), (author.playerId, author.name, author.selectedAvatar));
        Assert.True(author.perSeasonStarsCount > 0);
        Assert.Empty((await Bob.Send(GetTopPlayersByGlory).As<NetTopPlayersByGlory>()).playerEntries);

        // Its heroes are dressed as a new player's, not left empty-handed, also when an older database made it without them.
        await Dressed();
        // Removing the heroes imitates that older database, and the restart has to supply them
        // again.
        await Arrange(db => db.RemoveRange(db.Heroes.Where(hero => hero.PlayerId == author.playerId)));
        await Restart();
        await Dressed();

        // Compares the author's profile with the new account's loadouts hero by hero, so one
        // missing or different loadout fails the test.
        async Task Dressed()
        {
            var profile = await Bob.Send(GetPlayerProfileInfo, new { id_profile = author.playerId }).As<NetPlayerProfileInfo>();
            Assert.All(GameData.NewAccount.Loadouts,
                hero => Assert.Equal(hero.Value, profile.loadouts!.GetLoadoutForAvatar(hero.Key).loadout));
        }
    }

    /// <summary>
    /// Each text lacks or breaks one thing: a layer with fewer rows than the ground, a sign without
    /// a meaning, an object used as ground, and the missing skin and shardstone.
    /// </summary>
    [Theory]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nground:\n|..\n|..\nobjects:\n|.\n", "the objects layer has 1 rows")]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nground:\n|.q\n", "'q' is not in the legend")]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nlegend:\n  E  dungeonentrance\nground:\n|E\n", "only ground bricks")]
    [InlineData("name: A\nauthor: u\nground:\n|.\n", "are required")]
    public void A_mistake_in_a_map_names_its_file_and_line(string map, string problem)
    {
        // The legend put in front gives the dot its meaning, so that the dots in the cases are
        // valid bricks and the intended mistake is what gets reported.
        var error = Assert.Throws<InvalidDataException>(() => DungeonMap.Parse("wrong", "legend:\n  .  ground_01\n" + map));
        Assert.StartsWith("wrong:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Reads the database directly, for facts that no response in these tests shows, such as the
    /// number of stored credentials or plays.
    /// </summary>
    Task<int> Count(Func<GameDb, int> query) => Server.Production.Database.Read(query);
}
