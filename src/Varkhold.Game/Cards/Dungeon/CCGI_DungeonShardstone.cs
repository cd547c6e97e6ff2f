/*
 * Adds a size to the loading of dungeon-wide cards, read from the card's own kind of record.
 */
namespace Varkhold.Game.Cards;

/// <summary>The card that gives a dungeon its size.</summary>
public sealed class CCGI_DungeonShardstone : CCGI_DungeonProperty
{
    public int size;

    public override string typeOnCardText => Tx.GetLocalized("shardstone");

    protected override CCGItemsManager.DungeonShardstoneProperties? Record =>
        CCGItemsManager.GetDungeonShardstoneProperties(identifier);

    public override string GetSlotStr() => "dungeonshardstone";

    public override bool LoadCardProperties()
    {
        // Without a record the present size stays, and the base call then returns false.
        size = Record?.size ?? size;
        return base.LoadCardProperties();
    }
}
