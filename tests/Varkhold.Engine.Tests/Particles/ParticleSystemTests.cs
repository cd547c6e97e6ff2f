/*
 * Checks particle counts over time and the places, sizes and bounds of what is drawn. Tests vary
 * one of two base recipes with a few settings, start a system and let the host run. Start already
 * steps one frame, so a burst without delay is out when it returns. Positions are read back from
 * the drawn mesh, which covers simulation and drawing together.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;

namespace Varkhold.Engine.Tests.Particles;

public sealed class ParticleSystemTests : EffectTest
{
    /// <summary>
    /// The long lifetime keeps particles from dying in tests that don't set their own.
    /// </summary>
    static readonly ParticleRecipe Plain = new(new Material("Particles", Shader.Unlit)) { Lifetime = 10 };

    /// <summary>A point that is drawn exactly where it is.</summary>
    static readonly ParticleRecipe Speck = Plain with { Burst = 1, Size = 0 };

    [Theory]
    [InlineData(0.4, 0)]
    [InlineData(0.55, 5)]
    [InlineData(1.05, 10)]
    [InlineData(2.05, 15)]
    [InlineData(2.55, 10)]
    [InlineData(3.55, 0)]
    public void EmitsItsBurstAndRateBetweenDelayAndDuration(double seconds, int living)
    {
        // The burst of 5 comes at 0.5 s. At 1.05 s the rate has added 5, and by its end at 1.5 s
        // it has added 10, which makes 15. The burst dies at 2.5 s and the last particle by 3.5 s.
        // A rate of 10.1 puts the tenth particle just inside the duration.
        var system = Start(Plain with { Delay = 0.5f, Burst = 5, Rate = 10.1f, Duration = 1, Lifetime = 2 });
        Host.Wait(seconds);
        Assert.Equal(living, system.Count);
    }

    [Fact]
    public void APrewarmedSystemIsFullOnItsFirstFrame() =>
        Assert.InRange(Start(Plain with { Rate = 10, Prewarmed = true }).Count, 99, 100);

    [Fact]
    public void StoppedParticlesRunOutAndARespawnStartsAfreshAtItsNewPlaceAndScale()
    {
        var template = Template.Build(() => Add(Speck with { Rate = 10, Lifetime = 1, Offset = Vector3.Right }));
        var system = Pool.Named("").Spawn(template, Vector3.Zero, Quaternion.Identity);
        Host.Wait(0.55);
        system.Stop();
        Host.Wait(0.3);
        // One from the burst and five from the rate. The oldest is about 0.85 s old, so none has
        // died, and without Stop there would be more.
        Assert.Equal(6, system.Count);

        Pool.Despawn(system.SceneObject);
        Assert.Same(system, Pool.Named("").Spawn(template, Vector3.Up, Quaternion.Identity));
        system.Transform.LocalScale = new Vector3(0.01f);
        Host.Step();
        Assert.Equal(1, system.Count);
        // The offset of 1 shrinks with the scale to 0.01, although that was set only after the
        // spawn. A count of 1 shows that no old particle came back.
        Near.Equal(new Vector3(0.01f, 1, 0), DrawnBounds(system).Center);
        Host.Wait(0.25);
        Assert.Equal(3, system.Count);
    }

    [Theory]
    [InlineData(0, 0, null, 4, 2)]
    [InlineData(10, 0, null, 4, -18)]
    [InlineData(0, 5, null, 0.4, 0.2)]
    [InlineData(10, 5, null, 0.4, -3.4)]
    [InlineData(10, 0, -0.5f, 4, -0.5)]
    public void FliesUnderGravityAndDrag(float gravity, float drag, float? floor, float x, float y)
    {
        var system = Start(Speck with { Velocity = new Vector3(2, 1, 0), Gravity = gravity, Drag = drag, Floor = floor });
        Host.Wait(2);
        // Without drag, y is 1 * 2 - 10 * 2² / 2 = -18. Drag 5 brings x to nearly 2 / 5 = 0.4.
        // With both, the fall settles at 10 / 5 = 2 a second, so y is -4 + (1 + 2) / 5 = -3.4. The
        // floor stops the fall at -0.5.
        Near.Equal(new Vector3(x, y, 0), DrawnBounds(system).Center);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void StaysBehindUnlessItFollowsItsEmitter(bool follows, float x)
    {
        var system = Start(Speck with { FollowsEmitter = follows });
        system.Transform.Position = new Vector3(5, 0, 0);
        Host.Step();
        Near.Equal(new Vector3(x, 0, 0), DrawnBounds(system).Center);
    }

    [Fact]
    public void AFastEmitterLeavesAnEvenLine()
    {
        var system = Start(Speck with { Burst = 0, RatePerUnit = 1 });
        system.Transform.Position = new Vector3(4, 0, 0);
        Host.Step();
        // The four units are crossed in a single frame, so the particles must be spread along the
        // way and not all born at its end. Distinct merges the corners of each square.
        Assert.Equal([1f, 2, 3, 4], Drawn(system).ToArray().Select(vertex => vertex.Position.X).Distinct());
    }

    [Theory]
    [InlineData(ParticleFacing.Camera, 1, 1, 0)]
    [InlineData(ParticleFacing.Ground, 1, 0, 1)]
    [InlineData(ParticleFacing.Velocity, 3, 1, 0)]
    public void TurnsItsSquare(ParticleFacing facing, float width, float height, float depth)
    {
        var system = Start(Plain with { Burst = 1, Facing = facing, Velocity = new Vector3(4, 0, 0), Stretch = 0.5f });
        Host.Wait(1);
        // Along its velocity the square grows by speed times stretch: 1 + 4 * 0.5 = 3.
        Near.Equal(new Vector3(width, height, depth), DrawnBounds(system).Size, tolerance: 0.01f);
    }

    [Fact]
    public void OnlyRealTimeParticlesAgeInAPause()
    {
        var (frozen, running) = (Start(Speck with { Lifetime = 1 }), Start(Speck with { Lifetime = 1, UsesRealTime = true }));
        // Both systems have emitted before the pause, so the counts differ only by ageing.
        Time.Scale = 0;
        Host.Wait(2);
        Assert.Equal((1, 0), (frozen.Count, running.Count));
    }

    [Fact]
    public void ItsBoundsHoldAllItDrawsInEveryShape()
    {
        var wild = Plain with { Rate = 60, Lifetime = 1, ShapeScale = new(3), Speed = (0, 3), Gravity = 4, Sway = 1, Swirl = 90 };
        foreach (var shape in Enum.GetValues<EmitterShape>())
        {
            var system = Start(wild with { Shape = shape, FollowsEmitter = shape == EmitterShape.Ring });
            // Uneven turns and a mirroring scale of -3 would expose bounds that ignore the
            // emitter's pose.
            system.Transform.SetLocalPose(new Vector3(40, 0, 0), Quaternion.Euler(30, 40, 0), new Vector3(-3));
            Host.Wait(0.9);
            // A union with the drawn bounds changes nothing only if they already lie inside.
            Assert.Equal(system.Bounds, system.Bounds.Union(DrawnBounds(system)));
        }
    }

    [Fact]
    public void ASteadyEffectAllocatesNothingAndLeavesTheGamesChanceAlone()
    {
        var recipe = Plain with { Rate = 100, Lifetime = 1, Speed = (1, 2) };
        ParticleSystem[] systems = [Start(recipe), Start(recipe with { Mesh = Mesh.Quad })];
        // A first run fills the buffers, so that the measured one shows the steady state. Drawing
        // is part of both, for squares and for meshes.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The shared generator must still give the first number of seed 1, so particles may not
        // draw from it.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);

        void Run()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                Host.Runtime.Frame(HeadlessHost.FrameSeconds);
                foreach (var system in systems) Drawn(system);
            }
        }
    }

    /// <summary>
    /// Sets the recipe before creation but runs no frame, which lets it serve inside a template
    /// too.
    /// </summary>
    static ParticleSystem Add(ParticleRecipe recipe) =>
        new SceneObject().AddComponent<ParticleSystem>(system => system.Recipe = recipe);

    ParticleSystem Start(ParticleRecipe recipe)
    {
        var system = Add(recipe);
        Host.Step();
        return system;
    }
}
