/*
 * Turns a recipe's ranges into the fixed values of one particle. OnShape picks a place and a way
 * outwards, which Draw then scales, offsets and turns by the emitter's pose. ParticleSystem passes
 * the identity when particles follow their emitter, as the pose is then applied at drawing.
 */
namespace Varkhold.Engine.Particles;

/// <summary>Draws a new particle's lot from its recipe.</summary>
static class ParticleBirth
{
    /// <param name="emitter">The emitter's pose in the space that the particle will live in.</param>
    /// <param name="bearing">Which way it leaves the centre, in radians.</param>
    public static Particle Draw(ParticleRecipe recipe, in Matrix4x4 emitter, double birth, float bearing, Random random)
    {
        // Read from the X axis alone, so it fits a uniform scale. It is divided out below because
        // Particle.PositionAt multiplies by it: at scale 2 an offset of 3 is stored as 3 and drawn
        // at 6.
        var scale = emitter.X.Length();
        var toUnits = Maths.Ratio(1, scale);
        var (place, outwards) = OnShape(recipe.Shape, bearing, random);
        return new Particle
        {
            Birth = birth,
            Lifetime = recipe.Lifetime.Draw(random),
            Origin = emitter.Translation,
            Scale = scale,
            Start = Vector3.TransformNormal(recipe.Offset + place * recipe.ShapeScale / 2, emitter) * toUnits,
            Velocity = Vector3.TransformNormal(recipe.Velocity + outwards * recipe.Speed.Draw(random), emitter) * toUnits,
            Size = recipe.Size.Draw(random),
            Angle = recipe.Angle.Draw(random),
            Spin = recipe.Spin.Draw(random),
            Brightness = recipe.Brightness.Draw(random),
            Axis = Rng.DirectionFrom(random),
        };
    }

    /// <summary>The place lies within -1..1 on each axis.</summary>
    static (Vector3 Place, Vector3 Outwards) OnShape(EmitterShape shape, float bearing, Random random)
    {
        var (sin, cos) = MathF.SinCos(bearing);
        var height = random.NextSingle() * 2 - 1;
        // An evenly drawn height spreads directions evenly over the sphere; 0.6 leaves a circle of
        // radius 0.8.
        var any = (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).AtHeight(height);
        var outwards = shape switch
        {
            EmitterShape.Dome => any with { Y = MathF.Abs(any.Y) },
            EmitterShape.Disc or EmitterShape.Ring => new Vector3(cos, 0, sin),
            EmitterShape.UprightRing => new Vector3(cos, sin, 0),
            _ => any,
        };
        // The roots fill evenly: half the radius holds an eighth of a ball and a quarter of a
        // disc, so draws of 0.125 and 0.25 both give 0.5.
        var place = shape switch
        {
            EmitterShape.Sphere or EmitterShape.Dome => outwards * MathF.Cbrt(random.NextSingle()),
            EmitterShape.Disc => outwards * MathF.Sqrt(random.NextSingle()),
            EmitterShape.Box => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One,
            _ => outwards,
        };
        return (place, outwards);
    }
}
