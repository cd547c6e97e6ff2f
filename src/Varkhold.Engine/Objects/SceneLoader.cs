/*
 * Carries out a requested scene switch: LoadRequested unloads the roots that do not survive,
 * builds the new scene whole, then tells the Loaded listeners.
 */
namespace Varkhold.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
sealed class SceneLoader(Stage stage)
{
    public event Action<string>? Loaded;

    public OrderedDictionary<string, Action> Builders { get; } = [];

    public string? Requested { get; set; }

    public string CurrentName { get; private set; } = "";

    public float LoadedAt { get; private set; }

    public bool IsUnloading { get; private set; }

    public void LoadRequested()
    {
        if (Requested != null) Load(Requested);
    }

    // A method of its own, or its closure would be allocated on every frame.
    void Load(string name)
    {
        // Cleared first, so that a request made by a callback during this load is kept for the
        // next LoadRequested.
        Requested = null;
        // CurrentName changes only after this, so callbacks of the ending scene still read its
        // name.
        Unload(root => !root.SurvivesSceneLoads);
        (CurrentName, LoadedAt) = (name, Time.Now);
        Log.Guard($"Building the scene {name}", () => stage.BuildWhole(Builders[name]));
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded)) Log.Guard("A scene-loaded listener", () => listener(name));
    }

    public void Unload(Func<SceneObject, bool> chosen)
    {
        IsUnloading = true;
        stage.Clear(chosen);
        Runtime.Current.Run(Phase.SceneUnloaded);
        IsUnloading = false;
    }
}
