/*
 * Takes a builder's dungeon from draft to publication. Save rewrites the draft, raises Version and
 * withdraws the permission to publish; StartTest notes which version is handed out, and
 * ReportOwnWin grants the permission if that version is still the current one. Release then copies
 * the draft over the published row, either at once or through Publish. Version, TestedVersion and
 * LastPublishedVersion on the dungeon carry the state between these calls.
 */
namespace Varkhold.Server;

/// <summary>Saving, testing and publishing. Only publishing touches what other players play.</summary>
static class EditingActions
{
    [Action(ActionNames.GetDungeonForEditing)]
    public static GetDungeonForEditing_Response Open(Call call, long idDungeon)
    {
        var dungeon = call.Own<Dungeon>(idDungeon);
        // From now on Create no longer takes this dungeon for the result of a repeated request.
        dungeon.WasOpened = true;
        var info = call.Describe(dungeon);
        return new()
        {
            dungeonInfo = info,
            dungeonContent_underConstruction = call.Draft(dungeon).Describe<NetDungeonContent_UnderConstruction>(info),
        };
    }

    /// <summary>The price and the difficulty that come with the content are ignored, and counted anew.</summary>
    [Action(ActionNames.SetUnderConstructionDungeonContent)]
    public static NetDungeonInfo Save(Call call, long idDungeon, string serializedDungeon)
    {
        var dungeon = call.Own<Dungeon>(idDungeon);
        if (!LevelValidator.TryRead(serializedDungeon, out var level, out var problem))
            throw new Refusal(InvalidFormatException, problem);

        // Written anew, so that nothing which the validator skipped reaches other players.
        var (draft, json) = (call.Draft(dungeon), level.ToJson());
        // Saving an unchanged level keeps the version, and with it a win already reported.
        if (json == draft.Json) return call.Describe(dungeon);

        // This refuses before the draft is touched, so a refused save leaves the old draft in
        // place.
        var cost = call.AffordableCost(dungeon, level);
        (draft.Json, draft.PlacementPrice, draft.Difficulty) = (json, cost.PlacementPrice, cost.Difficulty);
        // Glory counts once a copy: three units of 10 and one of 25 give 55.
        draft.UnitsGlory = cost.Cards.Sum(placed => placed.Value * Variant.Parse(placed.Key).As<NetUnitProperties>().glory);
        // The version moves past TestedVersion, so a run begun before this save no longer counts:
        // after testing 3 and saving 4, the win is refused.
        dungeon.Version++;
        dungeon.IsReadyToPublish = false;
        dungeon.EditedAt = call.Now;
        // While the dungeon is published, its numbers must go on matching the version that others
        // play; Release brings them up to date.
        if (!dungeon.IsPublished) dungeon.TakeNumbersFrom(draft);
        return call.Describe(dungeon);
    }

    [Action(ActionNames.GetDungeonForTesting)]
    public static NetDungeonContent StartTest(Call call, long idDungeon, bool preferPublished)
    {
        var dungeon = call.Own<Dungeon>(idDungeon);
        dungeon.TestStartedAt = call.Now;
        // A run of the published version restarts the clock but leaves TestedVersion as it was. An
        // unpublished dungeon gives its draft whatever was preferred.
        if (preferPublished && dungeon.IsPublished) return call.DescribePublishedContent(dungeon);

        dungeon.TestedVersion = dungeon.Version;
        return call.Draft(dungeon).Describe<NetDungeonContent_UnderConstruction>(call.Describe(dungeon));
    }

    [Action(ActionNames.DungeonReadyToPublish)]
    public static DungeonReadyToPublish_Response ReportOwnWin(
        Call call, long idDungeon, bool publishNow, NetDungeonPlaythroughDetails playthroughDetails)
    {
        var dungeon = call.Own<Dungeon>(idDungeon);
        RunPay.RequireSound(playthroughDetails);
        // The game shows a refusal here as a failed publication, and the builder may try again.
        var inTime = call.BoundsOf(dungeon, published: false).Admit(playthroughDetails, call.Now - dungeon.TestStartedAt);
        Refusal.Unless(playthroughDetails.success && inTime && dungeon.TestedVersion == dungeon.Version, InvalidFormatException,
            "This version has not been won.");

        dungeon.IsReadyToPublish = true;
        // The builder's own time serves as the average until the dungeon has a win.
        if (dungeon.Wins == 0) dungeon.AverageSeconds = RunPay.Seconds(playthroughDetails);
        if (publishNow) call.Release(dungeon);
        return call.Answer<DungeonReadyToPublish_Response>(dungeon);
    }

