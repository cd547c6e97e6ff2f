namespace Varkhold.Game.Social;

/// <summary>
/// A tutorial inside a dungeon: it points into the world, and pauses and darkens the game while it waits for a gesture.
/// </summary>
public abstract class DungeonTutorialHandler : TutorialHandler
{
    /// <summary>A monster that is lower than this is still rising into place.</summary>
    const float ArrivedHeight = -0.025f;

    /// <summary>From the middle of the screen, in fractions of its size.</summary>
    const float WellInView = 0.38f;

    const float CreatureAimHeight = 0.25f;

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
            var offCenter = Vector2.Abs(mainCamera.WorldToViewport(position).XY - new Vector2(0.5f));
            if (unit.SceneObject.Active && position.Y >= ArrivedHeight && Math.Max(offCenter.X, offCenter.Y) < WellInView)
                return unit;
        }
        return null;
    }

    protected override void OnEnable()
    {
        stdVignetteAlpha = vignette.OwnMaterial().Color.A;
        base.OnEnable();
    }

    protected void Pause(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        vignette.OwnMaterial().Color = Color.White.WithAlpha(paused ? 1 : stdVignetteAlpha);
    }

    protected void PointPointerAt(Vector3 position, bool rotate)
    {
        var fromCenter = mainCamera.WorldToScreen(position).XY - Screen.Size / 2;
        PlacePointer(fromCenter / Screen.Height * uiRoot2D.Height, rotate);
    }

    protected void PointAtCreature(Unit creature) =>
        PointPointerAt(creature.Transform.Position + Vector3.Up * CreatureAimHeight, rotate: false);
}
