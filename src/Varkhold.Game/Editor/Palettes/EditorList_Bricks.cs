namespace Varkhold.Game.Editor;

/// <summary>The palette of the skin's bricks.</summary>
public sealed class EditorList_Bricks : Component
{
    public bool contentReady;

    /// <summary>The entry to select when the tab opens.</summary>
    public (string identifier, SceneObject template)? lastSelected;

    static EditorList_Bricks? instance_;

    public static EditorList_Bricks? instance => SceneResident.Find(ref instance_);

    /// <summary>Fills the palette once, in the skin's order.</summary>
    public void SetContent(List<DungeonSkinConfiguration.ObjInfo> entries)
    {
        if (contentReady) return;
        lastSelected = entries.Find(entry => entry.identifier.Length > 0) is { } first
            ? (first.identifier.ToLowerInvariant(), first.template)
            : null;
        contentReady = true;
    }

    /// <summary>Redraws the counts of these identifiers, or of all for an empty list.</summary>
    public void RefreshDisplayedCounts(List<string>? identifiers) { }

    /// <summary>Marks the editor's current tool.</summary>
    public static void HighlightCurrentTool() { }
}