    [Action(ActionNames.PublishDungeon)]
    public static PublishDungeon_Response Publish(Call call, long idDungeon)
    {
        var dungeon = call.Own<Dungeon>(idDungeon);
        // The version needs no second check here, as a save that changes the level clears the
        // flag.
        Refusal.Unless(dungeon.IsReadyToPublish, InvalidFormatException, "This version has not been won.");
        call.Release(dungeon);
        return call.Answer<PublishDungeon_Response>(dungeon);
    }

    [Action(ActionNames.UnpublishDungeon)]
    public static NetDungeonInfo Unpublish(Call call, long idDungeon)
    {
        var dungeon = call.OwnUnchained(idDungeon);
        dungeon.IsPublished = false;
        // The published row stays, but the dungeon now shows the draft's numbers.
        dungeon.TakeNumbersFrom(call.Draft(dungeon));
        return call.Describe(dungeon);
    }

    /// <summary>
    /// Find takes the key in its declared order, dungeon and then IsPublished. The row exists once
    /// Release has run for the dungeon, so call this for a published one.
    /// </summary>
    public static NetDungeonContent_Published DescribePublishedContent(this Call call, Dungeon dungeon) =>
        call.Db.DungeonContents.Find(dungeon.Id, true)!.Describe<NetDungeonContent_Published>(call.Describe(dungeon));

    static DungeonContent Draft(this Call call, Dungeon dungeon) => call.Db.DungeonContents.Find(dungeon.Id, false)!;

    /// <summary>
    /// Counts the cost of the level and refuses it unless the builder can pay. The lookup gives
    /// null for a card that is unknown or not a unit.
    /// </summary>
    static LevelCost AffordableCost(this Call call, Dungeon dungeon, LevelRepresentation level)
    {
        var cost = LevelCost.Of(level, dungeon.Color, id => GameData.Cards.GetValueOrDefault(id)?.Row is NetUnitProperties unit
            ? new UnitCardNumbers(unit.placementPrice, unit.rarity, unit.color)
            : null);
        Refusal.Unless(cost.ForeignUnits.Count == 0, InvalidIdException, "A monster is unknown or of another colour.");
        // Sizes count from 1 and the table from 0. A price equal to the limit passes.
        Refusal.Unless(cost.PlacementPrice <= GameData.Conversions.shardstoneSizeToMaxPlacementPrice[dungeon.Size - 1],
            InvalidPaymentException, "The monsters cost more than the shardstone allows.");
        Refusal.Unless(cost.Cards.All(placed => placed.Value <= call.CopiesOf(Variant.Parse(placed.Key))),
            InvalidPaymentException, "You have too few copies of a monster.");
        return cost;
    }

    /// <summary>
    /// Does not check for a win itself; the caller must have made sure that the dungeon may be
    /// published.
    /// </summary>
    public static void Release(this Call call, Dungeon dungeon)
    {
        var draft = call.Draft(dungeon);
        dungeon.IsPublished = true;
        dungeon.TakeNumbersFrom(draft);
        // Publishing the same version again after an unpublishing just shows it again, without
        // experience or progress towards the goal. The published row already holds this content.
        if (dungeon.LastPublishedVersion == dungeon.Version) return;

        var published = call.Db.DungeonContents.Find(dungeon.Id, true)
            ?? call.Db.Insert(new DungeonContent { DungeonId = dungeon.Id, IsPublished = true });
        (published.Json, published.PlacementPrice, published.Difficulty, published.UnitsGlory) =
            (draft.Json, draft.PlacementPrice, draft.Difficulty, draft.UnitsGlory);

        // Must come before LastPublishedVersion is set. Unpublishing does not reset that number,
        // so the experience is given once a dungeon.
        if (dungeon.LastPublishedVersion == 0) call.Me.Exp += Rules.Dungeons.ExpForFirstPublishing;
        (dungeon.LastPublishedVersion, dungeon.PublishedAt) = (dungeon.Version, call.Now);
        call.CountTowardsGoal(call.Me, GoalMeasures.PublishDungeons);
        if (dungeon.ChainId is { } chainId) call.Recount(call.Existing<Chain>(chainId));
    }

    /// <summary>
    /// Call it after Release, so that the player and the goals include what publishing earned.
    /// </summary>
    static T Answer<T>(this Call call, Dungeon dungeon) where T : PublishDungeon_Response, new() =>
        new() { player = call.Me.Describe(), dungeonInfo = call.Describe(dungeon), dailyGoals = call.DescribeGoals() };
}
