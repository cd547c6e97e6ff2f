/*
 * Exercises dungeon chains from publishing to deletion by sending requests to a test server, with
 * Ann as the maker and Bob as the player. Named builds the body that identifies a chain, and
 * PlayThrough wins a whole chain in order, so that the tests can concentrate on what a finished,
 * skipped or deleted chain leaves behind. Progress lives on the server: a response says which
 * dungeon comes next, and a test must start a dungeon before it reports the win. State is checked
 * through later requests, and in one place through a dump of what is stored.
 */
namespace Varkhold.Server.Tests;

public sealed class ChainTests : ServerTest
{
    /// <summary>
    /// A chain is identified by its owner's id together with its own, and the property names are
    /// the request's field names, so renaming one changes what is sent.
    /// </summary>
    static object Named(NetDungeonChain chain) => new { id_dungeon_chain_owner = chain.ownerId, id_dungeon_chain = chain.id };

    /// <summary>
    /// Returns the response to the last win, the one that carries the bonuses. The chain needs at
    /// least one dungeon, since the last is taken by index; with three, the loop wins two and the
    /// return statement wins the third.
    /// </summary>
    async Task<NetDungeonFromDungeonChainFinished_Response> PlayThrough(NetDungeonChain chain)
    {
        var started = await Bob.Twice<StartDungeonChain_Response>(StartDungeonChain, Named(chain));
        foreach (var dungeon in chain.dungeonIds[..^1])
        {
            // The variable is replaced at the end of each pass, so this compares the dungeon the
            // server chose with the one at the same place in the chain.
            Assert.Equal(dungeon, started.dungeonContent.dungeonInfo.id);
            Assert.Contains(dungeon, (await Bob.WinInChain(chain, dungeon)).currentlyPlayedDungeonChain!.finishedDungeons);
            started = await Bob.Send(StartNextDungeonInCurrentlyPlayedDungeonChain).As<StartDungeonChain_Response>();
        }
        // By now the variable holds the start of the last dungeon, the one the loop left out.
        Assert.True(started.isLastDungeonInDungeonChain);
        return await Bob.WinInChain(chain, chain.dungeonIds[^1]);
    }

    /// <summary>
    /// The steps build on each other: the tabs need the follow and the featuring, the rating comes
    /// after a finish, and the replay shows what a second finish no longer pays.
    /// </summary>
    [Fact]
    public async Task One_player_makes_a_chain_and_another_saves_finishes_rates_and_comments_on_it()
    {
        var made = await Ann.PublishChain();
        // One decoding too many would turn %25 into a bare percent sign, and a badly split form
        // would cut the text at the ampersand.
        Assert.Equal("100%25 & more", made.description);
        // With distinct ids, a mix-up between a chain and one of its dungeons cannot pass
        // unnoticed below.
        Assert.DoesNotContain(made.id, made.dungeonIds);
        // Reversing the dungeons makes the edit visible as a change of order, which the owner's
        // list must then repeat.
        var chain = await Ann.Send(EditDungeonChain,
            new { id_dungeon_chain = made.id, name = "The Long Way", description = "", dungeons = made.dungeonIds.Reverse() })
            .As<NetDungeonChain>();
        var own = await Ann.Send(ListPlayersOwnDungeonsAndDungeonChains).As<NetListOwnDungeonsAndDungeonChains_Response>();
        Assert.Equal(made.dungeonIds.Reverse(), Assert.Single(own.dungeonChains).dungeonIds);
        Assert.All(own.dungeons, dungeon => Assert.Equal(chain.id, dungeon.dungeonChainId));

        // Without this follow and the featuring after it, the last two tabs would have no reason
        // to list the chain.
        await Bob.Send(FollowPlayer, new { id_player_to_follow = Ann.Id }).Ok();
        await Ann.Send(ModerationCommandSetDungeonChainFeaturing,
            new { id_dungeon_chain_owner = Ann.Id, id_dungeon_chain = chain.id, desired_featuring = true }).Ok();
        string[] tabs =
        [
            GetSuitableDungeonChainsForPlayer, GetNewestDungeonChains, GetFeaturedDungeonChains,
            GetDungeonChainsFromPeopleIFollow,
        ];
        foreach (var tab in tabs) Assert.Equal([chain.id], await Bob.Chains(tab));
        Assert.Equal([chain.id],
            (await Bob.Twice<NetPlayersPlayLaterList>(SaveDungeonChainToPlayLater, Named(chain))).savedDungeonChains);
        Assert.Single((await Bob.Send(GetPlayLaterDungeonChains).As<NetGetPlayLaterDungeonChains_Response>()).dungeonChains);

        var finish = await PlayThrough(chain);
        // A chain that was finished but not yet rated reports -1 stars; the replay below reports 5
        // once Bob has rated it.
        Assert.True(finish is { currentlyPlayedDungeonChain: null, newlyGainedBonusCoins: > 0, playedDungeonChain.stars: -1 });
        // Bob's totals equal the bonuses alone, so the single wins along the way must have added
        // no coins or glory of their own.
        Assert.Equal((finish.newlyGainedBonusCoins, finish.newlyGainedBonusGlory),
            (finish.player.totalCoinsCollected, finish.player.glory));
        // Nothing here asked for the removal: finishing the chain took it off the list.
        Assert.Empty((await Bob.Info()).playersPlayLaterList!.savedDungeonChains);

        await Bob.Send(RateDungeonChain, new { id_dungeon_chain_owner = Ann.Id, id_dungeon_chain = chain.id, chosen_rating = 5 })
            .Ok();
        // A second finish pays no coins and leaves the glory where the first one put it.
        var replay = await PlayThrough(chain);
        Assert.Equal((0, finish.player.glory, 5),
            (replay.newlyGainedBonusCoins, replay.player.glory, replay.playedDungeonChain!.stars));
        var page = await Bob.Send(GetPlayerRelativeDungeonChain, Named(chain)).As<NetPlayerRelativeDungeonChain>();
        Assert.True(page.dungeonChain is { numTimesStarted: 2, numTimesFinished: 2, totalStars_allTime: 5 } && !page.CanReplay());

        await Bob.Send(AddDungeonChainComment,
            new { id_dungeon_chain_owner = Ann.Id, id_dungeon_chain = chain.id, used_avatar = 1, comment_text = "Long%21" }).Ok();
        // Must be read before Ann opens the comments, while the new one still counts as unread.
        Assert.Equal(1, (await Ann.Info()).newCommentsInfo!.newChainsCommentsCount);
        var read = await Ann.Send(GetDungeonChainComments, Named(chain)).As<NetDungeonOrChainComments_Response>();
        var comment = Assert.Single(read.dungeonChainComments!.comments);
        Assert.Equal("Long!", comment.text);
        await Ann.Send(DeleteDungeonChainComment, new { id_dungeon_chain = chain.id, comment_id = comment.commentId }).Ok();
        // Searching the stored data shows that the text itself is gone, not merely hidden from the
        // list.
        Assert.DoesNotContain("Long!", await Dump());
    }

