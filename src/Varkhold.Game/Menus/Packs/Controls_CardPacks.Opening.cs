/*
 * Follows a clicked pack until its cards have been seen: the click locks the controls, a late
 * answer puts up the empty list to wait, the cards fill it, and closing it brings the next pack or
 * the shop.
 */
namespace Varkhold.Game.Menus;

public sealed partial class Controls_CardPacks
{
    void CardsPackClickDelegate()
    {
        unpackingInProgress = true;
        preUnpackingLevel = PlayerInfo.level;
    }

    void CardsPackUnpackedDelegate(List<string> fullIdentifiers)
    {
        unpackingInProgress = false;
        ForgetPresentedPack(destroy: false);
        unpackedCardsList.Show([.. fullIdentifiers], OnHidePreviouslyUnpackedCards);
        RefreshUI();
    }

    void CardsPackUnpackedDelegate_noServerResponseYet()
    {
        // The dropped pack lives on, for its own coroutine waits for the answer and then hands
        // over the cards.
        ForgetPresentedPack(destroy: false);
        unpackedCardsList.ShowLoading();
        RefreshUI();
    }

    void OnHidePreviouslyUnpackedCards()
    {
        if (PlayerInfo.level != preUnpackingLevel)
        {
            GenericToastMessage.Display(Tx.Text("cardPacks_levelUp"));
            AudioManager.Play(levelUpSound);
            preUnpackingLevel = PlayerInfo.level;
        }
        PresentPackToUnpackIfAnyAvailable();
        RefreshUI();
    }
}
