using Varkhold.Engine.Graphics;

namespace Varkhold.Engine;

public abstract partial class Component
{
    Life life;

    enum Life { Dormant, BeingCreated, Created, Ended }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Where this component stands in each of the repeating callbacks' lists.</summary>
    internal CallbackSlots Slots;

    internal bool IsCreated => life is Life.BeingCreated or Life.Created;

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the creator has returned and before this component's first frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, the routines and the animation of this frame.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The object or one of its ancestors got another parent, or another place among its siblings.</summary>
    protected virtual void OnAncestorsChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only after <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (life != Life.Dormant || !SceneObject.ActiveInScene) return;
        life = Life.BeingCreated;
        if (this is IVisibilityListener) Runtime.Get<VisibilityTracker>().Watch(SceneObject);
        Run(Callback.Create);
        if (life == Life.BeingCreated) life = Life.Created;
    }

    /// <summary>Raises enable or disable if one is due. Going by state keeps it right when a callback changes its mind.</summary>
    internal void SyncRunning()
    {
        var shouldRun = life == Life.Created && Enabled && SceneObject.ActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Runtime.Current.Callbacks.Add(this);
        else Runtime.Current.Callbacks.Remove(this);
        Run(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void RunFirstFrame()
    {
        if (!IsRunning || HadFirstFrame) return;
        HadFirstFrame = true;
        Run(Callback.FirstFrame);
    }

    internal void End()
    {
        var wasCreated = IsCreated;
        life = Life.Ended;
        SyncRunning();
        if (wasCreated) Run(Callback.Destroy);
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = IsDoomed = true;

    internal sealed override void Perish()
    {
        End();
        SceneObject.Remove(this);
        MarkDestroyed();
    }

    internal void Run(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.AncestorsChanged: OnAncestorsChanged(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{callback} callback of {this} failed", exception);
        }
    }
}
