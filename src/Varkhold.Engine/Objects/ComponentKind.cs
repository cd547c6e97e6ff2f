/*
 * Reflects once per component class on its order and its overridden callbacks, and hands the
 * cached result to each instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varkhold.Engine;

/// <summary>What reflection tells about a component class, looked up once.</summary>
sealed class ComponentKind
{
    static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    ComponentKind(Type type)
    {
        // The attribute is inherited: a subclass without its own takes its base class's order.
        Order = type.GetCustomAttribute<CallbackOrderAttribute>()?.Order ?? 0;
        Repeating = [.. new[] { Callback.PhysicsStep, Callback.Frame, Callback.LateFrame }.Where(Overrides)];
        NeedsFirstFrame = Repeating.Length > 0 || Overrides(Callback.FirstFrame);

        // A method whose declaring type is not Component is an override. It is looked up by name,
        // so each callback asked for must match its method: Frame finds OnFrame.
        bool Overrides(Callback callback) =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }

    public int Order { get; }

    /// <summary>The repeating callbacks that the class overrides.</summary>
    public Callback[] Repeating { get; }

    public bool NeedsFirstFrame { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));
}
