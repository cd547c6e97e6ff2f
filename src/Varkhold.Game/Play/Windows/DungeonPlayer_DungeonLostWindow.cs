/*
 * Offers the ways on from a defeat, with one set of buttons for standalone dungeons and one for
 * chains. Leaving and going on to a random dungeon both pass through AcceptLoss, which closes the
 * run before the next step starts. Retrying skips that and opens the hero selection instead.
 */
namespace Varkhold.Game.Play;

/// <summary>After a lost run: leave, try again, or go on to a random dungeon.</summary>
public sealed class DungeonPlayer_DungeonLostWindow : RunEndWindow
{
    public SceneObject parent_standaloneDungeons = null!, parent_dungeonChainDungeons = null!;
    public GenericDelegateButton[] leaveButtons = [], retryButtons = [], nextRandomDungeonButtons = [];

    public static void Display() => WindowManager.ShowWindow(WindowType.DungeonPlayer_DungeonLostWindow);

    protected override void Fill()
    {
        // Exactly one of the two parents is active. The buttons of both are bound all the same, so
        // the choice of layout does not matter below.
        parent_dungeonChainDungeons.SetActive(isPartOfDungeonChain);
        parent_standaloneDungeons.SetActive(!isPartOfDungeonChain);
        Bind(leaveButtons, LeaveButtonDelegate);
        Bind(retryButtons, RetryButtonDelegate);
        Bind(nextRandomDungeonButtons, NextRandomDungeonButtonDelegate);
    }

    static void RetryButtonDelegate()
    {
        RunAnalytics.LostWindowInteraction("Retry");
        // The lost attempt's coins and glory are dropped here, so that they do not count towards
        // the next try.
        var run = Controls_DungeonPlayer.playthroughDetails;
        (run.numCoinsCollected, run.gloryGained_float) = (0, 0);
        DungeonPlayer_Restart_SelectCharacterWindow.Display();
    }

    void LeaveButtonDelegate()
    {
        AcceptLoss("Leave");
        Controls_DungeonPlayer.LeaveAfterRun();
    }

    void NextRandomDungeonButtonDelegate()
    {
        // The loss has to be settled first, while the current run is still the lost one;
        // StartDungeon then sets up another.
        AcceptLoss("NextRandomDungeon");
        Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.RandomOtherPlayersDungeon);
    }

    void AcceptLoss(string chosenOption)
    {
        // A second click while the cover comes down would credit the run twice.
        Bind([.. leaveButtons, .. retryButtons, .. nextRandomDungeonButtons], null);
        RunAnalytics.LostWindowInteraction(chosenOption);
        Controls_DungeonPlayer.ExitDungeonAfterALoss();
    }
}
