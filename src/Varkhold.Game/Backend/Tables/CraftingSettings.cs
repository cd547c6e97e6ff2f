/*
 * Passes rarity and golden to the cached record's DustToBuy or DustToSell, the method called
 * fixing whether the card counts as equipment.
 */
namespace Varkhold.Game.Backend;

/// <summary>The dust that crafting a card costs and shattering it gives.</summary>
public static class CraftingSettings
{
    static readonly CachedTable<NetCraftingSettings> table = new(ServerTable.CraftingSettings);

    /// <summary>
    /// Parses the cache again at once. Without this call after a download, a record that was
    /// already read would keep its old amounts.
    /// </summary>
    public static void Reinit() => table.Reinit();

    public static int GetDustPerRarity_BuyCard_Equipment(int rarity, bool golden) =>
        table.Record.DustToBuy(equipment: true, rarity, golden);

    public static int GetDustPerRarity_SellCard_Equipment(int rarity, bool golden) =>
        table.Record.DustToSell(equipment: true, rarity, golden);

    public static int GetDustPerRarity_BuyCard_DungeonCard(int rarity, bool golden) =>
        table.Record.DustToBuy(equipment: false, rarity, golden);

    public static int GetDustPerRarity_SellCard_DungeonCard(int rarity, bool golden) =>
        table.Record.DustToSell(equipment: false, rarity, golden);
}
