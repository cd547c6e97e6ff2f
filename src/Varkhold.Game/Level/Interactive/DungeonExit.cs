/*
 * Ends the run with the hero's collected coins when a Player enters the trigger. In the editor,
 * placing an exit removes others like it, and both there and in the level player the direction
 * arrows are pointed at it.
 */
namespace Varkhold.Game.Level;

/// <summary>The run is won when the hero steps into it.</summary>
public sealed class DungeonExit : InteractiveObject, ITriggerListener
{
    public const string Tag = "DungeonExit";

    public string finishSound = "";

    public override void InstantiatedInLevelEditor(
        Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch)
    {
        base.InstantiatedInLevelEditor(builtLevel, pos, controllingTouch);
        Controls_DungeonEditor.RemoveOthersLike(builtLevel, this);
        EntranceExitDirectionArrows.TrackExit(Transform);
    }

    public override void RevealedInLevelPlayer()
    {
        base.RevealedInLevelPlayer();
        EntranceExitDirectionArrows.TrackExit(Transform);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Trigger colliders are passed over, so a trigger zone on the hero cannot finish the
        // dungeon before a solid collider arrives.
        if (other.IsTrigger || !other.SceneObject.TryGetComponent<Player>(out var hero)) return;
        AudioManager.PlayAt(finishSound, Transform.Position);
        Controls_DungeonPlayer.DungeonFinished(DungeonFinishedEvent.EnteredDungeonExit, hero.numCollectedCoins);
    }
}
