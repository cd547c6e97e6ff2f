/*
 * Checks components that end an object's life after a delay, by returning it to a pool,
 * deactivating it or destroying it, and what happens to particles, trails and dependants on the
 * way. Most tests spawn an effect from a template, set its delay and let AssertTakes measure how
 * long an outcome takes. Several expected times rest on the one-second particle lifetime of the
 * shared Steady recipe.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Particles;

namespace Varkhold.Game.Tests.Foundation;

public sealed class LifetimeTests : EngineTest
{
    static readonly ParticleRecipe Steady = new(EffectMaterials.Dot) { Rate = 30, Lifetime = 1 };

    [Fact]
    public void AReusedEffectLivesAsLongAsItDidLastTime()
    {
        var template = EffectMaker.Effect("Effect", Steady);
        var effect = Spawn(template);
        effect.ResetDelay(5);
        AssertTakes(5, () => !effect.SceneObject.Active);
        // The pool hands back the same object, and its delay of 5 seconds still holds without a
        // second ResetDelay.
        Assert.Same(effect, Spawn(template));
        AssertTakes(5, () => !effect.SceneObject.Active);
    }

    [Fact]
    public void EmissionEndsOneLifetimeBeforeTheDespawn()
    {
        var effect = Spawn(EffectMaker.Effect("Effect", Steady));
        var particles = effect.GetComponentInChildren<ParticleSystem>()!;
        // Half a second is less than the particle lifetime of one second, so emission has to end
        // at once. With 3 seconds it resumes and ends after 3 - 1 = 2, leaving the last particles
        // one second to die.
        effect.ResetDelay(0.5f);
        Assert.False(particles.IsEmitting);
        effect.ResetDelay(3);
        AssertTakes(2, () => !particles.IsEmitting);
        AssertTakes(1, () => !effect.SceneObject.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledEffectStaysUntilItIsDespawnedByHand(bool informParticles)
    {
        var effect = Spawn(EffectMaker.Effect("Effect", Steady));
        effect.CancelPlannedDespawn(informParticles);
        Host.Wait(5);
        Assert.True(effect.SceneObject.Active);
        // Informed particles go on emitting after the cancellation. Uninformed ones keep to the
        // old plan, stop, and have died out by now.
        Assert.Equal(informParticles, effect.GetComponentInChildren<ParticleSystem>()!.Count > 0);

        effect.DespawnImmediate();
        // The second call checks that despawning an effect already despawned does no harm.
        effect.DespawnImmediate();
        Assert.False(Pool.IsSpawned(effect.SceneObject));
    }

    [Fact]
    public void MatchedParticlesLiveUntilThePlannedDespawn()
    {
        var zone = Spawn(EffectMaker.DangerZone("Zone", Color.White, radius: 1));
        zone.ResetDelay(3);
        zone.CancelPlannedDespawn(informRegisteredParticleSystems: true);
        // Lets the zone emit first; with no particles yet, the wait below could end immediately.
        Host.Step();
        AssertTakes(3, () => zone.GetComponentInChildren<ParticleSystem>()!.Count == 0);
    }

    [Fact]
    public void AParticleHelperWithoutADespawnComplains() => Host.ExpectError(
        "-> ParticleSystem_StopEmittingBeforeDespawnTime cannot function properly! [Dot]",
        () => new SceneObject().AddParticles(Steady).SceneObject.AddComponent<ParticleSystem_StopEmittingBeforeDespawnTime>());

    [Fact]
    public void AReusedProjectileDrawsNoTrailFromItsLastFlight()
    {
        var template = EffectMaker.Effect("Projectile", Steady);
        Template.Build(() => template.SceneObject.AddTrail(Color.White));
        var projectile = Spawn(template);
        Host.Step();
        projectile.Transform.Position = Vector3.Up;
        Host.Step();
        projectile.DespawnImmediate();

        Assert.Same(projectile, template.SpawnFrom("", new Vector3(50, 0, 0), Quaternion.Identity));
        Host.Step();
        // A trail still joined to the last flight would stretch back to x = 0.
        Assert.InRange(projectile.GetComponentInChildren<TrailRenderer>()!.Bounds.Min.X, 49, 50);
    }

    [Fact]
    public void DeactivationCountsGameTimeFromTheLastEnabling()
    {
        var timer = new SceneObject().AddComponent<DelayedDeactivate>();
        Host.Wait(1.5);
        timer.Enabled = false;
        timer.Enabled = true;
        Time.Scale = 0.5f;
        // Enabling again restarts the count, so the 1.5 seconds already waited are lost. The full
        // delay of 2 game seconds takes 4 real ones at half speed.
        AssertTakes(4, () => !timer.SceneObject.Active);
    }

    /// <summary>
    /// One of the 5 seconds has passed when the time is altered: 4 + 10 leaves 14, while 4 - 10 is
    /// below zero and ends the object at once. The listener and the dependant's destruction come in
    /// both cases, the effect only in the first.
    /// </summary>
    [Theory]
    [InlineData(10, 14, true)]
    [InlineData(-10, 0, false)]
    public void OnlyAnObjectThatLivesOutItsTimeLeavesAnEffect(float added, float remaining, bool leavesEffect)
    {
        var (pet, dependant, farewells) = (new SceneObject(), new SceneObject(), 0);
        pet.Transform.Position = Vector3.One;
        pet.AddComponent<DestroyObjectsOnMyDestroy>().objectsToDestroy.Add(dependant);
        var timer = pet.AddComponent<DelayedDestroy>();
        timer.onDelayedDestroyEffect = EffectMaker.Effect("Farewell", Steady);
        timer.preDestroyListener += () => farewells++;
        timer.ResetDelay(5);
        Host.Wait(1);

        timer.AlterDuration_AddTime(added);
        AssertTakes(remaining, () => pet == null);
        Assert.True(dependant == null);
        Assert.Equal(1, farewells);
        var effects = Scenes.FindAll<DelayedDespawn>();
        Assert.Equal(leavesEffect ? [Vector3.One] : [], effects.Select(effect => effect.Transform.Position));
    }

    [Fact]
    public void AnAnimationEventSpawnsTheEffectOfItsIndexAtThatOrigin()
    {
        var receiver = new SceneObject().AddComponent<SimpleAnimationEventReceiver>();
        var hand = new SceneObject().Transform;
        hand.Position = Vector3.One;
        receiver.visualEffects = [EffectMaker.Effect("First", Steady), EffectMaker.Effect("Second", Steady)];
        receiver.effectsOrigin = [receiver.Transform, hand];

        receiver.Visual_Effect(1);
        // Finding a single effect also shows that the two templates don't count as objects of the
        // scene.
        var effect = Assert.Single(Scenes.FindAll<DelayedDespawn>());
        Assert.Equal(("Second", "visualEffects", Vector3.One), (effect.Name, effect.poolName, effect.Transform.Position));
    }

    static DelayedDespawn Spawn(DelayedDespawn template) => template.SpawnFrom("", Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Measures real time from this call, not from the spawn, so successive calls time successive
    /// stretches. The tolerance allows for about two frames of 1/60 second.
    /// </summary>
    void AssertTakes(float realSeconds, Func<bool> hasHappened)
    {
        var start = Time.Real;
        Host.WaitUntil(hasHappened);
        Assert.Equal(realSeconds, Time.Real - start, tolerance: 0.04f);
    }
}
