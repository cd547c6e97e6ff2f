/*
 * Picks one of eight price arrays by direction, card type and finish, then indexes it by rarity.
 * DustToBuy and DustToSell make the choice and leave the bounds to At. Normal and golden prices
 * start out equal but are separate arrays, so either can change alone.
 */
namespace Varkhold.Protocol;

/// <summary>The dust that crafting a card costs and shattering it gives, by rarity.</summary>
public sealed class NetCraftingSettings
{
    public int[] buyCard_dustPerRarity_equipment_normal = [80, 200, 800, 3200];
    public int[] sellCard_dustPerRarity_equipment_normal = [10, 50, 200, 800];
    public int[] buyCard_dustPerRarity_dungeonCard_normal = [80, 200, 800, 3200];
    public int[] sellCard_dustPerRarity_dungeonCard_normal = [10, 50, 200, 800];
    public int[] buyCard_dustPerRarity_equipment_golden = [80, 200, 800, 3200];
    public int[] sellCard_dustPerRarity_equipment_golden = [10, 50, 200, 800];
    public int[] buyCard_dustPerRarity_dungeonCard_golden = [80, 200, 800, 3200];
    public int[] sellCard_dustPerRarity_dungeonCard_golden = [10, 50, 200, 800];

    /// <summary>
    /// With the default prices, a card of rarity 2 costs 800 here and gives 200 in DustToSell.
    /// </summary>
    public int DustToBuy(bool equipment, int rarity, bool golden) => At(rarity, equipment
        ? golden ? buyCard_dustPerRarity_equipment_golden : buyCard_dustPerRarity_equipment_normal
        : golden ? buyCard_dustPerRarity_dungeonCard_golden : buyCard_dustPerRarity_dungeonCard_normal);

    public int DustToSell(bool equipment, int rarity, bool golden) => At(rarity, equipment
        ? golden ? sellCard_dustPerRarity_equipment_golden : sellCard_dustPerRarity_equipment_normal
        : golden ? sellCard_dustPerRarity_dungeonCard_golden : sellCard_dustPerRarity_dungeonCard_normal);

    /// <summary>
    /// A rarity outside the array gives 1 instead of throwing, so with four prices rarity 4 gives
    /// 1.
    /// </summary>
    static int At(int rarity, int[] prices) => rarity >= 0 && rarity < prices.Length ? prices[rarity] : 1;
}
