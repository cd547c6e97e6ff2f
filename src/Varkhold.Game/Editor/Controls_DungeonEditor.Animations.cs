namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    /// <summary>The squared distance below which a moving transform has arrived.</summary>
    const float ArrivedSq = 0.001f;

    /// <summary>Rotations this close, as a dot product or in degrees, have arrived.</summary>
    const float ArrivedDot = 0.999999f, ArrivedDegrees = 1;

    /// <summary>Running position animations; one per transform.</summary>
    public readonly List<(Transform transform, Vector3 target, float speed)> simplePosAnims = [];

    /// <summary>Running rotation animations; one per transform.</summary>
    public readonly List<(Transform transform, Quaternion target, float speed)> simpleRotAnims = [];

    /// <summary>Moves the transform a share of its way to the target each physics step; a new target replaces the old.</summary>
    public void StartSimplePosAnim(Transform transform, Vector3 target, float speed) => Start(simplePosAnims, transform, target, speed);

    /// <summary>Turns the transform a share of its way each physics step. Does nothing outside the editor.</summary>
    public static void StartSimpleRotAnim(Transform transform, Quaternion target, float speed)
    {
        if (instance != null) Start(instance.simpleRotAnims, transform, target, speed);
    }

    protected override void OnPhysicsStep()
    {
        for (var i = simplePosAnims.Count - 1; i >= 0; i--)
        {
            var (transform, target, speed) = simplePosAnims[i];
            // An erased or undone object ends its animations with it.
            var arrived = !IsAlive(transform) || Vector3.DistanceSquared(transform.Position, target) <= ArrivedSq;
            if (IsAlive(transform)) transform.Position = arrived ? target : Vector3.Lerp(transform.Position, target, Math.Clamp(speed, 0, 1));
            if (arrived) simplePosAnims.RemoveAt(i);
        }
        for (var i = simpleRotAnims.Count - 1; i >= 0; i--)
        {
            var (transform, target, speed) = simpleRotAnims[i];
            if (!IsAlive(transform))
            {
                simpleRotAnims.RemoveAt(i);
                continue;
            }
            var dot = Math.Abs(Quaternion.Dot(transform.Rotation, target));
            var arrived = dot > ArrivedDot || 2 * MathF.Acos(Math.Min(dot, 1)) * (180 / MathF.PI) <= ArrivedDegrees;
            transform.Rotation = arrived ? target : Quaternion.Slerp(transform.Rotation, target, speed);
            if (arrived) simpleRotAnims.RemoveAt(i);
        }
    }

    static void Start<T>(List<(Transform transform, T target, float speed)> animations, Transform transform, T target, float speed)
    {
        var index = animations.FindLastIndex(entry => entry.transform == transform);
        if (index >= 0) animations[index] = (transform, target, speed);
        else animations.Add((transform, target, speed));
    }
}
