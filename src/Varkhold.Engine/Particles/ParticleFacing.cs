namespace Varkhold.Engine.Particles;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Parallel to the image.</summary>
    Camera,

    /// <summary>Seen broadside, the top of its texture leading the way.</summary>
    Velocity,

    /// <summary>Lying level.</summary>
    Ground,
}
