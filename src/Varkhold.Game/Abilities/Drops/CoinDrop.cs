/*
 * Splits an amount into large coins first and single ones for the rest: 13 drops two fives and
 * three ones, zero or less nothing.
 */
namespace Varkhold.Game.Abilities;

/// <summary>One coin, or five in one.</summary>
public sealed class CoinDrop : StandardDrop
{
    const int LargeCoin = 5;

    public int coinsAmount = 1;

    public static void DropXCoins(Vector3 fromPos, int amount)
    {
        for (; amount >= LargeCoin; amount -= LargeCoin) Global.coinDrop5.DoDrop(fromPos);
        for (; amount > 0; amount--) Global.coinDrop1.DoDrop(fromPos);
    }

    protected override void OnCollected(Player p) => p.CoinsCollected(coinsAmount);
}
