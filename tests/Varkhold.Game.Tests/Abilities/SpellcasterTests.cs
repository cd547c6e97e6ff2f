/*
 * Monsters are spawned by identifier near a target on the hero's side, and the tests wait for what
 * they do of their own accord instead of casting for them. The main test follows a spell through
 * wind-up, floor mark and hit, then removes both units and checks that no effect outlives them.
 * The others picture all six casters together and follow unit_01_43 through its vanishing. Waits
 * are tied to visible states with a timeout, so a monster that never acts fails the test.
 */
using Varkhold.Game.Level;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>The monsters that cast spells, each against a hero-side dummy, seen while the spell winds up and lands.</summary>
public sealed class SpellcasterTests : AbilityArena
{
    [GameTheory]
    [InlineData("unit_01_40", 3.5f, false)]
    [InlineData("unit_01_41", 3.5f, false)]
    [InlineData("unit_01_42", 3.5f, false)]
    [InlineData("unit_01_43", 1.4f, true)]
    [InlineData("unit_01_44", 3.5f, false)]
    [InlineData("unit_01_45", 3.5f, false)]
    public void A_caster_marks_the_floor_before_its_spell_lands_and_clears_up_after(string identifier, float distance, bool chases)
    {
        DressForPictures(distance: 16);
        var victim = Target(-1.5f, 0, Affiliation.Player);
        // No monster casts in the first seconds of a level, nor before the clock has passed its spell's pause.
        Host.Wait(8);
        // The victim stands at x = -1.5, so adding the distance to that puts the caster exactly so
        // far along x, and the yaw of -90 turns it towards the victim.
        var caster = Spawn(identifier, distance - 1.5f, 0.8f, yaw: -90);

        Host.WaitUntil(() => caster.animations.GetCurrentState() == UnitAnimations.State.Special, timeout: 8, "a cast");
        Host.Wait(0.35);
        Host.Screenshot($"spell-{identifier}-wind-up");
        // The floor mark has no class of its own, so it is told from other effects without
        // function by the end of its name.
        Host.WaitUntil(() => Scenes.FindAll<SpecialEffect_NoFunctionality>().Exists(mark => mark.Name.EndsWith("mark")),
            timeout: 3, "the mark on the floor");
        // The victim is set down beside the caster after the mark appears, so that this spell has
        // someone within reach when it lands.
        if (chases) victim.Transform.Position = caster.Transform.Position + Vector3.Left * 0.8f;
        Host.Wait(0.3);
        Host.Screenshot($"spell-{identifier}-marked");
        // Ordinary melee and ranged attacks may land while the spell winds up, so only another
        // type of hit counts as the spell's.
        Host.WaitUntil(() => Hits.Exists(hit => hit.attackType is not (HitInfo.HitType.Melee or HitInfo.HitType.Ranged)),
            timeout: 4, "the spell's hit");
        Host.Wait(0.1);
        Host.Screenshot($"spell-{identifier}-landing");

        EngineObject.Destroy(caster.SceneObject);
        EngineObject.Destroy(victim.SceneObject);
        // Both units are gone by now, so whatever remains after these seconds would be an effect
        // that never ended.
        Host.Wait(8);
        Assert.Empty(Scenes.FindAll<SpecialEffect>());
        Assert.Empty(Scenes.FindAll<DelayedDespawn>());
    }

    [GameFact]
    public void Each_caster_has_a_figure_of_its_own()
    {
        DressForPictures(distance: 14);
        string[] casters = ["unit_01_40", "unit_01_41", "unit_01_42", "unit_01_43", "unit_01_44", "unit_01_45"];
        // The six stand 1.3 apart from x = -3.2 to 3.3, with every second one set back by 0.6 so
        // that they do not cover each other in the picture.
        foreach (var (i, identifier) in casters.Index()) Spawn(identifier, -3.2f + i * 1.3f, i % 2 * 0.6f, yaw: 200);
        Host.Wait(1);
        Host.Screenshot("spellcasters");
    }

    [GameFact]
    public void The_mask_cannot_be_found_while_unseen_and_is_itself_again_once_it_reappears()
    {
        var victim = Target(-1.5f, 0, Affiliation.Player);
        Host.Wait(8);
        var mask = Spawn("unit_01_43", 1.5f, 0.5f, yaw: -90);
        Host.Wait(0.5);
        // Taken while the mask is still visible, as the state that each of its parts must return
        // to.
        var layers = Layers(mask);
        victim.Transform.Position = mask.Transform.Position + Vector3.Left;

        Host.WaitUntil(() => mask.SceneObject.Layer != layers[0], timeout: 8, "the vanishing");
        Host.Wait(0.2);
        var nearby = World.GetUnitsNearbyNonAlloc(mask.Transform.Position, 1, out var count);
        // Only the first count entries of the returned array belong to this search, so the rest
        // must be cut off before looking for the mask.
        Assert.DoesNotContain(mask, nearby.Take(count));
        Host.WaitUntil(() => mask.SceneObject.Layer == layers[0], timeout: 4, "the reappearance");
        Host.Wait(0.5);
        // The wait above watched the root's layer only; this compares every part, so a child left
        // on the hidden layer is noticed.
        Assert.Equal(layers, Layers(mask));
        Assert.Equal(1, mask.RequireComponent<HideAndReveal_Fading>().currentOpacityLerpKoef, 0.05f);
        EngineObject.Destroy(victim.SceneObject);
    }

    static int[] Layers(Unit unit) => [.. unit.GetComponentsInChildren<Transform>().Select(part => part.SceneObject.Layer)];
}
