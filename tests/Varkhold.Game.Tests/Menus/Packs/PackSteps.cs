using Varkhold.Game.Menus;

namespace Varkhold.Game.Tests.Menus;

/// <summary>What a player does in the packs scene, by what it shows.</summary>
static class PackSteps
{
    extension(WholeGame game)
    {
        /// <summary>Opens the pack on show, turns each of its cards and takes them.</summary>
        public void OpenThePack()
        {
            var player = game.Player;
            var list = Controls_CardPacks.instance!.unpackedCardsList;
            player.Click(Target.Named("Pack to open"));
            player.Sees("Your new cards");
            player.Wait(0.5);
            foreach (var card in list.unpackedCards.ToList()) player.Click(card);
            player.Click("Take cards");
            player.WaitUntil(() => !list.SceneObject.Active);
            player.Wait(0.5);
        }
    }
}
