namespace Varkhold.Game.Menus;

public sealed partial class Controls_CardPacks
{
    /// <summary>The coin item's buy button. Only one purchase is under way at a time.</summary>
    public void PurchaseCardsPackButtonDelegate(int packType)
    {
        // The item's button stays connected while the answer is awaited, and a second click must not buy a second pack.
        if (purchasingInProgress) return;
        if (PlayerInfo.coins < NetOwnedCCGPacks_Classic.PRICE)
        {
            AudioManager.Play(buyPackForCoinsSound_NotEnoughCoins);
            GenericOKDialog.Display(Tx.Text("cardPacks_purchase_notEnoughCoins_title"),
                Tx.Text("cardPacks_purchase_notEnoughCoins_text"));
            return;
        }
        AudioManager.Play(buyPackForCoinsSound_OK);
        purchasingInProgress = true;
        NetRequest.PurchaseCardsPackWithCoins(packType, Purchased);
    }

    void Purchased(NetRequestResponse response)
    {
        purchasingInProgress = false;
        if (response.exception != null)
        {
            GenericToastMessage.Display(Tx.Text("cardPacks_purchaseFailed"));
            return;
        }
        if (!response.TryRead<NetPurchaseCardsPackWithCoins_Response>(out var answer)) return;
        PlayerInfo.Refresh(answer.player);
        PlayerInfo.UpdateOwnedPacks(answer.packs);
        PresentPackToUnpackIfAnyAvailable();
        RefreshUI();
    }
}
