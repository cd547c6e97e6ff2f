namespace Varkhold.Game.Abilities;

/// <summary>An effect that puts something beside its place, in its own turned frame.</summary>
public abstract class OffsetEffect : SpecialEffect
{
    public Vector3 offset;

    /// <summary>By axis, the bounds of a further distance to either side.</summary>
    public Vector3 offset_randomness_min, offset_randomness_max;

    protected Quaternion Rotation => Details.GetEffectiveRotation(associatedUnit, anotherUnit, targetPos);

    protected Vector3 DrawPointBeside(Vector3 place)
    {
        var (min, max) = (offset_randomness_min, offset_randomness_max);
        return place + Rotation * (offset + new Vector3(Draw(min.X, max.X), Draw(min.Y, max.Y), Draw(min.Z, max.Z)));
    }

    static float Draw(float min, float max) => (Rng.Value < 0.5f ? -1 : 1) * Rng.Range(min, max);
}
