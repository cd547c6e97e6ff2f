using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        (component = GetComponent<T>()) != null;

    /// <summary>A component whose absence is a mistake in the content.</summary>
    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Transform.Path} has no {typeof(T).Name}.");

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found;
    }

    /// <summary>Appends to <paramref name="found"/>.</summary>
    public void GetComponents<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
    }

    /// <summary>Searches this object, then its ancestors, active or not.</summary>
    public T? GetComponentInParents<T>() where T : class
    {
        for (var node = Transform; node != null; node = node.Parent)
        {
            if (node.SceneObject.TryGetComponent<T>(out var match)) return match;
        }
        return null;
    }

    /// <summary>Searches this object, active or not, then its descendants depth first. Works on templates too.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (TryGetComponent<T>(out var own)) return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.SceneObject.Active) continue;
            if (child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren{T}"/>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to <paramref name="found"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        GetComponents(found);
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.Active) child.SceneObject.GetComponentsInChildren(found, includeInactive);
        }
    }

    /// <summary>Tells each created component here that is a <typeparamref name="T"/>, enabled or not. A failure is logged.</summary>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> tell) where T : class
    {
        using var listeners = Scratch<Component>.Rent();
        foreach (var component in components)
        {
            if (component is T) listeners.List.Add(component);
        }
        Tell(listeners.List, argument, tell);
    }

    /// <summary>Like <see cref="Notify{T, TArgument}"/>, for this object and its active descendants.</summary>
    public void Broadcast<T, TArgument>(TArgument argument, Action<T, TArgument> tell) where T : class
    {
        using var listeners = Scratch<Component>.Rent();
        GetComponentsInChildren(listeners.List);
        Tell(listeners.List, argument, tell);
    }

    static void Tell<T, TArgument>(List<Component> candidates, TArgument argument, Action<T, TArgument> tell) where T : class
    {
        foreach (var component in candidates)
        {
            if (component is not T listener || !component.IsCreated) continue;
            try
            {
                tell(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Error($"{typeof(T).Name} notification of {component} failed", exception);
            }
        }
    }
}
