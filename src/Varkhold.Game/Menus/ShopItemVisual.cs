namespace Varkhold.Game.Menus;

/// <summary>Shows the model of a kind of pack.</summary>
public sealed class ShopItemVisual : Component
{
    static readonly Vector3 FacingViewer = new(0, 180, 0);

    public Transform[] packVisualParents = [];
    public List<TuplePG> packVisuals = [];

    public void Refresh(int packType) => Show(packVisualParents, packVisuals, packType);

    /// <summary>Puts the model of the kind of pack under each parent, in place of what was there.</summary>
    internal static void Show(IEnumerable<Transform> parents, List<TuplePG> packVisuals, int packType)
    {
        var entry = packVisuals.Find(visual => (int)visual.item1 == packType);
        foreach (var parent in parents)
        {
            parent.DestroyChildren();
            if (entry == null) continue;
            var pack = Instantiate(entry.item2, parent.Position, parent.Rotation, parent);
            pack.Transform.LocalEulerAngles = FacingViewer;
            pack.SetLayerRecursively(parent.SceneObject.Layer);
        }
    }

    /// <summary>A kind of pack and the template of its model.</summary>
    public sealed class TuplePG(NetCCGSettings.PackType type, SceneObject template)
        : Foundation.Tuple<NetCCGSettings.PackType, SceneObject>(type, template);
}
