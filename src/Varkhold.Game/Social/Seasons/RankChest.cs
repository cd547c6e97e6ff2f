namespace Varkhold.Game.Social;

/// <summary>The chest that stands for a seasonal rank, wherever a rank is shown.</summary>
public static class RankChest
{
    /// <summary>Replaces what the parent holds by the chest of the first entry of <see cref="Global.chestsForRanks"/> that covers the rank.</summary>
    public static void ShowIn(Transform parent, int rankId)
    {
        parent.DestroyChildren();
        var entry = Global.chestsForRanks.Find(chest => chest.item2.x <= rankId && rankId <= chest.item2.y);
        if (entry == null) return;
        var shown = EngineObject.Instantiate(entry.item1, parent.Position, parent.Rotation, parent);
        shown.SceneObject.SetLayerRecursively(parent.SceneObject.Layer);
    }
}
