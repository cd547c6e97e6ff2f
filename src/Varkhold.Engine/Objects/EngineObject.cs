using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Varkhold.Engine;

/// <summary>A scene object or a component. Once destroyed it equals <c>null</c>, by <c>==</c> and <c>!=</c> only.</summary>
public abstract class EngineObject
{
    private protected EngineObject() { }

    public abstract string Name { get; set; }

    /// <summary>True from <see cref="Destroy"/> on. Layouts skip such an object although it lasts until the frame's end.</summary>
    public bool IsDoomed { get; private protected set; }

    internal bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        ReferenceEquals(left, right) || (ReferenceEquals(left, null) ? right!.IsDestroyed : ReferenceEquals(right, null) && left.IsDestroyed);

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    /// <summary>What <c>!= null</c> answers, for a reference held as an interface or as <c>object</c>.</summary>
    public static bool IsAlive([NotNullWhen(true)] object? reference) =>
        reference is EngineObject engineObject ? !engineObject.IsDestroyed : reference != null;

    /// <summary>Destroys the object at the frame's end. Does nothing for one that is already gone.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target == null || target.IsDoomed || !target.MayBeDestroyed()) return;
        target.IsDoomed = true;
        Runtime.Current.Stage.DestroyLater(target);
    }

    /// <summary>Destroys the object inside this call. Prefer <see cref="Destroy"/>: callers up the stack may still use it.</summary>
    public static void DestroyImmediately(EngineObject? target)
    {
        if (target != null && target.MayBeDestroyed()) target.Perish();
    }

    /// <summary>
    /// Copies the tree of a template or a live object, keeping its local pose, and returns the copy of
    /// <paramref name="original"/>. <see cref="CopyPlan"/> says which fields are copied.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Copier.Instantiate(original, parent, pose: null);

    /// <summary>Copies the tree to a world pose, which is set before the first callback runs.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject =>
        Copier.Instantiate(original, parent, (position, rotation));

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract SceneObject Owner { get; }

    internal abstract void Perish();

    bool MayBeDestroyed()
    {
        if (this is Transform) Log.Error($"A transform cannot be destroyed without its object: {Name}");
        else if (Owner.IsTemplate && !Runtime.Current.Stage.IsDrafting) Log.Error($"A template cannot be destroyed: {Name}");
        else return true;
        return false;
    }
}
