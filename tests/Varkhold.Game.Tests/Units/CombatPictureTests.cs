/*
 * Sets up scenes in the arena, photographs them through the host at chosen moments, and checks
 * what is left on show. The first two tests call Shown before the action and again after a long
 * wait, so everything meant to stay must stand before the first call and everything spawned later
 * must be gone by the second. The third measures how far the shield's ring rotates when its unit
 * is turned.
 */
using Varkhold.Content.Monsters;
using Varkhold.Content.Units;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

/// <summary>Draws what has to be judged by eye, and checks that all of it is cleared away afterwards.</summary>
public sealed class CombatPictureTests : Arena
{
    [GameFact]
    public void A_fight_leaves_nothing_on_show_but_its_survivors()
    {
        DressForPictures(distance: 20);
        var decoy = Spawn(new StrawDecoy().Card, 0, 0, yaw: 200);
        Give(decoy, BasicUnitProperty.Armor, 30);
        var shownBefore = Shown();
        Unit[] monsters = [Spawn("unit_01_01", -1, 0), Spawn("unit_01_02", -2.6f, 1.5f), Spawn("unit_01_03", 0.6f, 1.4f),
            Spawn("unit_01_23", 1.6f, -0.4f)];
        Unit[] all = [.. monsters, Spawn(Breakables.Barrel, -2, -0.8f), Spawn(Breakables.Crate, 3, 0.5f)];
        // A health or mana drop left lying about would add a renderer to the second list and fail
        // the comparison.
        foreach (var unit in all) unit.RequireComponent<UnitHealth_Standard>().hasZeroDefaultChanceForHealthAndManaDrops = true;

        Shoot("fight-wind-up", after: 0.65);
        Shoot("fight-blows", after: 0.42);
        foreach (var monster in monsters) Hit(decoy, monster, 24);
        Global.ShowIndicator(Global.critIndicator, monsters[2].Transform.Position);
        Global.ShowIndicator(Global.dodgeIndicator, monsters[0].Transform.Position);
        Global.ShowIndicator(Global.reflectIndicator, monsters[3].Transform.Position);
        Shoot("fight-hits", after: 0.1);
        Host.Wait(1);
        foreach (var unit in all) Hit(decoy, unit, 999, HitInfo.HitType.AoESpecial);
        Shoot("fight-deaths", after: 0.22);

        Host.Wait(8);
        Assert.Equal(shownBefore, Shown());
    }

    [GameFact]
    public void Every_trait_shows_on_its_unit_until_it_ends()
    {
        DressForPictures();
        var traits = Traits.Rows.Select(row => row.trait.BaseTrait()).Distinct().ToArray();
        // One unit more than there are traits: Zip stops at the shorter list, so the last unit
        // gets only the shield. Rows hold six, so unit 7 stands at x = 1 * 1.8 - 4.5 = -2.7, z = 0
        // before the 20 degree turn.
        var units = Enumerable.Range(0, traits.Length + 1)
            .Select(i => Quaternion.Euler(0, 20, 0) * new Vector3(i % 6 * 1.8f - 4.5f, 0, 2.8f - i / 6 * 2.8f))
            .Select(place => Dummy(place.X, place.Z)).ToArray();
        foreach (var unit in units) unit.Transform.EulerAngles = Vector3.Up * 190;
        var shownBefore = Shown();

        foreach (var (trait, unit) in traits.Zip(units)) trait.ApplyOn(null, unit);
        units[^1].health.ApplyShield(1, 1);
        Shoot("traits", after: 1.2);

        Hit(null, units[^1], 1);
        Host.Wait(10);
        Assert.Equal(shownBefore, Shown());
    }

    [GameFact]
    public void A_shield_keeps_circling_evenly_when_its_unit_turns_about()
    {
        DressForPictures(distance: 12);
        var unit = Dummy();
        unit.health.ApplyShield(1, 1);
        Host.Wait(0.5);
        var bucklers = unit.SceneObject.GetComponentsInChildren<Rotate>().Single(spin => spin.Name == "Shield").Transform;
        var bearing = bucklers.Rotation;
        Host.Screenshot("shield-before-turn");

        unit.Transform.EulerAngles = Vector3.Up * 180;
        Host.Step();
        Host.Screenshot("shield-after-turn");
        // A frame's worth of its own spin, and none of the unit's half turn.
        var turned = 2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(bearing, bucklers.Rotation)))) * 180 / MathF.PI;
        // The dot product is the cosine of half the angle, hence the doubling. Abs treats q and -q
        // as one rotation, and Min keeps a rounding error above 1 from giving NaN.
        Assert.InRange(turned, 0, 10);
        Assert.Equal(unit.Transform.Position, bucklers.Position);
    }

    /// <summary>
    /// Sorting makes the order of the search irrelevant, while renderers of the same name still
    /// count separately.
    /// </summary>
    static string[] Shown() => [.. Scenes.FindAll<Renderer>().Select(renderer => renderer.Name).Order()];

    void Shoot(string name, double after)
    {
        Host.Wait(after);
        Host.Screenshot(name);
    }
}
