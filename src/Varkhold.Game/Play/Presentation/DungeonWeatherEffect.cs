/*
 * Widens a particle system's emitting area and raises its rate to match when the editor zooms out,
 * and undoes both when it zooms in.
 */
using Varkhold.Engine.Particles;

namespace Varkhold.Game.Play;

/// <summary>A skin's weather, which covers more ground at the same density while the editor is zoomed out.</summary>
public sealed class DungeonWeatherEffect : Component
{
    const float ZoomedOutWidth = 2.5f;

    public ParticleSystem? associatedParticleSystem;

    Vector3 particleSystem_standardScale = new(16, 1, 16);
    float particleSystem_standardEmissionRateMultiplier = 1;

    public void EditorZoomedOut() => Widen(ZoomedOutWidth);

    public void EditorZoomedIn() => Widen(1);

    protected override void OnCreate()
    {
        if (associatedParticleSystem == null) return;
        // Read once, so that every zoom is worked out from these values and repeated zooming does
        // not compound.
        particleSystem_standardScale = associatedParticleSystem.Recipe.ShapeScale;
        particleSystem_standardEmissionRateMultiplier = associatedParticleSystem.Recipe.Rate;
    }

    void Widen(float factor)
    {
        if (associatedParticleSystem == null) return;
        // The area grows along X and Z, so the rate takes the factor squared: at 2.5, 16 by 16
        // becomes 40 by 40, with 6.25 times the particles.
        associatedParticleSystem.Recipe = associatedParticleSystem.Recipe with
        {
            ShapeScale = particleSystem_standardScale * new Vector3(factor, 1, factor),
            Rate = particleSystem_standardEmissionRateMultiplier * factor * factor,
        };
    }
}
