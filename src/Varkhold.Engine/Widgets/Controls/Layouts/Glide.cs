namespace Varkhold.Engine.Widgets;

/// <summary>Eases its object to a local position in real time, and then disables itself.</summary>
public sealed class Glide : Component
{
    const float Strength = 15;

    /// <summary>In canvas units.</summary>
    const float CloseEnough = 0.25f;

    [Copied] Vector3 target;

    public static void To(Transform transform, Vector3 localPosition)
    {
        var glide = transform.SceneObject.GetOrAddComponent<Glide>();
        (glide.target, glide.Enabled) = (localPosition, true);
    }

    /// <summary>Leaves the object where it is now.</summary>
    public static void Stop(Transform transform)
    {
        if (transform.SceneObject.TryGetComponent<Glide>(out var glide)) glide.Enabled = false;
    }

    /// <summary>The share of the remaining way that a spring covers in this frame.</summary>
    internal static float Share(float strength) => 1 - MathF.Exp(-strength * Time.RealDelta);

    /// <summary>One frame of a spring, which ends exactly on its target.</summary>
    internal static Vector3 Approach(Vector3 position, Vector3 target, float strength)
    {
        var next = Vector3.Lerp(position, target, Share(strength));
        return Vector3.Distance(next, target) < CloseEnough ? target : next;
    }

    protected override void OnFrame()
    {
        Transform.LocalPosition = Approach(Transform.LocalPosition, target, Strength);
        Enabled = Transform.LocalPosition != target;
    }
}
