/*
 * Sends requests that the server must refuse, and checks the kind of each refusal and that the
 * database did not change. Two tests build rows of sender, action, fields and expected kind, one
 * by hand and one generated from the table of actions, and pass them to AssertRefused, which dumps
 * the database, sends the rows in order and dumps it again. The rows share one server and one
 * state, so a row that succeeds by mistake can also upset those after it. The third test posts raw
 * text instead, to pin down which part of a request the fields are read from.
 */
namespace Varkhold.Server.Tests;

/// <summary>Each refusal must be of the right kind and leave the database as it was.</summary>
public sealed class BadRequestTests : ServerTest
{
    /// <summary>
    /// Ann owns a published chain and Bob an unpublished dungeon, so a row can turn on ownership,
    /// on publication or on a bad value alone.
    /// </summary>
    [Fact]
    public async Task Forged_and_foreign_requests_are_refused()
    {
        // The locals below are named after request fields, because new { id_dungeon } takes the
        // field's name from the variable. Renaming one changes what is sent.
        var chain = await Ann.PublishChain();
        var (id_dungeon, id_dungeon_chain, a) = (chain.dungeonIds[0], chain.id, Ann.Id);
        // Bob's own dungeon is created but not published, so Ann's attempts to start it or read
        // its comments must end in PublishedDungeonNotFoundException.
        var his = await Bob.Create();
        var (skin, stone, run) = ("skin_01_001", "shardstone_01_021", Account.Run());
        // The id is that of Ann's chain in every use, so when Bob edits with it he names a chain
        // that he does not own.
        object Chain(string name, IEnumerable<long> dungeons, string description = "") =>
            new { id_dungeon_chain, name, description, dungeons };
        // Names Bob's own dungeon, so that the refusal can only concern the level. The row about a
        // foreign dungeon spells out its fields instead.
        object Save(string level) => new { id_dungeon = his, serialized_dungeon = level };
        object Wear(string loadout) => new { id_avatar = 1, loadout };
        // The count is the total to own afterwards, not the number to trade. Buying to a total of
        // 0 or selling to a total of 99 is therefore a malformed request, while buying to 99 is
        // merely too dear.
        object Count(string card, int count) => new { card_identifier = card, new_card_count = count };
        object Say(string text) =>
            new { id_dungeon_owner = a, id_dungeon, dungeon_version = 1, used_avatar = 1, comment_text = text };
        // The details are typed as object so that a row can send the text "null" as well as a run.
        object Report(object details) => new { id_dungeon_owner = a, id_dungeon, playthrough_details = details };
        // Puts a full repeat window between the requests of the setup and the first row.
        Clock.Now += Rules.RepeatWindow;

        // Each row should break one rule, since only the first refusal is seen. Lengths sit just
        // past their limits: 2001 characters for a report, 201 for a comment and 181 for a chain's
        // description. Two passive ids with one level do not pair up. Something owned by another
        // player is reported as not found, so Bob gets DungeonNotFoundException for Ann's dungeon,
        // whereas Ann herself gets InvalidIdException when she unpublishes or deletes it, because
        // it belongs to her chain.
        await AssertRefused(
        [
            (Bob, "", null, UnknownCommandException),
            (Bob, "drop_tables", null, UnknownCommandException),
            (Bob, GetLocalizations, new { language = "../EN" }, InvalidFormatException),
            (Bob, SetPlayerLanguage, new { language = "XX" }, InvalidFormatException),
            (Bob, LogIn, new { id_player = -10, password = "vimbo", language = "EN" }, InvalidPasswordException),
            (Bob, SetPlayerName, new { name = "x'; DROP TABLE" }, IllegalNameException),
            (Bob, SetPlayerName, new { name = "new1003" }, PlayerNameAlreadyInUseException),
            (Bob, GetPlayerProfileInfoByName, new { profile_name = "%" }, UnknownPlayerNameException),
            (Bob, GetPlayerProfileInfo, new { id_profile = 99 }, InvalidIdException),
            (Bob, SetPlayerTutorialPhase, new { tut_phase = 100, coins_collected = -5 }, InvalidFormatException),
            (Bob, SubscribeUsingEmail, new { email = "a@b.org\r\nBcc: c@d.org", language = "EN" }, InvalidFormatException),
            (Bob, VerifySubscribedEmail, new { verification_code = "" }, InvalidIdException),
            (Bob, CreateBetaReport, new { report_type = "Bug", report_message = new string('x', 2001) }, InvalidFormatException),
            (Bob, FollowPlayer, new { id_player_to_follow = Bob.Id }, InvalidIdException),
            (Bob, GetPlayersFollowersList, new { id_player_asking = a }, InvalidSessionException),
            (Bob, PurchaseCardsPackWithCoins, new { pack_type = -100, coins_before_purchasing = 1000 }, InvalidIdException),
            (Bob, UnpackCardsPack, new { pack_type = 2, count_available_before_unpacking = 1 }, InvalidPaymentException),
            (Bob, PurchaseCardWithDust, Count(Account.Monster, 99), InvalidPaymentException),
            (Bob, PurchaseCardWithDust, Count(Account.Monster, 0), InvalidFormatException),
            (Bob, PurchaseCardWithDust, Count(Account.Monster, int.MaxValue), InvalidFormatException),
            (Bob, PurchaseCardWithDust, Count("hero", 1), InvalidIdException),
            (Bob, SellCardForDust, Count(Account.Monster, -1), InvalidFormatException),
            (Bob, SellCardForDust, Count(Account.Monster, 99), InvalidFormatException),
            (Bob, SellCardForDust, Count("PR_01_007", 0), InvalidIdException),
            (Bob, ClaimStarterCardsReward, new { selected_card = "pr_01_007" }, InvalidIdException),
            (Bob, DiscardDailyGoal, new { daily_goal_type = -1 }, InvalidIdException),
            (Bob, SaveAvatarLoadout, Wear("pr_01_007+"), InvalidIdException),
            (Bob, SaveAvatarLoadout, Wear("pr_01_016"), InvalidFormatException),
            (Bob, SaveAvatarLoadout, Wear("mov_03_001,mov_03_001"), InvalidFormatException),
            (Bob, SaveAvatarLoadout, Wear(Account.Monster), InvalidFormatException),
            (Bob, SaveAvatarPassives, new { id_avatar = 1, passives_type_ids = "1,2", passives_levels = "1" },
                InvalidFormatException),
            (Bob, SaveAvatarPassives, new { id_avatar = 1, passives_type_ids = "1", passives_levels = "-1" },
                InvalidFormatException),
            (Bob, CreateNewDungeon, new { dungeon_name = "#1", skin, shardstone = stone }, IllegalNameException),
            (Bob, CreateNewDungeon, new { dungeon_name = "", skin = "skin_01_004", shardstone = stone }, InvalidIdException),
            (Bob, CreateNewDungeon, new { dungeon_name = "", skin = stone, shardstone = stone }, InvalidIdException),
            (Ann, CreateNewDungeon, new { dungeon_name = "", skin, shardstone = stone }, InvalidPaymentException),
            (Bob, SetUnderConstructionDungeonContent, Save("{}"), InvalidFormatException),
            (Bob, SetUnderConstructionDungeonContent, Save(new string('"', 1_000_000)), InvalidFormatException),
            (Bob, SetUnderConstructionDungeonContent, Save(Account.Level(1, "unit_99")), InvalidIdException),
            (Bob, SetUnderConstructionDungeonContent, Save(Account.Level(1, Account.Monster + "+")), InvalidPaymentException),
            (Bob, SetUnderConstructionDungeonContent, new { id_dungeon, serialized_dungeon = Account.Level(1) },
                DungeonNotFoundException),
            (Bob, DungeonReadyToPublish, new { id_dungeon = his, publish_now = true, playthrough_details = run },
                InvalidFormatException),
            (Bob, DungeonReadyToPublish, new { id_dungeon, publish_now = true, playthrough_details = run },
                DungeonNotFoundException),
            (Bob, GetDungeonForEditing, new { id_dungeon }, DungeonNotFoundException),
            (Bob, GetDungeonForTesting, new { id_dungeon, prefer_published = false }, DungeonNotFoundException),
            (Bob, SceneInfoEditDungeonProperties, new { id_dungeon }, DungeonNotFoundException),
            (Bob, RenameDungeon, new { id_dungeon, dungeon_name = "Mine" }, DungeonNotFoundException),
            (Bob, SetDungeonShardstone, new { id_dungeon, shardstone = stone }, DungeonNotFoundException),
            (Bob, PublishDungeon, new { id_dungeon }, DungeonNotFoundException),
            (Bob, UnpublishDungeon, new { id_dungeon }, DungeonNotFoundException),
            (Bob, DeleteDungeon, new { id_dungeon }, DungeonNotFoundException),
            (Ann, UnpublishDungeon, new { id_dungeon }, InvalidIdException),
            (Ann, DeleteDungeon, new { id_dungeon }, InvalidIdException),
            (Ann, DeleteDungeon, new { id_dungeon = chain.id }, DungeonNotFoundException),
            (Ann, StartDungeon, new { id_dungeon_owner = Bob.Id, id_dungeon = his }, PublishedDungeonNotFoundException),
            (Ann, GetDungeonComments, new { id_dungeon_owner = Bob.Id, id_dungeon = his }, PublishedDungeonNotFoundException),
            (Bob, DungeonFinished, Report(run), InvalidIdException),
            (Ann, DungeonFinished, Report(run), InvalidIdException),
            (Bob, DungeonFinished, Report(Account.Run(coins: -1)), InvalidFormatException),
            (Bob, DungeonFinished, Report("null"), InvalidFormatException),
            (Bob, RateDungeon, new { id_dungeon_owner = a, id_dungeon, chosen_rating = 3 }, InvalidIdException),
            (Bob, RateDungeon, new { id_dungeon_owner = a, id_dungeon, chosen_rating = 4 }, InvalidFormatException),
            (Ann, RateDungeonChain, new { id_dungeon_chain_owner = a, id_dungeon_chain, chosen_rating = 5 }, InvalidIdException),
            (Bob, AddDungeonComment, Say("Never played it"), InvalidIdException),
            (Ann, AddDungeonComment, Say(new string('x', 201)), InvalidFormatException),
            (Ann, AddDungeonComment, Say("%00"), InvalidFormatException),
            (Bob, DeleteDungeonComment, new { id_dungeon, comment_id = 1 }, DungeonNotFoundException),
            (Bob, DeleteDungeonChainComment, new { id_dungeon_chain, comment_id = 1 }, DungeonChainNotFoundException),
            (Bob, ModerationCommandSetDungeonFeaturing, new { id_dungeon_owner = a, id_dungeon, desired_featuring = true },
                InvalidSessionException),
            (Bob, ModerationCommandSetDungeonChainFeaturing,
                new { id_dungeon_chain_owner = a, id_dungeon_chain, desired_featuring = true }, InvalidSessionException),
            (Bob, CreateDungeonChain, Chain("Stolen", chain.dungeonIds), PublishedDungeonNotFoundException),
            (Ann, CreateDungeonChain, Chain("Again", chain.dungeonIds), InvalidIdException),
            (Ann, EditDungeonChain, Chain("Short", chain.dungeonIds[1..]), InvalidFormatException),
            (Ann, EditDungeonChain, Chain("Doubled", [.. chain.dungeonIds, id_dungeon]), InvalidIdException),
            (Ann, EditDungeonChain, Chain("Wordy", chain.dungeonIds, new string('x', 181)), InvalidFormatException),
            (Bob, EditDungeonChain, Chain("Mine", chain.dungeonIds), DungeonChainNotFoundException),
            (Bob, SceneInfoManageDungeonChain, new { id_dungeon_chain }, DungeonChainNotFoundException),
            (Bob, DeleteDungeonChain, new { id_dungeon_chain }, DungeonChainNotFoundException),
            (Ann, StartDungeonChain, new { id_dungeon_chain_owner = a, id_dungeon_chain }, InvalidIdException),
            (Bob, StartNextDungeonInCurrentlyPlayedDungeonChain, null, PublishedDungeonNotFoundException),
            (Bob, SaveDungeonChainToPlayLater, new { id_dungeon_chain = id_dungeon }, DungeonChainNotFoundException),
        ]);
    }

