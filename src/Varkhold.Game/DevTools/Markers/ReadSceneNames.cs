namespace Varkhold.Game.DevTools;

/// <summary>Holds the names of a developer's scenes in the order of the build; nothing reads them.</summary>
public sealed class ReadSceneNames : Component
{
    public List<string> scenes = [];
}
