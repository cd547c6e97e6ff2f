/*
 * Shots are fired from half a unit above their owner and followed through flight, hits and end,
 * with time driven by the Host. Fire gives each of them 10 damage and a row of strength 1, so a 10
 * in the results comes from the shot itself and a 1 from an effect it carries. Shot builds a
 * template for a given projectile class, and settings that steer a single flight, such as
 * targetPos, are put on the instance that Fire returns before time moves on.
 */
using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

public sealed class ProjectileTests : AbilityArena
{
    [GameFact]
    public void A_shot_passes_friends_and_ends_at_the_first_enemy_or_wall()
    {
        var (owner, first) = (Ally(), Target(0, 3));
        Target(0, 1.5f, Affiliation.Friendly);
        Target(0, 4);
        Target(4, 0);
        // The block fills x from 1.5 to 2.5, between the owner and the enemy at x = 4, and stops
        // the second arrow, which flies along x.
        Block(new Vector3(2, 1, 0), new Vector3(1, 2, 1));

        Fire(Projectiles.Arrow, owner);
        Fire(Projectiles.Arrow, owner, yaw: 90);
        Host.Wait(0.6);

        Assert.Equal(first, Assert.Single(Hits).targetUnit);
        Assert.Empty(Scenes.FindAll<Projectile>());
    }

    [GameFact]
    public void A_piercing_shot_piles_up_its_critical_hits_but_carries_an_infusion_only_to_the_first()
    {
        var (owner, first, second) = (Ally(), Target(0, 2), Target(0, 4));
        Give(owner, BasicUnitProperty.CritChance, 100);
        // The part a critical hit adds to the shot's 10. With a total damage of 20 and a
        // multiplier of 1.5 it would be 10, making the hits 20 and then 30.
        var bonus = owner.GetTotalDamage() * (owner.temporaryProperties.GetOnCritDamageMultiplier() - 1);

        Trait.Root.Infuse(Fire(Shot<Projectile>(shot => shot.destroyOnHit = false), owner));
        Host.Wait(1);

        // The second hit carries the bonus twice because the shot keeps what the first critical
        // hit added. The infusion, in contrast, is spent on the first enemy.
        Assert.Equal([10 + bonus, 10 + bonus + bonus], Hits.Select(hit => hit.damage));
        Assert.Equal((true, false), (first.IsRooted(), second.IsRooted()));
    }

    [GameFact]
    public void A_homing_shot_finds_an_enemy_behind_it()
    {
        var enemy = Target(2, -3);

        Fire(Shot<Projectile_Homing>(shot => shot.turnSpeed = 500), Ally());
        Host.Wait(1.5);

        Assert.Single(DamageTo(enemy));
    }

    [GameFact]
    public void A_piercing_shot_that_returns_brings_its_effects_but_not_its_damage_to_its_owner_once_and_ends_there()
    {
        var (owner, enemy) = (Target(0, 0, Affiliation.Player), Target(0, 2));
        var returning = Shot<Projectile_Inverse>(shot => (shot.destroyOnHit, shot.specialEffects) = (false, [Hurting()]));

        // The turning point lies beyond the enemy at z = 2, so the shot passes that enemy on its
        // way out and again on its way back.
        Fire(returning, owner).targetPos = new Vector3(0, 0, 4);
        Host.Step(frames: 8, secondsEach: 0.1);

        // One 10 and one 1 mean that the enemy was hit on one pass only. The owner then gets the
        // effect's 1 without the shot's 10.
        Assert.Equal([10, 1], DamageTo(enemy));
        Assert.Equal([1], DamageTo(owner));
        Assert.Empty(Scenes.FindAll<Projectile>());
    }

    [GameFact]
    public void A_lob_comes_down_on_its_place_and_runs_its_effects_as_its_time_ends()
    {
        // One enemy stands under the arc and must be left alone. The other is 0.8 beside the
        // landing place, where the area effect reaches it.
        var (passed, aimedAt) = (Target(0, 2), Target(0.8f, 5));
        var lob = Shot<Projectile_VerticalCurve>(shot =>
        {
            (shot.curve, shot.lifeTime) = (Curve.Smooth((0, 0), (0.5f, 3), (1, 0)), 1);
            shot.specialEffects = [Record(Area<SpecialEffect_AoEDamager>(), EffectTarget.Place_Grounded)];
        });

        Fire(lob, Ally()).targetPos = new Vector3(0, 0, 5);
        Host.Wait(1.3);

        Assert.Equal((0, 1), (DamageTo(passed).Length, DamageTo(aimedAt).Length));
    }

    [GameFact]
    public void A_zero_lifetime_yields_no_undefined_position()
    {
        // Speed worked out as distance over a lifetime of zero would be infinite or not a number,
        // and such a value would spread into the position.
        var thrown = Shot<Projectile_PhysicsBased>(shot => (shot.lifeTime, shot.scaleSpeedToDistance) = (0, true));
        thrown.RequireComponent<Engine.Collision.RigidBody>().Motion = Engine.Collision.BodyMotion.Ballistic;
        Projectile[] shots = [Fire(thrown, Ally()), Fire(Shot<Projectile_VerticalCurve>(shot => shot.lifeTime = 0), Ally(3, 3))];

        Host.Wait(0.2);

        // The length is finite only if all three coordinates are, so one check covers every axis.
        Assert.All(shots, shot => Assert.True(float.IsFinite(shot.Transform.Position.Length())));
    }

    [GameFact]
    public void Leaving_the_scene_with_a_shot_in_flight_spawns_nothing()
    {
        Fire(Projectiles.Arrow, Ally());
        // One frame puts the arrow in flight before the scene is replaced; its removal must not
        // leave a DelayedDespawn in the new one.
        Host.Step();

        Scenes.Load(nameof(Units.Arena));
        Host.Step(2);

        Assert.Empty(Scenes.FindAll<DelayedDespawn>());
    }

    static Projectile Fire(Projectile template, Unit owner, float yaw = 0)
    {
        var shot = EngineObject.Instantiate(template, owner.Transform.Position + Vector3.Up / 2, Quaternion.Euler(0, yaw, 0));
        shot.SetDamage(owner, owner.affiliation, null, 10, Row([1], range: 1.5f), DamagingObject.DamageType.RegularAttack);
        return shot;
    }
}
