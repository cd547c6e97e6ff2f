namespace Varkhold.Game.Editor;

/// <summary>The palette of the skin's bricks: ground, floors, stairs and walls.</summary>
public sealed class EditorList_Bricks : EditorEnvironmentList<EditorListItem_Bricks>
{
    static EditorList_Bricks? instance_;

    public static EditorList_Bricks? instance => SceneResident.Find(ref instance_);

    /// <summary>Marks the editor's current tool in this palette.</summary>
    public static void HighlightCurrentTool()
    {
        var list = instance;
        if (list != null) list.Highlight();
    }
}