    /// <summary>
    /// Walks the server's own table of actions, so a new action or field is covered without a
    /// change here.
    /// </summary>
    [Fact]
    public async Task Every_action_checks_its_session_its_size_and_each_of_its_fields()
    {
        var cases = new List<(Account, string, object?, NetRequestExceptionType)>();
        foreach (var (name, action) in ActionMethod.ByName)
        {
            // Gives every declared field a plain value, so that a row differs from it in one
            // field. A string counts as a class and gets "{}", as does an object sent as JSON,
            // while numbers and arrays get "1".
            var sound = action.Fields.ToDictionary(field => field.Name,
                field => field.Type is { IsClass: true, IsArray: false } ? "{}" : "1");
            // Copies the dictionary, so a changed field does not leak into the next row. The
            // indexer replaces a field that is there and adds one that is not, such as padding.
            Dictionary<string, string> With(string field, string value) => new(sound) { [field] = value };

            // The padding alone is as long as the whole body may be, so with its name and the
            // other fields the body is over the limit for any action.
            cases.Add((Ann, name, With("padding", new string('x', Backend.MaxBodyBytes(name))), InvalidFormatException));
            // Ann's password is a genuine secret of the right account, yet it must not pass for a
            // session. Actions open to anyone are left out, as they do not ask for one.
            if (action.Access != Access.Anyone) cases.Add((Ann, name, With("session_id", Ann.Password), InvalidSessionException));
            // Ann sends Bob's id. The condition names two kinds of access, so an action of another
            // kind gets the session row above but not this one.
            if (action.Access is Access.Player or Access.Moderator)
                cases.Add((Ann, name, With("id_player", $"{Bob.Id}"), InvalidSessionException));

            foreach (var (field, type, _) in action.Fields)
            {
                // Nearly any text is a valid string, so strings are tried with a null character.
                // The rest get a word, a fraction and twenty nines, which exceed even an unsigned
                // 64-bit integer, whose maximum is about 1.8 times 10 to the 19th.
                string[] malformed =
                    type == typeof(string) || type == typeof(string[]) ? ["\0"] : ["x", "1.5", new string('9', 20)];
                // The cast to object is needed because tuples are structs: a sequence of tuples
                // holding a Dictionary does not convert to one of tuples holding an object.
                cases.AddRange(malformed.Select(value => (Ann, name, (object?)With(field, value), InvalidFormatException)));
            }
        }
        await AssertRefused(cases);
    }

