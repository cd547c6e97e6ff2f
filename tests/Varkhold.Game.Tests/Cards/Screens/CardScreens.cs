using Varkhold.Game.Cards;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Cards;

/// <summary>What the tests of the card screens do alike.</summary>
static class CardScreens
{
    public static CCGIVariant Variant(string fullIdentifier) => CCGItemsManager.GetCardVariant(fullIdentifier)!;

    /// <summary>The face that shows a card, among those on the screen.</summary>
    public static Target Face(string fullIdentifier) =>
        Target.Of<CCGIVisual>(face => face.card != null && face.card.fullIdentifier == fullIdentifier);

    /// <summary>From left to right; an empty face is an empty text.</summary>
    public static string[] Listed(Component list) =>
    [
        .. list.GetComponentsInChildren<CCGIVisual>()
            .OrderBy(face => face.Transform.Position.X).Select(face => face.card != null ? face.card.fullIdentifier : ""),
    ];

    extension(WholeGame game)
    {
        public void Enter(Scene scene, TestAccount? account = null)
        {
            game.LogIn(account);
            game.Open(scene);
        }

        /// <summary>Lifts the card out of its row first, as a sideways pull would only scroll that.</summary>
        public void PickUp(Target card)
        {
            var above = game.Player.Find(card) + new Vector2(0, 60);
            game.Player.Grab(card);
            game.Player.MoveTo(above);
        }

        public void Carry(Target card, Target to)
        {
            game.PickUp(card);
            game.Player.MoveTo(to);
            game.Player.LetGo();
        }

        /// <summary>Opens the card, presses one of the detail view's buttons, closes the view and waits for the answer.</summary>
        public void Trade(string fullIdentifier, string button)
        {
            game.Player.Click(Face(fullIdentifier));
            game.Player.Click(button);
            game.Player.Click(new Vector2(20, 300));
            game.Settle();
        }
    }
}
