namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    TrackedTouch? currentTouch_;

    public CurrentTouchFunctionality currentTouchFunctionality;

    /// <summary>What the current touch does: Unsure is a new touch while an object is highlighted (drag it, or drop the selection).</summary>
    public enum CurrentTouchFunctionality { None, Unsure, Building, Dragging }

    /// <summary>The touch driving the current tool. Letting it go records the stroke as one undo step.</summary>
    public TrackedTouch? currentTouch
    {
        get => currentTouch_;
        set
        {
            if (value == null)
            {
                RegisterLevelUndo();
                currentTouchFunctionality = CurrentTouchFunctionality.None;
            }
            currentTouch_ = value;
        }
    }

    /// <summary>Selects a palette entry, which ends erasing and drops the highlighted object.</summary>
    public void SetCurrentObject((string identifier, SceneObject template)? entry)
    {
        if (eraseToggle != null) eraseToggle.ManuallyToggleTo(false);
        erasing = false;
        currentlyHighlightedObject = null;
        currentlySelectedObject = entry;
    }

    /// <summary>Shows one palette, selects its last entry and refreshes its counts.</summary>
    public void SwitchObjectsTab(ObjectsTab tab)
    {
        currentObjectsTab = tab;
        if (list_bricks != null) list_bricks.SceneObject.SetActive(tab == ObjectsTab.EnvironmentBricks);
        if (list_objects != null) list_objects.SceneObject.SetActive(tab == ObjectsTab.EnvironmentObjects);
        if (list_units != null) list_units.SceneObject.SetActive(tab == ObjectsTab.Units);
        switch (tab)
        {
            case ObjectsTab.EnvironmentBricks when list_bricks != null:
                list_bricks.SetContent(Skin.environmentBricks);
                SetCurrentObject(list_bricks.lastSelected);
                break;
            case ObjectsTab.EnvironmentObjects when list_objects != null:
                list_objects.SetContent(Skin.environmentObjects);
                SetCurrentObject(list_objects.lastSelected);
                break;
            case ObjectsTab.Units when list_units != null:
                list_units.SetContent(DungeonColor, null);
                SetCurrentObject(list_units.lastSelected);
                break;
        }
        HighlightCurrentTool();
        RefreshItemsAvailabilityCounts([]);
    }
}
