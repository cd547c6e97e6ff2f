/*
 * Asks the registered tutorial handler which controls may react, and picks the scene that fits the
 * player's place in the tutorial. A handler registers itself through SetActiveTutorialHandler when
 * it is enabled, and the latest one replaces the one before. IsInteractable and TellRefused pass a
 * control on to it; without a handler the first allows every control and the second does nothing.
 * GoToSceneBasedOnCurrentTutorialPhase reads tutAPhase but does not advance it.
 */
namespace Varkhold.Game.Social;

public static partial class TutorialManager
{
    public const int tut1DungeonColor = (int)DungeonColor.COL1, tut2DungeonColor = (int)DungeonColor.COL4;
    public const string tut1SkinIdentifier = "skin_01_001", tut1ShardstoneIdentifier = "Shardstone_01_021";
    public const string tut2SkinIdentifier = "skin_01_004", tut2ShardstoneIdentifier = "Shardstone_01_024";

    /// <summary>Never cleared: it lapses with its scene.</summary>
    static TutorialHandler? activeTutorialHandler;

    public static string tut1DungeonContent => TutorialDungeons.First;

    public static string tut2DungeonContent => TutorialDungeons.Second;

    public static void SetActiveTutorialHandler(TutorialHandler tutorialHandler) => activeTutorialHandler = tutorialHandler;

    /// <summary>Every control asks this before it acts.</summary>
    public static bool IsInteractable(Transform interactiveUIElement) =>
        activeTutorialHandler == null || activeTutorialHandler.IsInteractable(interactiveUIElement);

    /// <summary>A click on a control that the tutorial holds back, which would otherwise do nothing without a word.</summary>
    public static void TellRefused(Transform interactiveUIElement)
    {
        if (activeTutorialHandler != null) activeTutorialHandler.Refused(interactiveUIElement);
    }

    public static void GoToSceneBasedOnCurrentTutorialPhase()
    {
        // Matches exact values only: 0, 200 and 120 have scenes of their own, while values between
        // them, such as 100 or 190, go to the main menu just as 400 does.
        switch (tutAPhase)
        {
            case TutorialPhase.FirstDungeon:
                Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.TutorialDungeon_1);
                break;
            case TutorialPhase.SecondDungeon:
                Controls_DungeonPlayer.StartDungeon(Controls_DungeonPlayer.DungeonPlayerMode.TutorialDungeon_2);
                break;
            case TutorialPhase.Loadout:
                SceneInfo.GoToScene(SceneInfo.Scene.LoadoutSelection);
                break;
            default:
                SceneInfo.GoToScene(SceneInfo.Scene.MainMenu);
                break;
        }
    }
}
