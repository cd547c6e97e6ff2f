namespace Varkhold.Content;

/// <summary>A scene of the game. Deriving from this is all it takes to have it registered under its name.</summary>
public abstract class SceneDesign(string name)
{
    public string Name => name;

    public void Register() => Scenes.Register(name, Build);

    /// <summary>Makes the scene's objects, anew at each load. None gets a callback before this has returned.</summary>
    protected internal abstract void Build();
}
