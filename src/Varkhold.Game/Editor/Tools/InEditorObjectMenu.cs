namespace Varkhold.Game.Editor;

/// <summary>
/// The menu beside a highlighted object: turn it a quarter either way, show its card, write its note, pick its channel.
/// It stands on the canvas at the object's place on the screen, so its buttons always face the builder and the touch
/// tracker counts a press on them as the interface's, never as an edit of the level.
/// </summary>
public sealed class InEditorObjectMenu : Component
{
    const string NoteTitleTerm = "dungeonEdit_objectWithANote_editNoteDialog_title";
    const string ChannelTitleTerm = "dungeonEditor_objectWithChannelSelect_selectChannelDialog_title";

    /// <summary>The share of its remaining turn that an object turns in each physics step.</summary>
    public static float rotAnimSpeed = 0.6f;

    public GenericDelegateButton? rotateObjectCWButton, rotateObjectCCWButton, objectInfoButton, objectsNoteButton, objectsChannelButton;

    /// <summary>The row of buttons, placed by hand within the screen-wide widget that holds it.</summary>
    public Widget? buttonsRow;

    /// <summary>How far above the object's foot the menu stands, in world units.</summary>
    public float heightAboveObject = 1.6f;

    /// <summary>The object the menu serves, or none.</summary>
    public ILevelObject? currentlyHighlightedObject { get; private set; }

    public void Show(ILevelObject? levelObject)
    {
        if (!IsAlive(levelObject)) return;
        var offered = Offer(rotateObjectCWButton, levelObject.rotatableInEditor)
            | Offer(rotateObjectCCWButton, levelObject.rotatableInEditor)
            | Offer(objectInfoButton, CCGItemsManager.GetCardVariant(levelObject.levelEditorIdentifier) != null)
            | Offer(objectsNoteButton, levelObject is LevelObjectWithANote)
            | Offer(objectsChannelButton, levelObject is ILevelObjectWithChannelSelect);
        // The entrance and the exit offer nothing, and an empty row would float over them as a stray speck.
        if (buttonsRow != null) buttonsRow.SceneObject.SetActive(offered);
        currentlyHighlightedObject = levelObject;
        Follow();
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        currentlyHighlightedObject = null;
        SceneObject.SetActive(false);
    }

    /// <summary>A quarter turn clockwise seen from above.</summary>
    public void RotateClockwise() => Rotate(90);

    public void RotateCounterClockwise() => Rotate(-90);

    public void ShowInfo()
    {
        if (IsAlive(currentlyHighlightedObject))
            Controls_DungeonEditor.ShowCurrentlySelectedObjectsDetail(currentlyHighlightedObject.levelEditorIdentifier);
    }

    public void EditNote()
    {
        if (currentlyHighlightedObject is not LevelObjectWithANote noted || !IsAlive(noted)) return;
        ValueInputDialog.Display(Tx.Text(NoteTitleTerm), noted.note, LevelObjectWithANote.MAX_NOTE_LENGTH, entered =>
        {
            // An emptied field takes the note away: the sign then says nothing.
            if (!IsAlive(noted)) return;
            noted.note = entered.Trim();
            Controls_DungeonEditor.SetDirty();
        });
    }

    public void SelectChannel()
    {
        if (currentlyHighlightedObject is not ILevelObjectWithChannelSelect channelled || !IsAlive(currentlyHighlightedObject)) return;
        var pictures = channelled.channelSelectDialogOptionVisualTemplates.ConvertAll(picture => picture.SceneObject);
        ChannelSelectDialog.Display(Tx.Text(ChannelTitleTerm), channelled.channel, pictures, chosen =>
        {
            channelled.channel = chosen;
            Controls_DungeonEditor.SetDirty();
        });
    }

    protected override void OnCreate()
    {
        if (!IsAlive(currentlyHighlightedObject)) Hide();
        Wire(rotateObjectCWButton, RotateClockwise);
        Wire(rotateObjectCCWButton, RotateCounterClockwise);
        Wire(objectInfoButton, ShowInfo);
        Wire(objectsNoteButton, EditNote);
        Wire(objectsChannelButton, SelectChannel);

        static void Wire(GenericDelegateButton? button, Action action)
        {
            if (button != null) button.SetOnClickDelegate(action);
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsAlive(currentlyHighlightedObject))
        {
            Hide();
            return;
        }
        Follow();
    }

    /// <summary>The level holds the new turn at once, and its undo step with it; the object only looks as if it turns.</summary>
    void Rotate(float quarter)
    {
        var turned = currentlyHighlightedObject;
        if (!IsAlive(turned) || !turned.rotatableInEditor) return;
        var transform = turned.SceneObject.Transform;
        var before = transform.Rotation;
        var k = MathF.Round((transform.EulerAngles.Y + 360) % 360 / 90, MidpointRounding.ToEven);
        var after = Quaternion.Euler(0, 90 * k + quarter, 0);

        transform.Rotation = after;
        Controls_DungeonEditor.ObjectWasRotated(turned);
        Controls_DungeonEditor.SetDirty();
        transform.Rotation = before;
        Controls_DungeonEditor.StartSimpleRotAnim(transform, after, rotAnimSpeed);
    }

    /// <summary>Puts the menu above the object's place on the screen, in the canvas's units.</summary>
    void Follow()
    {
        var camera = Controls_DungeonEditor.mainCamera;
        var screenWide = buttonsRow != null && buttonsRow.Transform.Parent != null ? buttonsRow.Transform.Parent.GetComponent<Widget>() : null;
        if (buttonsRow == null || screenWide == null || camera == null || !IsAlive(currentlyHighlightedObject)) return;
        var foot = currentlyHighlightedObject.SceneObject.Transform.Position;
        var onScreen = camera.WorldToScreen(foot + Vector3.Up * heightAboveObject).XY / Vector2.Max(Screen.Size, Vector2.One);
        var (x, y) = (onScreen.X * screenWide.Width - buttonsRow.Width / 2, onScreen.Y * screenWide.Height);
        buttonsRow.Left = new Anchor(screenWide, 0, Math.Clamp(x, 0, Math.Max(0, screenWide.Width - buttonsRow.Width)));
        buttonsRow.Bottom = new Anchor(screenWide, 0, Math.Clamp(y, 0, Math.Max(0, screenWide.Height - buttonsRow.Height)));
    }

    /// <summary>Shows the button when it fits the object; true when it is shown.</summary>
    static bool Offer(GenericDelegateButton? button, bool shown)
    {
        if (button == null) return false;
        button.SceneObject.SetActive(shown);
        return shown;
    }
}
