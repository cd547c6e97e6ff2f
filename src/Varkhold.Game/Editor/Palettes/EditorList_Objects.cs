namespace Varkhold.Game.Editor;

/// <summary>The palette of the skin's other placeable objects: the way in and out, chests, doors, traps and props.</summary>
public sealed class EditorList_Objects : EditorEnvironmentList<EditorListItem_Objects>
{
    static EditorList_Objects? instance_;

    public static EditorList_Objects? instance => SceneResident.Find(ref instance_);

    /// <inheritdoc cref="EditorList_Bricks.HighlightCurrentTool"/>
    public static void HighlightCurrentTool()
    {
        var list = instance;
        if (list != null) list.Highlight();
    }
}
