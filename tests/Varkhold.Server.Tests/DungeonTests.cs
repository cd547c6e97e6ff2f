/*
 * Follows single dungeons through their life on a test server: draft, own win, publication, other
 * players' runs, ratings, comments, renaming and deletion. Ann builds and Bob plays, both through
 * requests, while Arrange writes directly to the database where a test needs a state that requests
 * would not easily give. Publishing depends on order, because the owner must win the current draft
 * first. Limits that count by the day are tested by moving Clock forward and logging in again.
 */
namespace Varkhold.Server.Tests;

public sealed class DungeonTests : ServerTest
{
    /// <summary>
    /// Each step relies on the state left by the one before, from the first draft to the featured
    /// tab, so moving a request changes the counts expected after it.
    /// </summary>
    [Fact]
    public async Task One_player_builds_and_publishes_and_another_finds_wins_rates_and_comments()
    {
        // The name goes in with two spaces and comes back with one, while its accented letter is
        // kept.
        var id = await Ann.Create("Hřbitov  (1)");
        var own = new { id_dungeon = id };
        var opened = await Ann.Send(GetDungeonForEditing, own).As<GetDungeonForEditing_Response>();
        Assert.Equal(("Hřbitov (1)", NewDungeon.Content),
            (opened.dungeonInfo.name, opened.dungeonContent_underConstruction.serializedDungeon));

        await Ann.Save(id, Account.Level(3)).Ok();
        // Saving is not enough: the owner has not yet won this draft.
        await Ann.Send(PublishDungeon, own).Fails(InvalidFormatException);
        // The win makes the draft ready but does not publish it, which the empty tab on the next
        // line confirms.
        Assert.True((await Ann.WinOwn(id, publish: false)).readyToPublish);
        Assert.Empty(await Bob.Dungeons(GetNewestDungeons));
        var dungeon = (await Ann.Twice<PublishDungeon_Response>(PublishDungeon, own)).dungeonInfo;
        // The price is the sum over the placed monsters, here three of the same kind.
        Assert.Equal(3 * Variant.Parse(Account.Monster).As<NetUnitProperties>().placementPrice, dungeon.placementPriceSum);
        Assert.True(dungeon.IsPublished() && !dungeon.IsUnderConstruction());

        Assert.Equal([id], await Bob.Dungeons(GetNewestDungeons));
        Assert.Equal([id], await Bob.Dungeons(GetSuitableDungeonsForPlayer));
        // A player's own dungeon is not suggested to them.
        Assert.Empty(await Ann.Dungeons(GetSuitableDungeonsForPlayer));
        // With -1 no dungeon is excluded. Passing the id of the sole published dungeon, as done
        // below, leaves nothing to draw and is refused.
        var started = await Bob.Send(StartRandomDungeon, new { id_previous_dungeon = -1 }).As<StartDungeon_Response>();
        Assert.Equal(Account.Level(3), started.dungeonContent.serializedDungeon);
        await Bob.Send(StartRandomDungeon, new { id_previous_dungeon = id }).Fails(PublishedDungeonNotFoundException);
        var bob = (await Bob.Play(dungeon, Account.Run(coins: 9, glory: 20))).player;
        // The coins of the run are added to a purse of 1000, giving 1009, while the collected
        // total starts from zero.
        Assert.Equal((1009, 9, 20), (bob.coins, bob.totalCoinsCollected, bob.glory));

        // Both requests succeed, but the first rating stands: the page below still shows 3 stars
        // and an average of 3, not 1 or 2.
        foreach (var chosen_rating in new[] { 3, 1 })
            await Bob.Send(RateDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = id, chosen_rating }).Ok();
        var page = await Bob.Send(GetPlayerRelativeDungeonInfo, own).As<NetPlayerRelativeDungeonInfo>();
        Assert.Equal((3, 3f, 1, -1f),
            (page.playedDungeon!.stars, page.dungeonInfo.averageStarRating, page.dungeonInfo.numTimesWon, page.dungeonInfo.qr));
        Assert.False(page.SomeCoinsAvailable() || page.canGainGloryHere || page.relativeCoinsInDungeon >= 0);

        // Holds characters that mean something in a form body, a literal percent sequence, a line
        // break and Cyrillic letters. It is escaped once, so it comes back unchanged only if it is
        // decoded exactly once.
        const string Text = "a&b=c+d 100%25\nПривет";
        var comment_text = Uri.EscapeDataString(Text);
        await Bob.Twice<NetDungeonOrChainComments_Response>(AddDungeonComment,
            new { id_dungeon_owner = Ann.Id, id_dungeon = id, dungeon_version = 2, used_avatar = 2, comment_text });
        var ann = await Ann.Info();
        // Read before Ann opens the comments, because reading them as the owner resets the count
        // from 1 to 0.
        Assert.Equal((3, 1), (ann.starsInfo!.totalStarsCount, ann.newCommentsInfo!.newCommentsCount));

