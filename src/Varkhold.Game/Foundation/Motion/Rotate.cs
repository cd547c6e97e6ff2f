namespace Varkhold.Game.Foundation;

/// <summary>Spins its object at a steady rate.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 rotSpeed = new(0, 30, 0);

    /// <summary>Degrees, turned once on the first frame.</summary>
    public Vector3 rotOffset;

    public Axes rotSpace;

    public enum Axes { Own, World }

    protected override void OnFirstFrame() => Turn(rotOffset);

    protected override void OnFrame() => Turn(rotSpeed * Time.Delta);

    void Turn(Vector3 angles)
    {
        if (rotSpace == Axes.Own) Transform.Rotate(angles);
        else Transform.Rotation = Quaternion.Euler(angles) * Transform.Rotation;
    }
}
