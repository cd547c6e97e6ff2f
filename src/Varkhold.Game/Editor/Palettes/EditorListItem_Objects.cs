namespace Varkhold.Game.Editor;

/// <summary>A palette entry for one of the skin's other objects, which marks a sign that carries a note.</summary>
public sealed class EditorListItem_Objects : EditorListItem_Bricks
{
    public SceneObject objectWithANoteIndicator = null!;

    public override void OnClick()
    {
        var editor = Controls_DungeonEditor.instance;
        if (editor == null) return;
        editor.SetCurrentObject(info);
        EditorList_Objects.HighlightCurrentTool();
    }

    public override void InfoSet()
    {
        RefreshCount();
        objectWithANoteIndicator.SetActive(info.template.GetComponent<LevelObjectWithANote>() != null);
    }
}
