using Varkhold.Engine.Particles;

namespace Varkhold.Game.Units;

/// <summary>Lets a status indicator's particles die away while it lingers.</summary>
public sealed class UnitPropertyModifierIndicator : Component
{
    public ParticleSystem[] particleSystemsToStop = [];

    public void ModifierBecameInactive()
    {
        foreach (var particles in particleSystemsToStop) particles.Stop();
    }
}
