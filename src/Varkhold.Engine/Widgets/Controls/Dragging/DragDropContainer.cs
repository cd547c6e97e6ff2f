namespace Varkhold.Engine.Widgets;

/// <summary>Takes in the items that are dropped on its collider or on one below it.</summary>
public sealed class DragDropContainer : Component
{
    /// <summary>The items' new parent; this object when there is none.</summary>
    public Transform? Target { get; set; }
}
