namespace Varkhold.Game.Editor;

/// <summary>A palette entry for a brick: a live preview of it, its name, and how many are placed of how many the dungeon may hold.</summary>
public class EditorListItem_Bricks : ClickableControl
{
    public const string NameTermPrefix = "dungeonEdit_item_";

    public Label name = null!;
    public Label countLabel = null!;

    /// <summary>Shown while the entry is the current tool.</summary>
    public SceneObject highlight = null!;

    /// <summary>Holds the preview copy.</summary>
    public Transform instantiatedObjectParent = null!;

    public Tween? selectTween, deselectTween;

    /// <summary>How a preview without a placement of its own stands.</summary>
    public LocalTransformParams defaultOnCardTrasformParams = new();

    /// <summary>The room for a preview, in the parent's units: a larger one shrinks, and each stands on the room's floor. Zero keeps the pose.</summary>
    public Vector3 previewRoom;

    /// <summary>The count's colour, and its colour when more are used than there may be.</summary>
    public Color countColor = Color.White, overusedCountColor = Color.Hex(0xFF6A5A);

    (string identifier, SceneObject template) info_;

    /// <summary>What the entry places; setting it makes the preview. The identifier is kept in lower case.</summary>
    public (string identifier, SceneObject template) info
    {
        get => info_;
        set
        {
            info_ = (value.identifier.ToLowerInvariant(), value.template);
            name.Text = DisplayName(info_.identifier, Controls_DungeonEditor.dungeonInfo?.skinIdentifier);
            ShowPreview(value.template);
            InfoSet();
        }
    }

    /// <summary>
    /// The entry's readable name: the skin's own name for it (a wisp on a stump is no brazier), else the name that all skins
    /// share; an identifier without either shows as it is stored.
    /// </summary>
    public static string DisplayName(string identifier, string? skinIdentifier = null) =>
        (skinIdentifier is { Length: > 0 } ? Named($"{NameTermPrefix}{skinIdentifier}_{identifier}") : null)
            ?? Named(NameTermPrefix + identifier) ?? identifier;

    static string? Named(string term) => Tx.Text_IgnoreMissingLocalization(term) is { Length: > 0 } text ? text : null;

    public override void Perform() => OnClick();

    public virtual void OnClick()
    {
        var editor = Controls_DungeonEditor.instance;
        if (editor == null) return;
        editor.SetCurrentObject(info);
        EditorList_Bricks.HighlightCurrentTool();
    }

    /// <summary>Runs once the entry knows what it places.</summary>
    public virtual void InfoSet() => RefreshCount();

    /// <summary>Placed against allowed, in the warning colour when over.</summary>
    public void RefreshCount() => ShowCount(
        Controls_DungeonEditor.BuildableItem_GetUsedCount(info.identifier), Controls_DungeonEditor.BuildableItem_GetTotalCount(info.identifier));

    public void ShowCount(int used, int available)
    {
        countLabel.Text = $"{used}/{available}";
        countLabel.Color = used > available ? overusedCountColor : countColor;
    }

    /// <summary>Shows or hides the highlight, easing into the new look.</summary>
    public void Select(bool selected)
    {
        highlight.SetActive(selected);
        Ease(selected ? selectTween : deselectTween, selected ? deselectTween : selectTween);
    }

    /// <summary>Plays one tween after putting the other back at its start.</summary>
    internal static void Ease(Tween? played, Tween? reset)
    {
        if (reset != null)
        {
            reset.ResetToStart();
            reset.Enabled = false;
        }
        if (played != null) played.Restart();
    }

    /// <summary>A copy of the level template, or its special look, that stands still and takes no clicks.</summary>
    /// <remarks>
    /// The copy lives outside the level: it is in no cell, so it takes the look of an object alone, and without colliders
    /// neither the editor's rays nor the walls' toggle find it.
    /// </remarks>
    void ShowPreview(SceneObject template)
    {
        instantiatedObjectParent.DestroyChildren();
        var alteration = template.GetComponent<AlterOnCardVisual>();
        SceneObject? preview = null;
        if (alteration != null && alteration.useSpecialVisual)
        {
            preview = alteration.InstantiatedSpecialOnCardVisual(instantiatedObjectParent, 0);
            if (preview == null) Log.Error("SpecialOnCardVisual is null, using default - " + alteration.SceneObject.Name);
        }
        if (preview == null) preview = Instantiate(template, instantiatedObjectParent);
        var pose = alteration != null && alteration.useSpecialTransformParams ? alteration.specialTrasformParams : defaultOnCardTrasformParams;
        pose.ApplyTo(preview.Transform);
        Settle();
        // A level object may make its look on its first frame, as a wall does when it stands alone: that too must be settled.
        StartRoutine(SettleAfterFirstFrame(preview, pose));
    }

    IEnumerator<Wait> SettleAfterFirstFrame(SceneObject preview, LocalTransformParams pose)
    {
        yield return Wait.EndOfFrame;
        if (preview == null) yield break;
        Settle();
        FitIntoRoom(preview.Transform, pose);
    }

    /// <summary>On the palette's layer, and without colliders.</summary>
    void Settle()
    {
        instantiatedObjectParent.SceneObject.SetLayerRecursively(SceneObject.Layer);
        foreach (var collider in instantiatedObjectParent.GetComponentsInChildren<Collider>(includeInactive: true)) collider.Enabled = false;
    }

    void FitIntoRoom(Transform preview, LocalTransformParams pose)
    {
        var renderers = preview.GetComponentsInChildren<MeshRenderer>();
        if (previewRoom == Vector3.Zero || renderers.Count == 0 || !Matrix4x4.Invert(preview.LocalToWorld, out var toPreview)) return;
        var bounds = renderers.Select(renderer => renderer.Bounds.Transformed(toPreview)).Aggregate((a, b) => a.Union(b));
        var size = bounds.Size * pose.loSca;
        var shrink = MathF.Min(1, MathF.Min(Room(previewRoom.X, size.X), Room(previewRoom.Y, size.Y)));
        var scale = pose.loSca * shrink;
        var foot = new Vector3(bounds.Center.X, bounds.Min.Y, bounds.Center.Z) * scale;
        preview.SetLocalPose(pose.loPos - Vector3.Transform(foot, Quaternion.Euler(pose.loRot)), Quaternion.Euler(pose.loRot), scale);

        static float Room(float room, float needed) => needed > room ? room / needed : 1;
    }
}
