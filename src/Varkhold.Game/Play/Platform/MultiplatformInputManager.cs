namespace Varkhold.Game.Play;

/// <summary>
/// The entry to platform-neutral input. On first use in a scene it makes its own object, with the handler for the build's
/// platform and that handler's directional input.
/// </summary>
public sealed class MultiplatformInputManager : Component
{
    public const string ObjectName = "Zzz_MultiplatformInputManagerSingleton";

    public static IMultiplatformInputHandler? inputHandler { get; private set; }

    public static SceneObject? instance { get; private set; }

    /// <summary>The handler of this scene, made with its object when the scene has none yet.</summary>
    public static IMultiplatformInputHandler? GetInputHandler()
    {
        if (instance != null) return inputHandler;
        inputHandler = GetInputHandlerForPlatform(BuildSettings.targetPlatform);
        return inputHandler;
    }

    /// <summary>Builds a handler on the service's object. None for a platform that has no handler.</summary>
    public static IMultiplatformInputHandler? GetInputHandlerForPlatform(TargetPlatform tp)
    {
        if (instance == null)
        {
            instance = new SceneObject(ObjectName);
            instance.AddComponent<MultiplatformInputManager>();
        }
        switch (tp)
        {
            case TargetPlatform.PCDefault: return new MultiplatformInputHandler_PCDefault(instance);
            case TargetPlatform.TouchscreenDefault: return new MultiplatformInputHandler_TouchscreenDefault(instance);
            default:
                Log.Error("No proper implementation of IMultiplatformInputHandler interface for currently selected build platform");
                return null;
        }
    }

    /// <summary>Without a handler for the platform, no action ever happens and every direction is zero.</summary>
    public static bool ActionStarted(MultiplatformInputAction mia) => GetInputHandler()?.ActionStarted(mia) ?? false;

    public static bool ActionStopped(MultiplatformInputAction mia) => GetInputHandler()?.ActionStopped(mia) ?? false;

    public static bool GetActionState(MultiplatformInputAction mia) => GetInputHandler()?.GetActionState(mia) ?? false;

    public static Vector3 GetPrimaryAxis(Transform? transform) => GetInputHandler()?.GetPrimaryAxis(transform) ?? Vector3.Zero;

    public static Vector3 GetDirectionalActionDirection(Transform? transform, DirectionalAction dirAction) =>
        GetInputHandler()?.GetDirectionalActionDirection(transform, dirAction) ?? Vector3.Zero;

    /// <summary>The directional input already on the object, else a new one of that class.</summary>
    internal static IDirectionalInput DirectionalInputOn<T>(SceneObject host, Action<T>? configure = null)
        where T : Component, IDirectionalInput, new()
    {
        var existing = host.GetComponent<IDirectionalInput>();
        return EngineObject.IsAlive(existing) ? existing : host.AddComponent(configure);
    }

    internal static Vector3 AxisOf(IDirectionalInput input, Transform? transform)
    {
        input.SetTransformOfInterest(transform);
        return new Vector3(input.GetX(), input.GetY(), input.GetZ());
    }
}
