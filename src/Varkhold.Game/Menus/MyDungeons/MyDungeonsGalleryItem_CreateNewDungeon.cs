namespace Varkhold.Game.Menus;

/// <summary>The first item of the dungeon tab, whose button leads to the create-dungeon scene.</summary>
public sealed class MyDungeonsGalleryItem_CreateNewDungeon : Component
{
    /// <summary>Tells a new builder where to begin.</summary>
    public SceneObject buttonHighlight = null!;

    public void HighlightButton(bool highlight) => buttonHighlight.SetActive(highlight);
}
