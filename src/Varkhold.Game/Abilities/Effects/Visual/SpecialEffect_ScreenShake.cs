/*
 * Hands the shake's settings to the main camera, with a source only when distance should matter.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Shakes the camera.</summary>
public sealed class SpecialEffect_ScreenShake : SpecialEffect
{
    public float shakeDuration = 1, shakeIntensity = 1;
    public Curve intensityOverTime = new(new Curve.Key(0, 1), new Curve.Key(1, 0));
    public bool distanceFalloff = true;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // With falloff but no target, the place alone is passed; without falloff, both source and
        // place are null.
        var epicenter = distanceFalloff && Target != null ? Target.Transform : null;
        MainCamera.ScreenShake(
            shakeDuration, shakeIntensity, intensityOverTime, epicenter, distanceFalloff ? this.targetPos : null);
        return true;
    }
}