    /// <summary>
    /// Posts through Stranger with a body written by hand, so that the text after the action's name
    /// and the body can disagree.
    /// </summary>
    [Fact]
    public async Task Fields_come_from_the_body_alone_and_the_tail_cannot_change_the_action()
    {
        // Holds just what identifies Ann, and no field of any action.
        var body = $"id_player={Ann.Id}&app_version={Wire.AppVersion}&session_id={Ann.Session}";

        // The tail names Bob, another action and a broken percent escape. Success shows that it
        // was ignored, since Bob's id with Ann's session would be refused.
        await Stranger.PostRaw($"{GetFullPlayerInfo}&pid={Bob.Id}&id_player={Bob.Id}&name=a/{DeleteDungeon}?b%D0%4", body).Ok();
        // The name stands only in the tail, so the action must find it missing.
        await Stranger.PostRaw($"{SetPlayerName}&name=Ann", body).Fails(InvalidFormatException);
        // A field given twice is refused, rather than letting the first or the last one win.
        await Stranger.PostRaw(GetFullPlayerInfo, $"{body}&id_player={Bob.Id}").Fails(InvalidFormatException);
        await Stranger.PostRaw(GetFullPlayerInfo, $"{body}&é=1").Fails(InvalidFormatException);
    }

    /// <summary>
    /// Collects the mismatches instead of stopping at the first, so one run of the test shows every
    /// row that went wrong. An empty list of cases would pass.
    /// </summary>
    async Task AssertRefused(List<(Account Sender, string Action, object? Fields, NetRequestExceptionType Kind)> cases)
    {
        var before = await Dump();
        var wrong = new List<string>();
        // Rows are counted from 0 in the message.
        foreach (var (row, (sender, action, fields, kind)) in cases.Index())
        {
            var error = (await sender.Send(action, fields)).exception;
            // A request that succeeds has no exception, and null differs from any kind, so it is
            // recorded as wrong too.
            if (error?.exceptionType != kind)
                wrong.Add($"Row {row}, {action}: expected {kind}, got {error?.Message ?? "success"}");
        }
        // The kinds are checked before the dumps, because a message that names the row says more
        // than two unequal dumps, which cover the whole batch.
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.Equal(before, await Dump());
    }
}
