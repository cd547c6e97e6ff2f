/*
 * Manages a player's dungeons apart from their levels. Create checks the skin and the shardstone,
 * counts the creation against the daily limit, and inserts the dungeon followed by its draft row,
 * which the editing actions expect to find. SetShardstone and Delete later exchange or release
 * those cards. RequireFree guards the taking of a card, and OwnUnchained keeps a chain's dungeons
 * from being deleted or unpublished.
 */
namespace Varkhold.Server;

/// <summary>Creating, listing, renaming and deleting one's own dungeons, each of which binds a skin and a shardstone.</summary>
static class ManagingActions
{
    [Action(ActionNames.ListPlayersOwnDungeons, ReadOnly = true)]
    public static List<NetDungeonInfo> ListOwn(Call call) => call.AllOwn<Dungeon>().ConvertAll(call.Describe);

    [Action(ActionNames.SceneInfoCreateNewDungeon, ReadOnly = true)]
    public static SceneInfoClass_CreateNewDungeon ListMaterials(Call call)
    {
        var cards = call.DescribeAllCards();
        return new() { skins = [.. cards.OfType<NetDungeonSkin>()], shardstones = [.. cards.OfType<NetDungeonShardstone>()] };
    }

    [Action(ActionNames.SceneInfoEditDungeonProperties, ReadOnly = true)]
    public static SceneInfoClass_EditDungeonProperties DescribeProperties(Call call, long idDungeon)
    {
        var (dungeon, materials) = (call.Own<Dungeon>(idDungeon), ListMaterials(call));
        // The chain's name is empty when the dungeon belongs to none.
        return new()
        {
            dungeonInfo = call.Describe(dungeon),
            linkedDungeonChainName = dungeon.ChainId is { } chainId ? call.Existing<Chain>(chainId).Name : "",
            skins = materials.skins,
            shardstones = materials.shardstones,
        };
    }

    [Action(ActionNames.CreateNewDungeon)]
    public static NetDungeonInfo Create(Call call, [PreEncoded] string dungeonName, string skin, string shardstone)
    {
        // An empty name becomes the default text in the player's language setting, without passing
        // NameRule.
        var name = dungeonName == "" ? call.Me.Text("dungeon_defaultName") : NameRule.Dungeon.Require(dungeonName);
        var (skinCard, stoneCard) = (Variant.Parse(skin), Variant.Parse(shardstone));
        var stone = stoneCard.As<NetDungeonShardstoneProperties>();
        Refusal.Unless(skinCard.As<NetDungeonSkinProperties>().color == stone.color, InvalidIdException, "The colours differ.");

        // Answers a repeated request with the dungeon it already made, if that one is recent,
        // unopened, unedited and has the same name and cards. This must precede the checks below:
        // the repeat would count as a second creation, and might be refused because the first took
        // the last free copy.
        if (call.AllOwn<Dungeon>() is [{ WasOpened: false, Version: 1 } last, ..] && call.IsRecent(last.EditedAt)
            && (last.Name, last.Skin, last.Shardstone) == (name, skinCard.Id, stoneCard.Id))
            return call.Describe(last);

        call.CountCreation();
        call.RequireFree(skinCard);
        call.RequireFree(stoneCard);
        var dungeon = call.Db.Insert(new Dungeon
        {
            OwnerId = call.Me.Id,
            Name = name,
            Skin = skinCard.Id,
            Shardstone = stoneCard.Id,
            Color = stone.color,
            Size = stone.size,
            EditedAt = call.Now,
        });
        // Saved first, because the database assigns the Id that the content row needs.
        call.Db.SaveChanges();
        // IsPublished stays false, which makes this the draft. Its difficulty and glory are 0, so
        // the dungeon starts at level 1 with 130 coins and no expected glory.
        dungeon.TakeNumbersFrom(call.Db.Insert(new DungeonContent { DungeonId = dungeon.Id, Json = NewDungeon.Content }));
        return call.Describe(dungeon);
    }

    [Action(ActionNames.RenameDungeon)]
    public static void Rename(Call call, long idDungeon, [PreEncoded] string dungeonName) =>
        call.Own<Dungeon>(idDungeon).Name = NameRule.Dungeon.Require(dungeonName);

    [Action(ActionNames.SetDungeonShardstone)]
    public static void SetShardstone(Call call, long idDungeon, string shardstone)
    {
        var (dungeon, card) = (call.Own<Dungeon>(idDungeon), Variant.Parse(shardstone));
        // Must come before RequireFree, as the dungeon's own stone may be the player's last copy.
        if (card.Id == dungeon.Shardstone) return;

        var stone = card.As<NetDungeonShardstoneProperties>();
        // A stone of equal size is allowed. As the size never shrinks, the saved draft is not
        // measured against a smaller stone, and the version and a reported win stay valid.
        Refusal.Unless(stone.color == dungeon.Color && stone.size >= dungeon.Size, InvalidIdException,
            "The shardstone is smaller or of another colour.");
        call.RequireFree(card);
        (dungeon.Shardstone, dungeon.Size) = (card.Id, stone.size);
    }

    [Action(ActionNames.DeleteDungeon)]
    public static NetResponseContent_DeleteDungeon Delete(Call call, long idDungeon)
    {
        var dungeon = call.OwnUnchained(idDungeon);
        call.Db.Remove(dungeon);
        // Saved before the cards are described, so that their description no longer counts this
        // dungeon as using them.
        call.Db.SaveChanges();

        // The casts below rely on the order of these arguments: skin first, then shardstone.
        var freed = call.DescribeCards(dungeon.Skin, dungeon.Shardstone);
        return new() { previouslyUsedSkin = (NetDungeonSkin)freed[0], previouslyUsedShardstone = (NetDungeonShardstone)freed[1] };
    }

    public static Dungeon OwnUnchained(this Call call, long id)
    {
        var dungeon = call.Own<Dungeon>(id);
        Refusal.Unless(dungeon.ChainId is null, InvalidIdException, "The dungeon belongs to a chain.");
        return dungeon;
    }

    static void RequireFree(this Call call, Variant card) =>
        Refusal.Unless(call.FreeCopiesOf(card) > 0, InvalidPaymentException, $"You have no free copy of {card.Id}.");

    /// <summary>
    /// Counts one more creation today, or refuses it. Create calls this after its check for a
    /// repeat, so that a resent request is not counted.
    /// </summary>
    static void CountCreation(this Call call)
    {
        var me = call.Me;
        // The first creation of a new day starts the count again from 0.
        if (me.LastCreationDay != call.Today) (me.LastCreationDay, me.DungeonsCreatedThatDay) = (call.Today, 0);
        // The count rises before it is compared, so the tenth creation passes and the eleventh is
        // refused. The message holds just the limit, "10".
        Refusal.Unless(++me.DungeonsCreatedThatDay <= Rules.Dungeons.MaxCreatedADay, TooManyCreatedDungeonsInADayException,
            $"{Rules.Dungeons.MaxCreatedADay}");
    }
}
