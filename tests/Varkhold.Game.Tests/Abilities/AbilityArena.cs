using Varkhold.Content;
using Varkhold.Engine.Collision;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Units;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>The arena, with makers of bare effects, projectiles and cards whose numbers a test gives.</summary>
public abstract class AbilityArena : Arena
{
    /// <summary>Every blow that a <see cref="Target"/> has taken, in order.</summary>
    protected List<HitInfo> Hits { get; } = [];

    /// <summary>Owner, other unit and place of every follow-up that ran, in order (see <see cref="Following"/>).</summary>
    protected static List<(Unit? Owner, Unit? Other, Vector3? Place)> FollowUps { get; } = [];

    /// <summary>Effect 0 has the range, the duration and the chance; each effect has its strength.</summary>
    protected static SpecialEffectProperties Row(float[] strengths, float range = 0, float duration = 0, float chance = 100) =>
        new GivenNumbers(strengths, range, duration, chance);

    /// <summary>Card numbers that a test gives, as <see cref="Row"/> makes them.</summary>
    public sealed class GivenNumbers : SpecialEffectProperties
    {
        public GivenNumbers(float[] strengths, float range, float duration, float chance) =>
            SetNumbers(strengths, [chance], [range], [duration]);
    }

    protected static T Effect<T>(Action<T>? tune = null) where T : SpecialEffect, new() => Template.Build(() =>
        new SceneObject(typeof(T).Name).AddComponent<DelayedDespawn>(life => life.delay = 3).SceneObject.AddComponent(tune));

    protected static T Area<T>(Action<T>? tune = null) where T : SpecialEffect, new()
    {
        var area = Effect(tune);
        AddTrigger(area.SceneObject, radius: 1);
        return area;
    }

    protected static T Shot<T>(Action<T>? tune = null) where T : Projectile, new() => Template.Build(() =>
    {
        var shot = new SceneObject(typeof(T).Name).AddComponent<T>();
        (shot.hitTrigger, shot.speed, shot.lifeTime) = (AddTrigger(shot.SceneObject, radius: 0.2f), 8, 2);
        tune?.Invoke(shot);
        return shot;
    });

    /// <summary>A record on the player's side, for running on request.</summary>
    protected static SpecialEffectDetails Record(
        SpecialEffect effect, EffectTarget target = EffectTarget.TargetUnit, SpecialEffectProperties? numbers = null) => new()
        {
            specialEffect = effect,
            effectTarget = target,
            triggerEvent = TriggerEvent.None_OnlyExplicitExecution,
            properties = numbers,
            executorsAffiliation = Affiliation.Player,
        };

    /// <summary>An effect that only notes its run in <see cref="FollowUps"/> and as the event "follow-up".</summary>
    protected static SpecialEffectDetails Following(TriggerEvent trigger = TriggerEvent.None_OnlyExplicitExecution)
    {
        var record = Record(Effect<FollowUp>(), EffectTarget.Place);
        record.triggerEvent = trigger;
        return record;
    }

    sealed class FollowUp : SpecialEffect
    {
        protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
        {
            FollowUps.Add((associatedUnit, anotherUnit, targetPos));
            Events.Add("follow-up");
            return base.ExecuteFunc(associatedUnit, anotherUnit, targetPos);
        }
    }

    protected static SpecialEffectDetails Hurting(SpecialEffectProperties? numbers = null) =>
        Record(Effect<SpecialEffect_SingleUnitDamager>(), numbers: numbers);

    protected static T Card<T>(SpecialEffectProperties numbers, Action<T>? tune = null) where T : ChargedCard, new()
    {
        var card = Template.Build(() => new SceneObject(typeof(T).Name).AddComponent(tune));
        (card.identifier, card.properties) = ("ab_01_001", numbers);
        return card;
    }

    /// <summary>Casts as the hero's brain does once the clip has reached its event, and gives what ran.</summary>
    protected static T Cast<T>(T card, Unit caster, Unit? target = null, Vector3? place = null) where T : ChargedCard
    {
        var ran = card;
        if (card.ShouldBeInstantiatedDuringCast())
        {
            ran = EngineObject.Instantiate(card, caster.Transform.Position, caster.Transform.Rotation);
            ran.RefreshRepresentativeObject(card);
        }
        ran.Execute(caster, target, place ?? (target != null ? target.Transform.Position : null));
        return ran;
    }

    protected static Unit Ally(float x = 0, float z = 0) => Dummy(x, z, Affiliation.Player);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.25f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected about {expected}, but it is {actual}.");

    /// <summary>A dummy that survives whatever a test does, and whose blows are noted in <see cref="Hits"/>.</summary>
    protected Unit Target(float x, float z, Affiliation side = Affiliation.Hostile)
    {
        var unit = Dummy(x, z, side);
        unit.health.AlterOverallHealth(10_000, relativeToOriginalMaxHealth: false);
        unit.incomingHitsModifier += (HitInfo hit, ref float damage) =>
        {
            Hits.Add(hit);
            damage = hit.damage;
        };
        return unit;
    }

    protected float[] DamageTo(Unit unit) => [.. Hits.Where(hit => hit.targetUnit == unit).Select(hit => hit.damage)];

    static SphereCollider AddTrigger(SceneObject body, float radius)
    {
        body.Layer = GameLayers.Projectiles;
        body.AddComponent<RigidBody>();
        return body.AddComponent<SphereCollider>(sphere => (sphere.IsTrigger, sphere.Radius) = (true, radius));
    }
}
