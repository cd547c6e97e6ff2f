namespace Varkhold.Engine;

/// <summary>The catalogue of scenes, the switch between them, and searches through the one that is loaded.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its creation and enable callbacks, before its first frame.</summary>
    public static event Action<string> Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>The registered scenes, in the order of registration.</summary>
    public static IReadOnlyList<string> Names => Loader.Builders.Keys;

    /// <summary>Empty before the first load.</summary>
    public static string CurrentName => Loader.CurrentName;

    /// <summary>Disable and destroy callbacks are running because the scene ends or the application quits.</summary>
    public static bool IsUnloading => Loader.IsUnloading;

    public static IReadOnlyCollection<SceneObject> Roots => Runtime.Current.Stage.Roots;

    static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary><paramref name="build"/> makes the scene's objects; none gets a callback before it has returned.</summary>
    /// <remarks>A name that is taken keeps its place in <see cref="Names"/> and gets the new builder.</remarks>
    public static void Register(string name, Action build) => Loader.Builders[name] = build;

    /// <summary>
    /// Builds a registered scene's objects as templates, beside the scene that is loaded, for a tool that looks at what
    /// a scene holds without entering it. No callback runs.
    /// </summary>
    /// <returns>The roots of the trees that it made.</returns>
    public static IReadOnlyList<SceneObject> BuildDormant(string name) => Runtime.Current.Stage.BuildDormant(Loader.Builders[name]);

    /// <summary>Replaces the scene between this frame and the next. Of several calls the last one wins.</summary>
    public static void Load(string name)
    {
        if (Loader.Builders.ContainsKey(name)) Loader.Requested = name;
        else Log.Error($"There is no scene named \"{name}\".");
    }

    /// <summary>The first component of a class or interface on an active object. Walks the scene: keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        SearchedRoots(includeInactive).Select(root => root.GetComponentInChildren<T>(includeInactive)).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in SearchedRoots(includeInactive)) root.GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Tells every created <typeparamref name="T"/> on the scene's active objects.</summary>
    public static void Broadcast<T, TArgument>(TArgument argument, Action<T, TArgument> tell) where T : class
    {
        foreach (var root in SearchedRoots(includeInactive: false).ToList()) root.Broadcast(argument, tell);
    }

    static IEnumerable<SceneObject> SearchedRoots(bool includeInactive) => Roots.Where(root => includeInactive || root.ActiveInScene);
}
