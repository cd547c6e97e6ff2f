/*
 * Picks the order from the object's layer each time it is enabled and applies it to the listed
 * renderers, skipping empty entries. A change of layer while enabled therefore shows only at the
 * next enabling, unless SetLayer is called.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Gives renderers one sorting order in the world and another among widgets.</summary>
public sealed class SetRenderersSortingOrderBasedOnLayer : Component
{
    public Renderer?[] renderers = [];
    public int sortingOrderInLayer_normal;
    public int sortingOrderInLayer_UI = 2;

    public void SetLayer(int order)
    {
        foreach (var renderer in renderers)
        {
            if (renderer != null) renderer.SortingOrder = order;
        }
    }

    protected override void OnEnable() =>
        SetLayer(Global.layer_typicalUILayers.Contains(SceneObject.Layer) ? sortingOrderInLayer_UI : sortingOrderInLayer_normal);
}
