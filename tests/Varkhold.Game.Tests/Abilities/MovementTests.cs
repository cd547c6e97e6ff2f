/*
 * Dashes, blinks and teleports are cast by a hero or ally at the origin and judged by where the
 * unit ends up, how it faces and what it leaves behind. Tests that need an obstacle call RaiseWall
 * before they spawn the hero, so the move is checked against pathfinding data that already holds
 * the wall. The skills get their range and strength from the Row passed in, which lets one test
 * aim beyond the range and another beyond the wall.
 */
using Varkhold.Game.Abilities;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Level;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

public sealed class MovementTests : AbilityArena
{
    /// <summary>A wall runs along z, with its face at x = 2.</summary>
    [GameTheory]
    [InlineData(-2, 0, -2, 0)]
    [InlineData(0, 20, 0, 5)]
    [InlineData(5, 0, 1.7f, 0)]
    [InlineData(3, 3, 1.7f, 3.3f)]
    public void A_dash_goes_as_far_as_aimed_within_its_range_and_slides_along_walls(
        float aimX, float aimZ, float endX, float endZ)
    {
        RaiseWall();
        var hero = SpawnHero();

        // With a range of 5, an aim at z = 20 ends at 5. An aim through the wall stops at x = 1.7,
        // short of the face at 2, and the slanted aim at (3, 3) loses its way in x but slides on
        // to about z = 3.3.
        Cast(Card<MovementSkill_BasicDash>(Row([], range: 5)), hero, place: new Vector3(aimX, 0, aimZ));
        Assert.True(hero.IsInvulnerable());
        Host.Wait(1);

        AssertNear(new Vector3(endX, 0, endZ), hero.Transform.Position, tolerance: 0.45f);
        Assert.False(hero.IsInvulnerable());
        Assert.Empty(Scenes.FindAll<MovementSkill>());
    }

    [GameFact]
    public void A_blade_dash_cuts_each_enemy_on_its_way_once()
    {
        var hero = SpawnHero("pr_01_007");
        // Both stand close enough to the path to be cut. The enemy at x = 2 is too far aside, and
        // the friend at x = 0.6 is near enough but must be spared.
        var (beside, ahead) = (Target(0.7f, 0), Target(-0.6f, 2));
        Target(2, 2);
        Target(0.6f, 3, Game.Units.Affiliation.Friendly);

        Cast(Card<MovementSkill_BladeDash>(Row([50], range: 5)), hero, place: new Vector3(0, 0, 5));
        Host.Wait(0.3);

        // Strength 50 means half the hero's total damage, and the list holds one hit for each
        // enemy in the order the hero passes them.
        Assert.Equal([(beside, hero.GetTotalDamage() / 2), (ahead, hero.GetTotalDamage() / 2)],
            Hits.Select(hit => (hit.targetUnit, hit.damage)));
    }

    [GameFact]
    public void A_blink_never_lands_where_the_hero_could_not_have_walked()
    {
        RaiseWall();
        var hero = SpawnHero();

        // The aim lies beyond the wall, which fills x from 2 to 3, so the hero must come out on
        // its own side although 4 is within range.
        Cast(Card<MovementSkill_Blink>(Row([], range: 5)), hero, place: new Vector3(4, 0, 0));
        Host.Wait(0.2);

        AssertNear(new Vector3(1.7f, 0, 0), hero.Transform.Position);
        Assert.False(hero.IsInvulnerable());
    }

    [GameFact]
    public void A_blink_against_a_wall_turns_the_hero_to_its_aim()
    {
        RaiseWall();
        var hero = SpawnHero();
        var area = hero.movement.lastKnownPathfindingNode!.Value.Area;
        var againstWall = World.GetNearestPathfindingNodeInMatchingArea(Vector3.Right * 2, false, area)!.Value.Position;
        // The hero stands a tenth of a unit from the last free node and faces away from the wall.
        // There is almost no room to move, so a turn to the right can only come from the aim.
        hero.Transform.SetPose(againstWall + Vector3.Back * 0.1f, Quaternion.Euler(0, -90, 0));

        Cast(Card<MovementSkill_Blink>(Row([], range: 5)), hero, place: hero.Transform.Position + Vector3.Right * 4);

        AssertNear(againstWall, hero.Transform.Position, tolerance: Pathfinding.NodeSize);
        AssertNear(Vector3.Right, hero.Transform.Forward, tolerance: 0.01f);
    }

    [GameFact]
    public void The_dash_effect_covers_its_range_and_gives_the_unit_back()
    {
        var hero = SpawnHero();

        // The place is one unit away but the dash covers its full range of 3, so the place gives
        // only the direction.
        Record(Effect<SpecialEffect_Dash>(), EffectTarget.Place, Row([], range: 3)).ExecuteEffect(hero, null, Vector3.Right);
        Host.Wait(2);

        AssertNear(Vector3.Right * 3, hero.Transform.Position);
        Assert.False(EngineObject.IsAlive(hero.movement.GetCurrentForcedMovementActor()));
    }

    [GameTheory]
    [InlineData(4, 3)]
    [InlineData(7, 0)]
    public void A_teleport_lands_short_of_its_place_unless_that_is_too_far(float placeX, float endX)
    {
        var unit = Ally();
        var teleport = Effect<SpecialEffect_TeleportToTarget>(effect => (effect.offset, effect.maxDist) = (Vector3.Back, 5));

        // The offset of one unit back is taken along the line to the place, so a place at x = 4 is
        // reached at x = 3. At 7, beyond the maximum of 5, the unit does not move at all.
        Record(teleport, EffectTarget.Place).ExecuteEffect(unit, null, Vector3.Right * placeX);

        AssertNear(Vector3.Right * endX, unit.Transform.Position);
    }

    static void RaiseWall()
    {
        Block(new Vector3(2.5f, 1, 0), new Vector3(1, 2, 20));
        // Must follow the block, so that the pathfinding nodes take the wall into account.
        Scan();
    }
}
