using System.Runtime.CompilerServices;

namespace Varkhold.Engine;

/// <summary>Reuses copies of templates for as long as the scene lasts. It resets nothing but the parent and the world pose.</summary>
public sealed class Pool
{
    readonly Dictionary<SceneObject, Queue<SceneObject>> idleByTemplate = [];

    Pool() { }

    /// <summary>The pool of that name, made on first use.</summary>
    public static Pool Named(string name)
    {
        var pools = Runtime.Get<Registry>().Pools;
        if (!pools.TryGetValue(name, out var pool)) pools[name] = pool = new Pool();
        return pool;
    }

    /// <summary>The object was handed out by a pool and has not come back.</summary>
    public static bool IsSpawned(SceneObject instance) => Runtime.Get<Registry>().Loans.TryGetValue(instance, out var loan) && loan.IsOut;

    /// <summary>Switches the object off and returns it to the pool it came from. One that came from no pool is destroyed.</summary>
    public static void Despawn(SceneObject? instance)
    {
        if (instance == null) return;
        if (!Runtime.Get<Registry>().Loans.TryGetValue(instance, out var loan))
        {
            EngineObject.Destroy(instance);
            return;
        }
        if (!loan.IsOut) return;
        loan.IsOut = false;
        instance.SetActive(false);
        instance.Transform.SetParent(null, keepWorldPose: false);
        loan.Home.Enqueue(instance);
    }

    /// <summary>Hands out the copy that has been idle longest, or a new one. A component stands for its whole object.</summary>
    /// <param name="layer">Given to the copy and all under it before it wakes, so that what it reads of its layer holds.</param>
    public T Spawn<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null, int? layer = null)
        where T : EngineObject
    {
        if (!idleByTemplate.TryGetValue(template.Owner, out var idle)) idleByTemplate[template.Owner] = idle = new Queue<SceneObject>();

        var instance = TakeLiving(idle);
        if (instance == null)
        {
            // Copied dormant, so that the loan is on record before a callback can despawn it.
            using var draft = Runtime.Current.Stage.BeginDraft();
            instance = EngineObject.Instantiate(template.Owner);
            instance.SetActive(false);
        }
        var loans = Runtime.Get<Registry>().Loans;
        if (!loans.TryGetValue(instance, out var loan))
        {
            loans.Add(instance, loan = new Loan(idle));
            instance.Place(null);
        }
        loan.IsOut = true;
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Transform.SetPose(position, rotation);
        if (layer is { } wanted) instance.SetLayerRecursively(wanted);
        instance.SetActive(true);
        if (instance.ActiveInScene) instance.Broadcast<ISpawnListener, bool>(true, static (listener, _) => listener.OnSpawned());
        return Counterpart(template, instance);
    }

    static SceneObject? TakeLiving(Queue<SceneObject> idle)
    {
        while (idle.TryDequeue(out var instance))
        {
            if (!instance.IsDoomed) return instance;
        }
        return null;
    }

    static T Counterpart<T>(T template, SceneObject instance) where T : EngineObject
    {
        if (instance is T whole) return whole;
        foreach (var component in instance.Components)
        {
            if (component.GetType() == template.GetType()) return (T)(EngineObject)component;
        }
        throw new InvalidOperationException($"The pooled {instance.Name} has lost its {template.GetType().Name}.");
    }

    sealed record Loan(Queue<SceneObject> Home)
    {
        public bool IsOut { get; set; }
    }

    sealed class Registry : EngineSystem
    {
        public Dictionary<string, Pool> Pools { get; } = [];

        public ConditionalWeakTable<SceneObject, Loan> Loans { get; } = [];

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.SceneUnloaded) return;
            foreach (var pool in Pools.Values) pool.idleByTemplate.Clear();
            Loans.Clear();
        }
    }
}
