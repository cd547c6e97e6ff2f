/*
 * Runs the first dungeon's lesson as a chain of numbered steps: EnterStep sets the pause and
 * pointer of a step, and CheckStep watches the world and calls SetTutPhase once the step's goal is
 * met. The unit found in Explore is shared by Target and Fight, and the exit found in FindExit is
 * used by GoToExit. Only Target stops the game's time.
 */
namespace Varkhold.Game.Social;

/// <summary>The first dungeon's lesson: walk to a spot, attack a monster, find the exit.</summary>
public sealed class Tut0Handler : DungeonTutorialHandler
{
    public const int Walk = 0, Explore = 10, Target = 11, Fight = 20, FindExit = 30, GoToExit = 31, Done = 99;

    const float ArrivalDistance = 0.5f;

    public static readonly Vector3 goToPos1 = new(0, 0, 2);

    Unit? creature;
    DungeonExit? exitPortal;

    public override bool IsInteractable(Transform interactiveUIElement) => true;

    protected override void OnFirstFrame()
    {
        SetTutPhase(Walk, "Tut0_StartedTutorial");
        NotificationManager.PlanLongTimeNoSeeAndRelatedNotifications();
    }

    protected override void EnterStep()
    {
        Pause(tutPhase == Target);
        if (tutPhase is Walk or Target) ShowPointer(tutorialFingerPointerTemplate);
        if (tutPhase == GoToExit) ShowPointer(tutorialPointerTemplate, ExitPointerDelay);
    }

    protected override void CheckStep()
    {
        var hero = DungeonControls.player;
        if (hero == null)
        {
            // A missing hero ends the lesson only when the run is over too; until then the checks
            // wait.
            if (IsRunOver) SetTutPhase(Done);
            return;
        }
        switch (tutPhase)
        {
            case Walk:
                PointPointerAt(goToPos1, rotate: false);
                // A held button can steer the hero past the spot, which teaches as much.
                var isThere = Vector3.Distance(hero.Transform.Position, goToPos1) <= ArrivalDistance;
                // Getting below Z 2 - 0.5 = 1.5 also counts, at whatever X: at (3, 0, 1.4) the
                // hero is about 3.06 away, yet the step is done.
                if (isThere || hero.Transform.Position.Z < goToPos1.Z - ArrivalDistance)
                    SetTutPhase(Explore, "Tut0_WalkedToPoint");
                break;
            case Explore:
                if ((creature = FindCreature()) != null) SetTutPhase(Target, "Tut0_TargetPointer");
                break;
            case Target:
                if (creature != null) PointAtCreature(creature);
                if (creature == null || hero.combat.CurrentEnemyOfInterest() != null) SetTutPhase(Fight, "Tut0_ClickedTarget");
                break;
            // Nothing here clears the field, so this step rests on a unit that is gone comparing
            // equal to null.
            case Fight when creature == null:
                SetTutPhase(FindExit);
                break;
            case FindExit:
                if ((exitPortal = Scenes.Find<DungeonExit>()) != null) SetTutPhase(GoToExit);
                break;
            case GoToExit:
                PointAtExit(exitPortal!);
                break;
        }
    }
}
