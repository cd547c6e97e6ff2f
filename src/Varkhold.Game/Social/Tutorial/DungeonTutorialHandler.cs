namespace Varkhold.Game.Social;

/// <summary>
/// A tutorial inside a dungeon: it points into the world, and pauses and darkens the game while it waits for a gesture.
/// </summary>
public abstract class DungeonTutorialHandler : TutorialHandler
{
    /// <summary>A monster that is lower than this is still rising into place.</summary>
    const float ArrivedHeight = -0.025f;

    /// <summary>From the middle of the screen across, in fractions of its width.</summary>
    const float WellInViewAcross = 0.38f;

    /// <summary>
    /// In fractions of the screen's height from its foot. The instruction and the target's bar stand above, so a pointer
    /// any higher would cover them.
    /// </summary>
    const float LowestInView = 0.12f, HighestInView = 0.68f;

    const float CreatureAimHeight = 0.25f, ExitAimHeight = 0.7f;

    /// <summary>In seconds, after the step's line has come up.</summary>
    protected const float ExitPointerDelay = 0.3f;

    public Camera mainCamera = null!;
    public Renderer vignette = null!;

    float stdVignetteAlpha = 0.6f;

    protected static bool IsRunOver => DungeonControls.player == null && !Controls_DungeonPlayer.dungeonRunning;

    /// <summary>Only one that is well in view: the game is about to pause until it is clicked.</summary>
    protected Unit? FindCreature()
    {
        foreach (var unit in Controls_DungeonPlayer.listOfHostileUnitsAlive)
        {
            var position = unit.Transform.Position;
            var onScreen = mainCamera.WorldToViewport(position);
            var inView = Math.Abs(onScreen.X - 0.5f) < WellInViewAcross && onScreen.Y is > LowestInView and < HighestInView;
            if (unit.SceneObject.Active && position.Y >= ArrivedHeight && inView) return unit;
        }
        return null;
    }

    protected override void OnEnable()
    {
        stdVignetteAlpha = vignette.OwnMaterial().Color.A;
        base.OnEnable();
    }

    /// <summary>A sign's note that the paused step is about, and that stays beside its line.</summary>
    protected virtual InDungeon3DText? StepsOwnNote => null;

    /// <summary>A pause waits for one gesture, so the step's line stands alone: the signs' floating notes go.</summary>
    protected void Pause(bool paused)
    {
        if (paused && Time.Scale != 0) HideSignNotesBut(StepsOwnNote);
        Time.Scale = paused ? 0 : 1;
        vignette.OwnMaterial().Color = Color.White.WithAlpha(paused ? 1 : stdVignetteAlpha);
    }

    static void HideSignNotesBut(InDungeon3DText? kept)
    {
        foreach (var note in Scenes.FindAll<InDungeon3DText>())
            if (note != kept && note.SceneObject.Active) note.delayedDespawn.DespawnImmediate();
    }

    protected void PointPointerAt(Vector3 position, bool rotate)
    {
        var fromCenter = mainCamera.WorldToScreen(position).XY - Screen.Size / 2;
        PlacePointer(fromCenter / Screen.Height * uiRoot2D.Height, rotate);
    }

    /// <summary>
    /// Points at the exit while it is in view. Off it, the arrow at the screen's edge leads there, and a pointer aimed past the
    /// edge would stand alone in the middle.
    /// </summary>
    protected void PointAtExit(DungeonExit exit)
    {
        var aim = exit.Transform.Position + Vector3.Up * ExitAimHeight;
        var onScreen = mainCamera.WorldToViewport(aim);
        var inView = onScreen.Z > 0 && onScreen.X is >= 0 and <= 1 && onScreen.Y is >= 0 and <= 1;
        ShowPointerAt(inView);
        if (inView) PointPointerAt(aim, rotate: true);
    }

    /// <summary>Brings out the exit where the hero has not been yet, so that the step that sends him there can be done.</summary>
    protected static DungeonExit? RevealExit()
    {
        var exit = Scenes.Find<DungeonExit>(includeInactive: true);
        if (exit != null) ObjectsArrivalEffectController.RevealIfRelevant(new IntVector2(exit.pos.x, exit.pos.z));
        return exit;
    }

    protected void PointAtCreature(Unit creature) =>
        PointPointerAt(creature.Transform.Position + Vector3.Up * CreatureAimHeight, rotate: false);
}
