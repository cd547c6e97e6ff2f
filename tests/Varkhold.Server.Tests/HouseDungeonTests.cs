namespace Varkhold.Server.Tests;

public sealed class HouseDungeonTests : ServerTest
{
    protected override bool PublishesHouseDungeons => true;

    [Fact]
    public async Task The_house_dungeons_are_published_once_with_nothing_made_up_and_a_missing_one_comes_back()
    {
        var maps = HouseDungeons.Maps;
        var newest = await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>();
        Assert.Equal(maps.Select(map => map.Name).Order(), newest.Select(offer => offer.dungeonInfo.name).Order());
        Assert.All(newest, offer => Assert.True(offer.dungeonInfo.IsPublished()
            && (offer.dungeonInfo.numTimesWon, offer.dungeonInfo.numTimesLost, offer.dungeonInfo.totalStars_allTime) == (0, 0, 0)
            && HouseDungeons.Authors.Contains(offer.dungeonInfo.ownerName)));
        Assert.Equal(maps.Count(map => map.Featured), (await Bob.Dungeons(GetFeaturedDungeons)).Count());
        Assert.Equal(0, await Count(db => db.Plays.Count() + db.Comments.Count()));

        await Restart();
        Assert.Equal(maps.Count, (await Bob.Dungeons(GetNewestDungeons)).Count());

        var gone = newest[0].dungeonInfo;
        await Arrange(db => db.Remove(db.Dungeons.Find(gone.id)!));
        await Restart();
        var now = await Bob.Send(GetNewestDungeons).As<NetPlayerRelativeDungeonInfo[]>();
        Assert.Equal(maps.Count, now.Length);
        Assert.Contains(now, offer => offer.dungeonInfo.name == gone.name && offer.dungeonInfo.id != gone.id);
    }

    [Fact]
    public async Task Nobody_signs_in_as_a_house_author_or_takes_its_name()
    {
        var author = HouseDungeons.Authors.First();
        var id = (await Stranger.Post(GetPlayerIdFromName, new { name = author }).As<NetGetPlayerIdFromName_Response>()).id;
        Assert.Equal(0, await Count(db => db.Credentials.Count(credential => credential.PlayerId == id)));
        await Bob.Send(SetPlayerName, new { name = author.ToUpperInvariant() }).Fails(PlayerNameAlreadyInUseException);
    }

    [Theory]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nground:\n|..\n|..\nobjects:\n|.\n", "the objects layer has 1 rows")]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nground:\n|.q\n", "'q' is not in the legend")]
    [InlineData("name: A\nskin: s\nshardstone: t\nauthor: u\nlegend:\n  E  dungeonentrance\nground:\n|E\n", "only ground bricks")]
    [InlineData("name: A\nauthor: u\nground:\n|.\n", "are required")]
    public void A_mistake_in_a_map_names_its_file_and_line(string map, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => DungeonMap.Parse("wrong", "legend:\n  .  ground_01\n" + map));
        Assert.StartsWith("wrong:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    Task<int> Count(Func<GameDb, int> query) => Server.Production.Database.Read(query);
}
