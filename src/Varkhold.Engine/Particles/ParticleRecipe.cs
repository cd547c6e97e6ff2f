using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Particles;

/// <summary>
/// All that describes one kind of particle; vary it by <c>with</c>. Lengths are in the emitter's units, so that an effect
/// grows with its object. Times are in seconds and angles in degrees.
/// </summary>
[Shared]
public sealed record ParticleRecipe(Material Material)
{
    /// <summary>How many are born at once when emission starts.</summary>
    public int Burst { get; init; }

    /// <summary>Births per second.</summary>
    public float Rate { get; init; }

    /// <summary>Births per unit of the way that the emitter travels.</summary>
    public float RatePerUnit { get; init; }

    /// <summary>The time before emission starts.</summary>
    public float Delay { get; init; }

    /// <summary>How long the rates go on.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime, as weather and torches should.</summary>
    public bool Prewarmed { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The shape's full width, height and depth.</summary>
    public Vector3 ShapeScale { get; init; }

    /// <summary>The shape's centre.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Living particles move with the emitter instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Goes on while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>Outwards from the shape's centre.</summary>
    public FloatRange Speed { get; init; }

    /// <summary>Added to the outward speed, along the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>A negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Per second. A particle comes to rest after its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The height, from the emitter, of a floor that falling particles bounce on and come to lie on.</summary>
    public float? Floor { get; init; }

    /// <summary>How far a particle wanders to either side of its path.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees per second around the upright through the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>Drawn tumbling in place of a square. It should be about one unit across.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>A particle that faces its velocity is longer by the way it makes in this time.</summary>
    public float Stretch { get; init; }

    public FloatRange Size { get; init; } = 1;

    /// <summary>A factor over the life, from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public FloatRange Angle { get; init; }

    /// <summary>Degrees per second; drag slows it too.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>From birth to death.</summary>
    public ColorRamp Colors { get; init; } = Color.White;

    /// <summary>A factor on the colours, drawn for each particle.</summary>
    public FloatRange Brightness { get; init; } = 1;

    /// <summary>A factor over the life, from 0 to 1.</summary>
    public Curve OpacityOverLife { get; init; } = Curve.Constant(1);

    /// <summary>It gives birth until it is told to stop.</summary>
    public bool IsEndless => HasRate && float.IsPositiveInfinity(Duration);

    /// <summary>When the last particle of an undisturbed run has died.</summary>
    public float TotalSeconds => Delay + (HasRate ? Duration : 0) + Lifetime.Max;

    bool HasRate => Rate > 0 || RatePerUnit > 0;
}