        var target = new { id_dungeon_owner = Ann.Id, id_dungeon = id };
        var read = await Ann.Send(GetDungeonComments, target).As<NetDungeonOrChainComments_Response>();
        var comment = Assert.Single(read.dungeonComments!.comments);
        // The date can be compared exactly because the server takes its time from Clock, which
        // does not move during this test.
        Assert.Equal((Text, Bob.Id, 2, Clock.Now.UtcDateTime),
            (comment.text, comment.playerId, comment.dungeonVersion, comment.date));
        Assert.Equal(GameData.NewAccount.Loadouts[2], comment.playerLoadout!.loadout);
        Assert.Equal(0, read.ownersNewCommentsInfo!.newCommentsCount);
        await Ann.Twice<object>(DeleteDungeonComment, new { id_dungeon = id, comment_id = comment.commentId });
        Assert.Empty((await Bob.Send(GetDungeonComments, target).As<NetDungeonOrChainComments_Response>())
            .dungeonComments!.comments);

        await Ann.Send(ModerationCommandSetDungeonFeaturing,
            new { id_dungeon_owner = Ann.Id, id_dungeon = id, desired_featuring = true }).Ok();
        Assert.Equal([id], await Bob.Dungeons(GetFeaturedDungeons));
    }

    /// <summary>
    /// A published dungeon and its draft are kept apart: players get the published content until
    /// the owner has won and published the new draft.
    /// </summary>
    [Fact]
    public async Task Editing_never_changes_the_published_version()
    {
        var published = await Ann.Publish(monsters: 1);
        var own = new { id_dungeon = published.id };

        // Saving the same content that is already published keeps the dungeon ready, since that
        // level has been won. The save with four monsters loses this.
        Assert.True((await Ann.Save(published.id, Account.Level(1)).As<NetDungeonInfo>()).readyToPublish);
        var edited = await Ann.Save(published.id, Account.Level(4)).As<NetDungeonInfo>();

        Assert.True(edited.IsUnderConstruction() && !edited.readyToPublish);
        // The price still describes the published level with one monster, not the draft with four.
        Assert.Equal(published.placementPriceSum, edited.placementPriceSum);
        Assert.Equal(Account.Level(1), (await Bob.Start(published)).dungeonContent.serializedDungeon);

        // Winning the published version proves nothing about the draft.
        await Ann.Send(GetDungeonForTesting, new { id_dungeon = published.id, prefer_published = true }).Ok();
        var report = new { id_dungeon = published.id, publish_now = true, playthrough_details = Account.Run() };
        await Ann.Send(DungeonReadyToPublish, report).Fails(InvalidFormatException);

        // A win in the draft itself is what lets it replace the published content.
        await Ann.WinOwn(published.id, publish: true);
        Assert.Equal(Account.Level(4), (await Bob.Start(published)).dungeonContent.serializedDungeon);

        Assert.False((await Ann.Send(UnpublishDungeon, own).As<NetDungeonInfo>()).IsPublished());
        await Bob.Send(GetPlayerRelativeDungeonInfo, own).Fails(PublishedDungeonNotFoundException);
        Assert.Empty((await Bob.Send(GetPlayerProfileInfo, new { id_profile = Ann.Id }).As<NetPlayerProfileInfo>())
            .createdDungeons);
    }

    /// <summary>
    /// Coins and glory in a report are claims that the server cuts down to what the dungeon still
    /// has for this player. Coins run out over the day's runs and come back the next day.
    /// </summary>
    [Fact]
    public async Task Runs_take_no_more_than_the_dungeon_offers_that_day()
    {
        var dungeon = await Ann.Publish();
        var offered = (await Bob.Start(dungeon)).playedDungeon!.GetAvailableCoinsCount();

        // The goblin that the loss slew held the coins that it picked up.
        var lost = Account.Run(won: false, coins: 4);
        lost.numCreaturesKilled = 1;
        await Bob.Play(dungeon, lost);
        Assert.Equal(offered - 4, (await Bob.Start(dungeon)).playedDungeon!.GetAvailableCoinsCount());

        // The largest possible integers also show that the limit is applied without overflow.
        var greedy = Account.Run(coins: int.MaxValue, glory: int.MaxValue);
        var first = (await Bob.Play(dungeon, greedy)).player;
        // The loss took 4 coins and the win the remaining offered - 4, which makes exactly the
        // offer. Glory is held to three times the expected amount.
        Assert.Equal((offered, 3 * int.Parse(dungeon.expectedGloryStr)), (first.totalCoinsCollected, first.glory));
        var again = (await Bob.Play(dungeon, greedy)).player;
        Assert.Equal((first.totalCoinsCollected, first.glory, first.exp), (again.totalCoinsCollected, again.glory, again.exp));

        Clock.Now += TimeSpan.FromDays(1);
        await LogInAgain();
        // The new day brings the full offer again, on top of what was collected the day before.
        Assert.Equal(2 * offered, (await Bob.Play(dungeon, greedy)).player.totalCoinsCollected);
    }

    /// <summary>
    /// The won dungeon is newer than the fresh one, so the suitable tab can put it last only by
    /// looking at Bob's win; the newest tab shows the plain order.
    /// </summary>
    [Fact]
    public async Task The_suitable_tab_puts_won_dungeons_last_and_leaves_out_locked_ones()
    {
        var (fresh, won, locked) = (await Ann.Publish(), await Ann.Publish(), await Ann.Publish());
        // The level is written directly, just far enough above a new player's for the dungeon to
        // be locked.
        await Arrange(db => db.Dungeons.Find(locked.id)!.Level = 1 + Rules.Dungeons.LockLevelDifference);
        await Bob.Play(won, Account.Run());

        Assert.Equal([fresh.id, won.id], await Bob.Dungeons(GetSuitableDungeonsForPlayer));
        Assert.Equal([locked.id, won.id, fresh.id], await Bob.Dungeons(GetNewestDungeons));
        await Bob.Send(StartDungeon, new { id_dungeon_owner = Ann.Id, id_dungeon = locked.id })
            .Fails(PublishedDungeonNotFoundException);
    }

    [Fact]
    public async Task A_dungeon_binds_its_cards_until_it_is_deleted()
    {
        var dungeon = await Ann.Publish();
        var own = new { id_dungeon = dungeon.id };
        // A stone of the same colour but greater size is a valid replacement, and makes the way
        // back to the smaller one a forbidden step.
        var larger = GameData.Cards.Values.First(card =>
            card.Row is NetDungeonShardstoneProperties stone && stone.color == dungeon.color && stone.size > dungeon.size).Id;
        // One golden copy and no more, so that using it in the dungeon leaves none over to sell.
        await Arrange(db => db.Add(new OwnedCard { PlayerId = Ann.Id, CardId = larger, Golden = 1 }));
        await Bob.Play(dungeon, Account.Run());

        // The plus sign after the card's id selects the golden copy.
        await Ann.Twice<object>(SetDungeonShardstone, new { id_dungeon = dungeon.id, shardstone = larger + "+" });
        await Ann.Send(RenameDungeon, new { id_dungeon = dungeon.id, dungeon_name = "Deep%20End" }).Ok();
        var managed = await Ann.Send(SceneInfoEditDungeonProperties, own).As<SceneInfoClass_EditDungeonProperties>();
        Assert.Equal(("Deep End", larger + "+"), (managed.dungeonInfo.name, managed.dungeonInfo.shardstoneIdentifier));
        Assert.Equal([dungeon.id], managed.shardstones.Single(stone => stone.identifier == larger).associatedDungeons_golden);
        // Selling down to zero would take away the copy that the dungeon is using.
        await Ann.Send(SellCardForDust, new { card_identifier = larger + "+", new_card_count = 0 }).Fails(InvalidFormatException);
        await Ann.Send(SetDungeonShardstone, new { id_dungeon = dungeon.id, shardstone = dungeon.shardstoneIdentifier })
            .Fails(InvalidIdException);

        var freed = await Ann.Send(DeleteDungeon, own).As<NetResponseContent_DeleteDungeon>();
        // Deleting returns both cards: the golden stone is available again, and no copy of the
        // skin is blocked.
        Assert.Equal((1, 0),
            (freed.previouslyUsedShardstone.RemainingCount_golden(), freed.previouslyUsedSkin.BlockedCount_normal()));
        Assert.Empty(await Ann.Send(ListPlayersOwnDungeons).As<NetDungeonInfo[]>());
        // The id of a deleted dungeon is not given out again, even when it was the highest.
        Assert.True(await Ann.Create() > dungeon.id);
    }

    /// <summary>
    /// The limit counts creations, not dungeons that exist: each is deleted at once, and the next
    /// one after the limit is still refused.
    /// </summary>
    [Fact]
    public async Task Only_so_many_dungeons_can_be_created_in_a_day()
    {
        for (var made = 0; made < Rules.Dungeons.MaxCreatedADay; made++)
            await Ann.Send(DeleteDungeon, new { id_dungeon = await Ann.Create() }).Ok();

        var refusal = await Assert.ThrowsAsync<NetRequestException>(() => Ann.Create());
        Assert.Equal(TooManyCreatedDungeonsInADayException, refusal.exceptionType);
        Clock.Now += TimeSpan.FromDays(1);
        await LogInAgain();
        await Ann.Create();
    }
}
