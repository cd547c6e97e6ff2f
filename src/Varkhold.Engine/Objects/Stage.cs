namespace Varkhold.Engine;

/// <summary>The root objects of the running scene, and the comings and goings of whole trees.</summary>
sealed class Stage
{
    readonly Queue<EngineObject> doomed = new();
    List<SceneObject>? draftedRoots;

    public LinkedList<SceneObject> Roots { get; } = new();

    /// <summary>New root objects are dormant for now.</summary>
    public bool IsDrafting => draftedRoots != null;

    /// <summary>For each callback order in turn: creation of all its components, then enable of all.</summary>
    public static void Wake(List<Component> components)
    {
        for (long order = int.MinValue, next; order != long.MaxValue; order = next)
        {
            next = long.MaxValue;
            foreach (var component in components)
            {
                if (component.Kind.Order == order) component.Create();
                else if (component.Kind.Order > order) next = Math.Min(next, component.Kind.Order);
            }
            foreach (var component in components)
            {
                if (component.Kind.Order == order) component.SyncRunning();
            }
        }
    }

    public static void PutToSleep(List<Component> components)
    {
        foreach (var component in components) component.StopAllRoutines();
        foreach (var component in components) component.SyncRunning();
    }

    public void AddRoot(SceneObject root)
    {
        if (draftedRoots != null) draftedRoots.Add(root);
        else root.StageNode = Roots.AddLast(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        if (root.StageNode != null) Roots.Remove(root.StageNode);
        root.StageNode = null;
    }

    public Draft BeginDraft()
    {
        var draft = new Draft(this, draftedRoots);
        draftedRoots = [];
        return draft;
    }

    /// <summary>Builds dormant trees, and returns the roots that it made.</summary>
    public List<SceneObject> BuildDormant(Action build)
    {
        List<SceneObject> made;
        using (BeginDraft())
        {
            made = draftedRoots!;
            build();
        }
        return [.. made.Where(root => root != null && root.Transform.Parent == null).Distinct()];
    }

    public void BuildWhole(Action build)
    {
        var made = BuildDormant(build);
        using var woken = Scratch<Component>.Rent();
        foreach (var root in made)
        {
            AddRoot(root);
            root.UpdateActivity(woken.List);
        }
        Wake(woken.List);
    }

    public void DestroyLater(EngineObject target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
        {
            if (target != null) target.Perish();
        }
    }

    /// <summary>Destroys the chosen roots, and also those that their last callbacks bring into the scene.</summary>
    public void Clear(Func<SceneObject, bool> chosen)
    {
        while (Roots.Where(chosen).ToList() is { Count: > 0 } leaving)
        {
            // Phase by phase, so that no callback meets an object of its own scene that already equals null.
            foreach (var root in leaving) root.BeginDying();
            foreach (var root in leaving) root.EndComponents();
            foreach (var root in leaving) root.Vanish();
            DestroyDoomed();
        }
    }

    public readonly struct Draft(Stage stage, List<SceneObject>? outer) : IDisposable
    {
        public void Dispose() => stage.draftedRoots = outer;
    }
}
