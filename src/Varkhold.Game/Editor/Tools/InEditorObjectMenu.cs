namespace Varkhold.Game.Editor;

/// <summary>The menu beside a highlighted object in the world: what can be done to that one object.</summary>
public sealed class InEditorObjectMenu : Component
{
    /// <summary>The object whose menu is open, or none.</summary>
    public ILevelObject? shownFor { get; private set; }

    public void Show(ILevelObject levelObject)
    {
        shownFor = levelObject;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        shownFor = null;
        SceneObject.SetActive(false);
    }
}