    /// <summary>
    /// A dungeon may be skipped if it was won earlier, even outside the chain. Winning the last one
    /// first therefore counts for nothing, while a win in the first lets Bob go on from the second.
    /// </summary>
    [Fact]
    public async Task Only_dungeons_that_were_won_before_can_be_skipped()
    {
        var chain = await Ann.PublishChain();
        await Bob.Send(StartDungeonChain, Named(chain)).Ok();
        var current = await Bob.Send(GetCurrentlyPlayedDungeonChain).As<NetGetCurrentlyPlayedDungeonChain_Response>();
        var dungeons = current.dungeons.ConvertAll(offer => offer.dungeonInfo);
        Assert.Equal(chain.dungeonIds, dungeons.Select(dungeon => dungeon.id));

        await Bob.Start(dungeons[^1]);
        Assert.Empty((await Bob.WinInChain(chain, dungeons[^1].id)).currentlyPlayedDungeonChain!.finishedDungeons);

        // This win is reported as an ordinary run, not as a step of the chain, and still opens the
        // way to the second dungeon.
        await Bob.Play(dungeons[0], Account.Run());
        await Bob.Start(dungeons[1]);
        await Bob.WinInChain(chain, dungeons[1].id);
        // The progress has to survive in the database, as the restarted server must still offer
        // the third dungeon.
        await Restart();
        var next = await Bob.Send(StartNextDungeonInCurrentlyPlayedDungeonChain).As<StartDungeonChain_Response>();
        Assert.Equal(dungeons[2].id, next.dungeonContent.dungeonInfo.id);

        await Bob.Send(AbortCurrentlyPlayedDungeonChain).Ok();
        Assert.Null((await Bob.Info()).currentlyPlayedDungeonChain);
    }

    /// <summary>
    /// Bob has the chain both saved and in play when Ann deletes it, so one request has to clear
    /// both.
    /// </summary>
    [Fact]
    public async Task Deleting_a_chain_frees_its_dungeons_and_its_players()
    {
        var chain = await Ann.PublishChain();
        await Bob.Send(SaveDungeonChainToPlayLater, Named(chain)).Ok();
        Assert.Empty((await Bob.Send(RemoveDungeonChainFromPlayLater, Named(chain)).As<NetPlayersPlayLaterList>())
            .savedDungeonChains);
        // Saved again because the removal just above emptied the list, which would leave the
        // deletion nothing to clear there.
        await Bob.Send(SaveDungeonChainToPlayLater, Named(chain)).Ok();
        await Bob.Send(StartDungeonChain, Named(chain)).Ok();

        await Ann.Send(DeleteDungeonChain, Named(chain)).Ok();

        Assert.True(await Bob.Info() is { currentlyPlayedDungeonChain: null, playersPlayLaterList.savedDungeonChains: [] });
        // Starting a deleted chain and looking it up are refused with different exceptions.
        await Bob.Send(StartDungeonChain, Named(chain)).Fails(PublishedDungeonNotFoundException);
        await Bob.Send(GetPlayerRelativeDungeonChain, Named(chain)).Fails(DungeonChainNotFoundException);
        // The id 0 stands for no existing chain, so the scene lists what a new one could be made
        // of, including the dungeons just set free.
        var blank =
            await Ann.Send(SceneInfoManageDungeonChain, new { id_dungeon_chain = 0 }).As<SceneInfoClass_ManageDungeonChain>();
        Assert.Equal(5, blank.playersDungeons.Count(dungeon => dungeon.IsPublished() && !dungeon.IsInDungeonChain()));
    }
}
