namespace Varkhold.Game.Level;

/// <summary>A child of a card's template that stays behind in its cell when the card goes into play, as a nest's base does.</summary>
public class NestedObjectToDetachInDungeonPlayer : Component
{
    public int layerAfterDetachment;

    public void InstantiatedInLevelPlayer(IntVector3 pos)
    {
        Transform.SetParent(null);
        SceneObject.SetLayerRecursively(layerAfterDetachment);
        var column = ObjectsArrivalEffectController.GetObjectArrivalEffectControllerAt(new IntVector2(pos.x, pos.z));
        if (column != null) column.AddChild(this);
    }

    public virtual void RevealedInLevelPlayer() { }
}
