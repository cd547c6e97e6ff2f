namespace Varkhold.Game.Foundation;

/// <summary>Finds the one component of its class that a scene holds, and remembers it for as long as it lives.</summary>
public static class SceneResident
{
    public static T? Find<T>(ref T? remembered) where T : Component => remembered != null ? remembered : remembered = Scenes.Find<T>();

    /// <summary>For a component whose absence from the scene is a mistake in the content.</summary>
    public static T Require<T>(ref T? remembered) where T : Component
    {
        var found = Find(ref remembered);
        return found != null ? found : throw new InvalidOperationException($"The scene {Scenes.CurrentName} has no {typeof(T).Name}.");
    }
}
