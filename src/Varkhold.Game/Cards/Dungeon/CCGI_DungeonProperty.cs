/*
 * Loads the cards that apply to a whole dungeon from the record that each subclass looks up by
 * identifier. LoadCardProperties copies the shared fields, the colour and the parsed rule texts
 * from it, and a card without a record reports false and keeps its values.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card that is chosen for a whole dungeon.</summary>
public abstract class CCGI_DungeonProperty : CCGItem
{
    public int color_ = DungeonColorMethods.NotLoaded;

    public AddedDungeonPropertyFunctionality[] addedFunctionality { get; private set; } = [];

    public override int defaultPrice => 0;
    public override int price => 0;
    public override int color => color_;

    /// <summary>The catalogue's own record, which must only be read.</summary>
    protected abstract CCGItemsManager.DungeonPropertyProperties? Record { get; }

    public override string GetUnpackCardUseText() => Tx.Text("cardType_shardProperty");

    public override int[]? GetPacksAvailabilityWithoutSettingTemplateDirty() => Record?.packsAvailability;

    public override bool LoadCardProperties()
    {
        // The lookup runs once here, and its result serves the whole load.
        if (Record is not { } record) return false;
        LoadCommonProperties(record);
        color_ = record.color;
        ParseAddedFunctionality(record.addedFunctionality);
        return true;
    }

    /// <summary>
    /// Replaces the earlier list, so loading again does not pile up rules.
    /// </summary>
    public void ParseAddedFunctionality(string[] strings) =>
        addedFunctionality = RuleText.ParseAll(strings, this, text => new AddedDungeonPropertyFunctionality(text, this));
}
