/*
 * Turns the living particles into quads or meshes each time EffectRenderer submits them to a
 * camera. Each one is worked out from its age at the current clock and nothing is written back, so
 * every camera sees the same moment. Particles are added in list order, which is their order of
 * birth.
 */
using System.Runtime.InteropServices;

namespace Varkhold.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>The seconds over which a particle's velocity is measured.</summary>
    const float Glance = 0.01f;

    private protected override void Shape(EffectGeometry geometry)
    {
        var toWorld = SpaceToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles)) Shape(particle, toWorld, geometry);
    }

    void Shape(in Particle particle, in Matrix4x4 toWorld, EffectGeometry geometry)
    {
        // Subtracted as doubles, so a long-running clock costs no precision. BuryTheDead has
        // removed whatever reached its lifetime, so life stays below 1.
        var age = (float)(clock - particle.Birth);
        var life = age / particle.Lifetime;
        var position = Vector3.Transform(particle.PositionAt(age, Recipe), toWorld);
        var ownSize = particle.Size * particle.Scale * Recipe.SizeOverLife.Evaluate(life);
        // For edges built from unit vectors. The Ground case uses ownSize, since the axes of
        // toWorld already carry this scale.
        var size = ownSize * toWorld.X.Length();
        var angle = particle.AngleAt(age, Recipe);
        var color = Recipe.Colors.At(life).Shaded(particle.Brightness);
        color = color.WithAlpha(color.A * Recipe.OpacityOverLife.Evaluate(life));

        if (Recipe.Mesh != null)
        {
            geometry.AddMesh(Recipe.Mesh, position, Quaternion.AngleAxis(angle, particle.Axis), size, color);
        }
        else if (Recipe.Facing == ParticleFacing.Velocity)
        {
            var velocity = (Vector3.Transform(particle.PositionAt(age + Glance, Recipe), toWorld) - position) / Glance;
            var across = geometry.Across(velocity);
            // Capped by age, lest a newborn reach back past its birthplace: at speed 10, Stretch
            // 0.2 and age 0.05 it trails 0.5, not 2.
            var tail = velocity * Math.Min(Recipe.Stretch, age);
            // Moving the centre back by half the tail lengthens the quad only behind the particle.
            geometry.AddQuad(position - tail / 2, across * size, Vector3.Cross(geometry.Forward, across) * size + tail, color);
        }
        else if (Recipe.Facing == ParticleFacing.Ground)
        {
            AddTurned(position, toWorld.X.AsVector3() * ownSize, toWorld.Z.AsVector3() * ownSize);
        }
        else
        {
            // Brought nearer by its radius, so that the floor and the figure it plays on do not cut a line through it.
            AddTurned(position - geometry.Forward * (size / 2), geometry.Right * size, geometry.Up * size);
        }

        void AddTurned(Vector3 centre, Vector3 right, Vector3 up)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            geometry.AddQuad(centre, right * cos + up * sin, up * cos - right * sin, color);
        }
    }
}
