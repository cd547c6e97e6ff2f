namespace Varkhold.Engine.Particles;

/// <summary>Where particles are born, and which way is outwards from there.</summary>
public enum EmitterShape
{
    /// <summary>Within a ball.</summary>
    Sphere,

    /// <summary>Within the upper half of a ball.</summary>
    Dome,

    /// <summary>Within a level circle.</summary>
    Disc,

    /// <summary>On the rim of a level circle.</summary>
    Ring,

    /// <summary>On the rim of a circle in the xy plane, which is the plane of the widgets.</summary>
    UprightRing,

    /// <summary>Within a box; outwards is any way.</summary>
    Box,
}
