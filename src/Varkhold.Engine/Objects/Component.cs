namespace Varkhold.Engine;

/// <summary>A piece of behaviour on a scene object. Override the callbacks that it needs; the others cost nothing.</summary>
public abstract partial class Component : EngineObject
{
    List<Routine>? routines;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no frames or steps, but still takes calls and notifications and keeps its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    internal sealed override SceneObject Owner => SceneObject;

    internal ComponentKind Kind { get; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.RequireComponent{T}"/>
    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public List<T> GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInParents{T}"/>
    public T? GetComponentInParents<T>() where T : class => SceneObject.GetComponentInParents<T>();

    /// <inheritdoc cref="SceneObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(bool)"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Runs the first step now. The routine ends when this component is destroyed or its object deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !SceneObject.ActiveInScene)
        {
            Log.Error($"A routine cannot start on an inactive object: {this}");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last]) last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void AttachTo(SceneObject sceneObject) => SceneObject = sceneObject;
}
