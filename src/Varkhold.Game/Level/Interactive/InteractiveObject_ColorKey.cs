namespace Varkhold.Game.Level;

/// <summary>A key that opens every door of its colour for the rest of the run.</summary>
public sealed class InteractiveObject_ColorKey : InteractiveObject_WithChannel
{
    public List<SceneObject> toDestroyAfterInteraction = [];

    public override void InteractionEffect()
    {
        toDestroyAfterInteraction.ForEach(Destroy);
        Controls_DungeonPlayer.playthroughDetails.DoorKeyCollected(channel);
    }
}
