/*
 * Lets a player list, create, edit and delete chains made of their own published dungeons. Create
 * only secures a row with an id and leaves the rest to Edit, which holds the validation.
 * Membership is kept twice, in the chain's ordered DungeonIds and in each dungeon's ChainId, and
 * Edit rewrites both together. Recount then derives skins, level, time and rewards from the
 * dungeons, so it has to follow a change to the list.
 */
namespace Varkhold.Server;

/// <summary>Making and changing one's own chains. A dungeon is in one chain at most.</summary>
static class ChainEditingActions
{
    [Action(ActionNames.ListPlayersOwnDungeonsAndDungeonChains, ReadOnly = true)]
    public static NetListOwnDungeonsAndDungeonChains_Response ListOwn(Call call) =>
        new() { dungeons = ManagingActions.ListOwn(call), dungeonChains = call.AllOwn<Chain>().ConvertAll(call.Describe) };

    /// <summary>
    /// An id of 0 opens the scene without a chain, with just the dungeons to choose from.
    /// </summary>
    [Action(ActionNames.SceneInfoManageDungeonChain, ReadOnly = true)]
    public static SceneInfoClass_ManageDungeonChain Open(Call call, long idDungeonChain) => new()
    {
        dungeonChain = idDungeonChain == 0 ? null : call.Describe(call.Own<Chain>(idDungeonChain)),
        playersDungeons = ManagingActions.ListOwn(call),
    };

    [Action(ActionNames.CreateDungeonChain)]
    public static NetDungeonChain Create(Call call, string name, string description, long[] dungeons)
    {
        // The same dungeons cannot make a second chain, so a recent one that holds them was made by this very request.
        var chain = call.AllOwn<Chain>().Find(own => own.DungeonIds.SequenceEqual(dungeons) && call.IsRecent(own.PublishedAt));
        if (chain is null)
        {
            chain = call.Db.Insert(new Chain { OwnerId = call.Me.Id, IsPublished = true, PublishedAt = call.Now });
            // Edit looks the chain up by its id, so the row has to be stored before the call
            // below.
            call.Db.SaveChanges();
        }
        return Edit(call, chain.Id, name == "" ? call.Me.Text("dungeonChain_defaultName") : name, description, dungeons);
    }

    [Action(ActionNames.EditDungeonChain)]
    public static NetDungeonChain Edit(Call call, long idDungeonChain, string name, string description, long[] dungeons)
    {
        var chain = call.Own<Chain>(idDungeonChain);
        chain.Name = NameRule.Chain.Require(name);
        chain.Description = NameRule.CollapseWhiteSpace(description);
        Refusal.Unless(chain.Description.Length <= NetDungeonChain.DUNGEON_CHAIN_DESCRIPTION_MAX_CHARS, InvalidFormatException,
            "The description is too long.");
        Refusal.Unless(dungeons.Length is >= NetDungeonChain.MIN_DUNGEONS_IN_CHAIN and <= NetDungeonChain.MAX_DUNGEONS_IN_CHAIN,
            InvalidFormatException, "Too few or too many dungeons.");

        // Frees the present members first, or a dungeon that stays in the chain would fail the
        // check below. When 1, 2 becomes 2, 3, both 1 and 2 are freed, then 2 and 3 are claimed,
        // and 1 stays free.
        foreach (var former in call.DungeonsOf(chain)) former.ChainId = null;
        foreach (var dungeon in dungeons.Select(id => call.Published<Dungeon>(id, call.Me.Id)))
        {
            // This also refuses an id given twice: the ids are looked up one by one, so the second
            // look-up finds the ChainId that the first has just set.
            Refusal.Unless(dungeon.ChainId is null, InvalidIdException, $"{dungeon.Id} is in a chain already.");
            dungeon.ChainId = chain.Id;
        }

        (chain.DungeonIds, chain.Language, chain.EditedAt) = ([.. dungeons], call.Me.Language, call.Now);
        // Reads chain.DungeonIds, so it must come after the assignment above.
        call.Recount(chain);
        return call.Describe(chain);
    }

    /// <summary>The database frees its dungeons and ends every player's progress in it.</summary>
    [Action(ActionNames.DeleteDungeonChain)]
    public static void Delete(Call call, long idDungeonChain) => call.Db.Remove(call.Own<Chain>(idDungeonChain));

    /// <summary>
    /// Dungeons that no longer exist are left out, so the result can be shorter than DungeonIds.
    /// </summary>
    public static List<Dungeon> DungeonsOf(this Call call, Chain chain) => call.InOrder<Dungeon>(chain.DungeonIds);

    /// <summary>Brings what a chain takes from its dungeons up to date.</summary>
    public static void Recount(this Call call, Chain chain)
    {
        // At least one dungeon must still exist, as Max throws on an empty list.
        var dungeons = call.DungeonsOf(chain);
        chain.Skins = dungeons.ConvertAll(dungeon => dungeon.Skin);
        chain.Level = dungeons.Max(dungeon => dungeon.Level);
        // The pause is added once for each dungeon, the last included: three dungeons bring three
        // pauses.
        chain.AverageSeconds = dungeons.Sum(dungeon => dungeon.AverageSeconds + NetDungeonChain.SecondsBetweenDungeons);
        // The share is taken from the sum and cut to a whole number once, so fractions are not
        // lost dungeon by dungeon.
        chain.Coins = (int)(Rules.Chains.BonusShare * dungeons.Sum(dungeon => dungeon.Coins));
        chain.ExpectedGlory = (int)(Rules.Chains.BonusShare * dungeons.Sum(dungeon => dungeon.ExpectedGlory));
    }
}
