/*
 * Copies an object tree in two passes. CopyTree first builds blank objects and components for the
 * whole tree and notes each pair in a map; then the plan of each component's class fills in its
 * fields, with CopyValue turning references to originals into references to their copies. Parent,
 * pose and activity come last. A Copier serves one Instantiate call, while the ways to copy a type
 * are cached for all of them.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varkhold.Engine;

/// <summary>One deep copy of an object tree: knows which original became which copy.</summary>
sealed class Copier
{
    static readonly ConcurrentDictionary<Type, Func<Copier, object, object?>> Ways = new();

    /// <summary>
    /// Compares by reference, since two originals that count as equal must still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public static T Instantiate<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : EngineObject
    {
        if (original == null) throw new ArgumentException($"The {typeof(T).Name} to instantiate is missing or destroyed.", nameof(original));

        var copier = new Copier();
        var root = copier.CopyTree(original.Owner);
        // A field may point to a component anywhere in the tree, so all of them must exist before
        // the first is filled in.
        foreach (var (source, copy) in copier.components) CopyPlan.For(source.GetType())(source, copy, copier);

        root.Place(parent);
        if (pose is var (position, rotation)) root.Transform.SetPose(position, rotation);
        // Activity waits until fields, parent and pose are set, because callbacks must not run
        // before that.
        root.RefreshActivity();
        // For a component this is its counterpart, though the whole tree of its object was copied.
        return (T)copier.copies[original];
    }

    public T CopyValue<T>(T value)
    {
        if (value is null) return value;
        // Two fields that hold one list thus share one copy. A value type is boxed anew on each
        // call, so it could never be found by reference.
        if (!typeof(T).IsValueType && copies.TryGetValue(value, out var known)) return (T)known;
        return (T)Ways.GetOrAdd(value.GetType(), WayToCopy)(this, value)!;
    }

    static Func<Copier, object, object?> WayToCopy(Type type)
    {
        // An engine object that is not among the copies stands outside the tree.
        if (CopyPlan.IsPlainValue(type) || type.IsAssignableTo(typeof(EngineObject))) return static (_, value) => value;
        if (type.IsAssignableTo(typeof(Delegate)) || type == typeof(Routine)) return static (_, _) => null;
        if (type.IsSZArray) return Generic(nameof(CopyArray), type.GetElementType()!);
        if (type.IsArray) return static (_, value) => ((Array)value).Clone();

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == typeof(List<>)) return Generic(nameof(CopyList), type.GenericTypeArguments);
        if (definition == typeof(HashSet<>)) return Generic(nameof(CopySet), type.GenericTypeArguments);
        if (definition == typeof(Dictionary<,>)) return Generic(nameof(CopyDictionary), type.GenericTypeArguments);

        // The innards of other libraries' classes are not ours to duplicate, but two objects must not end up with one queue.
        var isOurs = type.Assembly.GetName().Name!.StartsWith(nameof(Varkhold), StringComparison.Ordinal);
        if (!isOurs && !type.IsValueType && !type.IsAssignableTo(typeof(IEnumerable))) return static (_, value) => value;
        var fill = CopyPlan.For(type);
        return (copier, value) =>
        {
            // Remembered before it is filled, so that a cycle back to this value finds the copy
            // instead of recursing without end. No constructor runs; the plan sets the fields.
            var copy = copier.Remember(value, RuntimeHelpers.GetUninitializedObject(type));
            fill(value, copy, copier);
            return copy;
        };
    }

    /// <summary>
    /// The delegate is not bound to an instance: its first argument is the Copier, so one cached
    /// delegate serves every copy.
    /// </summary>
    static Func<Copier, object, object?> Generic(string method, params Type[] arguments) =>
        typeof(Copier).GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.MakeGenericMethod(arguments)
            .CreateDelegate<Func<Copier, object, object?>>();

    SceneObject CopyTree(SceneObject source)
    {
        var copy = Remember(source, new SceneObject(source.Name, source.Active) { Layer = source.Layer, Side = source.Side, Tag = source.Tag });
        Remember(source.Transform, copy.Transform)
            .SetLocalPose(source.Transform.LocalPosition, source.Transform.LocalRotation, source.Transform.LocalScale);

        foreach (var component in source.Components)
        {
            // The new object already has its own transform, which was mapped and posed above.
            if (component is Transform) continue;
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            components.Add((component, Remember(component, copy.Attach(blank))));
        }
        foreach (var child in source.Transform.Children)
        {
            // A reference to a child left out here keeps pointing to the original.
            if (!child.SceneObject.IsDoomed) CopyTree(child.SceneObject).Transform.Link(copy.Transform);
        }
        return copy;
    }

    T Remember<T>(object source, T copy) where T : class
    {
        copies[source] = copy;
        return copy;
    }

    object CopyArray<T>(object source)
    {
        var copy = Remember(source, (T[])((T[])source).Clone());
        // The clone already holds the plain elements, so only types that contain references need a
        // visit to each.
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>()) return copy;
        for (var i = 0; i < copy.Length; i++) copy[i] = CopyValue(copy[i]);
        return copy;
    }

    object CopyList<T>(object source)
    {
        var copy = Remember(source, new List<T>((List<T>)source));
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>()) return copy;
        for (var i = 0; i < copy.Count; i++) copy[i] = CopyValue(copy[i]);
        return copy;
    }

    object CopySet<T>(object source)
    {
        var set = (HashSet<T>)source;
        var copy = Remember(source, new HashSet<T>(set.Comparer));
        // Items are added one by one because a copied item may hash differently from its source.
        foreach (var item in set) copy.Add(CopyValue(item));
        return copy;
    }

    object CopyDictionary<TKey, TValue>(object source) where TKey : notnull
    {
        var dictionary = (Dictionary<TKey, TValue>)source;
        var copy = Remember(source, new Dictionary<TKey, TValue>(dictionary.Comparer));
        foreach (var (key, value) in dictionary) copy[CopyValue(key)] = CopyValue(value);
        return copy;
    }
}
