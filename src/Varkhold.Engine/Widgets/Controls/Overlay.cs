namespace Varkhold.Engine.Widgets;

/// <summary>The panel over all others of a canvas, for what is carried or has dropped down.</summary>
sealed class Overlay : Component
{
    const int SortingOrder = 1000;

    /// <summary>The overlay of the canvas that the transform stands on, made on first use.</summary>
    public static Transform Above(Transform transform)
    {
        var canvas = transform;
        for (var node = transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<Panel>() != null) canvas = node;
        }
        foreach (var child in canvas.Children)
        {
            if (child.GetComponent<Overlay>() != null) return child;
        }
        var overlay = new SceneObject(nameof(Overlay), canvas);
        overlay.AddComponent<Panel>(static panel => panel.SortingOrder = SortingOrder);
        return overlay.AddComponent<Overlay>().Transform;
    }
}
