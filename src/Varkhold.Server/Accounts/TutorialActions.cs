/*
 * Stores the furthest phase a player has reported and pays the coins collected in two of the
 * tutorial's dungeons, up to a limit.
 */
namespace Varkhold.Server;

/// <summary>The tutorial's progress, which only moves forward, so that each of its dungeons pays once.</summary>
static class TutorialActions
{
    const int FirstDungeonWon = 100;
    const int SecondDungeonWon = 300;
    const int Over = 400;

    [Action(ActionNames.SetPlayerTutorialPhase)]
    public static void SetPhase(Call call, long tutPhase, int coinsCollected)
    {
        Refusal.Unless(tutPhase is >= 0 and <= Over && coinsCollected >= 0, InvalidFormatException, "No such progress.");
        if (tutPhase <= call.Me.Tutorial) return;

        call.Me.Tutorial = tutPhase;
        // Only landing exactly on 100 or 300 pays. A jump from 0 to 400 earns nothing, and 100
        // cannot be reported afterwards.
        if (tutPhase is not (FirstDungeonWon or SecondDungeonWon)) return;

        var coins = Math.Min(coinsCollected, Rules.Accounts.MaxCoinsPerTutorialDungeon);
        call.Me.Coins += coins;
        call.Me.CoinsCollected += coins;
    }
}
