namespace Varkhold.Game.Social;

/// <summary>Holds the player's place in the first-run tutorial, and keeps them on its path.</summary>
public static partial class TutorialManager
{
    /// <summary>The first-run tutorial has the last three digits of the whole number.</summary>
    const int PhasesPerTutorial = 1000;

    public static long tutorialPhase;

    public static long tutAPhase
    {
        get => tutorialPhase % PhasesPerTutorial;
        set => tutorialPhase += value - tutAPhase;
    }

    public static bool tutAOngoing => tutAPhase < TutorialPhase.Over;
}
