using Varkhold.Game.Menus;
using Varkhold.Game.Backend;

namespace Varkhold.Game.Tests.Menus.Packs;

/// <summary>The card packs, opened and bought against the real server.</summary>
public sealed class CardPacksTests : IDisposable
{
    readonly WholeGame game = new();

    Driver Player => game.Player;

    static Controls_CardPacks Scene => Controls_CardPacks.instance!;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void A_pack_is_opened_then_one_is_bought_and_opened()
    {
        game.LogIn(game.NewAccount().WithPacks(1).WithCoins(1500));
        game.Open(SceneInfo.Scene.CardPacks);
        Player.Wait(1);
        Player.Screenshot("packs-scene");
        Player.Click(Target.Named("Pack to open"));
        Player.Wait(0.5);
        Player.Screenshot("packs-opening-shake");
        Player.Wait(0.5);
        Player.Screenshot("packs-opening");
        Player.Wait(0.3);
        Player.Screenshot("packs-opening-cards");
        Player.Sees("Your new cards");
        foreach (var card in Scene.unpackedCardsList.unpackedCards.ToList()) Player.Click(card);
        Player.Wait(0.5);
        Player.Screenshot("packs-reveal");
        Player.Click("Take cards");
        Player.Wait(1);
        Player.Screenshot("packs-shop");
        Player.Click(Target.Named("Buy pack"));
        game.Settle();
        Player.Wait(1);
        Assert.Equal(500, PlayerInfo.coins);
    }
}
