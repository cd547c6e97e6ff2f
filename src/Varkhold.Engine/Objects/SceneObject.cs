using Varkhold.Engine.Collision;

namespace Varkhold.Engine;

/// <summary>A node of a scene or of a template: a transform, ordered children, a layer, a tag and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Component> components = new(2);
    bool isDying;
    ContactKinds? heardContacts;

    public SceneObject(string name = "Object", Transform? parent = null) : this(name, active: true)
    {
        if (parent != null) Layer = parent.SceneObject.Layer;
        Place(parent);
        RefreshActivity();
    }

    /// <summary>Makes an object that is nowhere yet.</summary>
    internal SceneObject(string name, bool active)
    {
        Name = name;
        Active = active;
        Transform = Attach(new Transform());
    }

    /// <summary>How many sides there are: see <see cref="Side"/>.</summary>
    public const int Sides = 8;

    /// <summary>Every side, a bit each, as a query takes them.</summary>
    public const int AllSides = (1 << Sides) - 1;

    /// <summary>Its layer or its side changed.</summary>
    internal event Action? FilingChanged;

    public override string Name { get; set; }

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Layers.Count, nameof(value));
            if (field == value) return;
            field = value;
            FilingChanged?.Invoke();
        }
    }

    /// <summary>
    /// 0 to <see cref="Sides"/> - 1, the side it stands on in a fight, 0 if none: the engine gives sides no meaning but
    /// that a query can leave some of them out without walking their colliders. A new object stands on side 0.
    /// </summary>
    public int Side
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)Sides, nameof(value));
            if (field == value) return;
            field = value;
            FilingChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch; see <see cref="ActiveInScene"/> for the outcome.</summary>
    public bool Active { get; private set; }

    /// <summary>This object and all its ancestors are active, and it stands in a scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Part of a dormant tree: it gets no callbacks, but can be read, changed and instantiated.</summary>
    public bool IsTemplate => Transform.Root.SceneObject.StageNode == null && !IsDestroyed;

    /// <summary>Keeps a root object, with all below it, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal override SceneObject Owner => this;

    /// <summary>Set while this is a root of the scene.</summary>
    internal LinkedListNode<SceneObject>? StageNode { get; set; }

    internal List<Component> Components => components;

    internal ContactKinds HeardContacts => heardContacts ??= components.Aggregate(ContactKinds.None, static (kinds, component) =>
        kinds | (component is ITriggerListener ? ContactKinds.Triggers : 0) | (component is ICollisionListener ? ContactKinds.Collisions : 0));

    public void SetActive(bool active)
    {
        if (Active == active) return;
        Active = active;
        RefreshActivity();
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children) child.SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Adds a component. <paramref name="configure"/> runs before its creation callback.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = Attach(new T());
        configure?.Invoke(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public T GetOrAddComponent<T>() where T : Component, new()
    {
        var component = GetComponent<T>();
        return component != null ? component : AddComponent<T>();
    }

    internal T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        heardContacts = null;
        // Contacts of the object's colliders that nobody heard have not been kept: they are looked for again.
        if (component is ITriggerListener or ICollisionListener)
        {
            foreach (var collider in components.OfType<Collider>()) collider.Invalidate();
        }
        return component;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        heardContacts = null;
    }

    /// <summary>Gives an object that is nowhere its parent, or makes it a root. Raises no callback.</summary>
    internal void Place(Transform? parent)
    {
        if (parent != null) Transform.Link(parent);
        else Runtime.Current.Stage.AddRoot(this);
    }

    internal void RefreshActivity()
    {
        using var changed = Scratch<Component>.Rent();
        UpdateActivity(changed.List);
        if (ActiveInScene) Stage.Wake(changed.List);
        else Stage.PutToSleep(changed.List);
    }

    internal void UpdateActivity(List<Component> changed)
    {
        var parent = Transform.Parent;
        var active = Active && !isDying && (parent != null ? parent.SceneObject.ActiveInScene : StageNode != null);
        if (active == ActiveInScene) return;
        ActiveInScene = active;
        changed.AddRange(components);
        foreach (var child in Transform.Children) child.SceneObject.UpdateActivity(changed);
    }

    internal override void Perish()
    {
        if (isDying) return;
        BeginDying();
        EndComponents();
        Vanish();
    }

    internal void BeginDying()
    {
        isDying = IsDoomed = true;
        RefreshActivity();
    }

    internal void EndComponents()
    {
        using var ending = Scratch<Component>.Rent();
        GetComponentsInChildren(ending.List, includeInactive: true);
        foreach (var component in ending.List)
        {
            // A destroy callback may have moved a child to safety.
            if (component.Transform.IsWithin(Transform)) component.End();
        }
    }

    internal void Vanish()
    {
        Runtime.Current.Stage.RemoveRoot(this);
        Transform.Link(null);
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        isDying = IsDoomed = IsDestroyed = true;
        foreach (var component in components) component.MarkDestroyed();
        foreach (var child in Transform.Children) child.SceneObject.MarkDestroyed();
    }
}
