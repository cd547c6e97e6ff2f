namespace Varkhold.Engine.Animation;

/// <summary>How far one node is from rest, as clips are written: a shift, Euler degrees, and scale less one.</summary>
readonly record struct Offset(Vector3 Shift, Vector3 Angles, Vector3 Growth)
{
    public Offset Mirrored => new(Shift with { X = -Shift.X }, Angles * new Vector3(1, -1, -1), Growth);

    public static Offset operator +(in Offset a, in Offset b) => new(a.Shift + b.Shift, a.Angles + b.Angles, a.Growth + b.Growth);

    public static Offset operator *(in Offset a, float factor) => new(a.Shift * factor, a.Angles * factor, a.Growth * factor);
}
