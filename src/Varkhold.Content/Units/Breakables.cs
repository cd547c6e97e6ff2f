/*
 * Builds the barrel and the crate as unit templates that differ only in identifier and model. Make
 * assembles both the same way: the unit and its health on a root object, then the model with its
 * hit reaction, and last the colliders and the path blocker.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Skins;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Units;

namespace Varkhold.Content.Units;

/// <summary>The scenery that can be smashed for its coins. Each has a row in the unit table.</summary>
public static class Breakables
{
    const float Height = 0.8f, Width = 0.7f;

    public static Unit Barrel { get; } = Template.Build(() => Make("barrel", Props.Barrel));

    public static Unit Crate { get; } = Template.Build(() => Make("crate", Fixtures.Crate));

    static Unit Make(string identifier, Model model)
    {
        var root = new SceneObject(model.Name) { Layer = GameLayers.InteractiveObjects };
        var unit = root.AddComponent<Unit_DestructableObject>(made =>
        {
            (made.identifier, made.affiliation) = (identifier, Affiliation.DestructableObject);
            (made.selection_requiresPreciseInputHit, made.selection_allowsPlayersAutofocus) = (true, false);
            made.draggableInEditor = made.rotatableInEditor = true;
        });
        root.AddComponent<UnitHealth_Standard>(health =>
        {
            (health.hitMaterialSoundType, health.diedOrDestroyedSoundType) = Stuff.Timber;
            (health.showHitDamageIndicators, health.hasZeroDefaultChanceForHealthAndManaDrops) = (false, true);
            // One effect of three emitters; the crate and the barrel shed the same wood, iron and
            // dust.
            health.deathEffects_delayedDespawn =
                [EffectMaker.Effect("Splinters", Emit.Debris(Palette.Wood, count: 16), Emit.Debris(Palette.Iron, count: 3),
                    Emit.Dust(Palette.Sandstone, 0.7f))];
        });
        // The placed model becomes the figure that reacts to hits, with sparks but no health bar.
        unit.AddHitReaction(model.Place(root.Transform).Transform, Height, withBar: false);
        AddBox(root, Width);
        // The click box is 0.8 wide against the solid 0.7, so it reaches 0.05 further on each
        // side; as a trigger it obstructs nothing.
        AddBox(unit.ClickTarget(), Width + 0.1f).IsTrigger = true;
        root.AddComponent<PathBlocker>(blocker => blocker.isPermanent = blocker.blockFlyingUnits = false);
        return unit;
    }

    /// <summary>
    /// Centred at half of Height, 0.4, so the box spans 0 to 0.8 above the target's origin.
    /// </summary>
    static BoxCollider AddBox(SceneObject target, float width) =>
        target.AddComponent<BoxCollider>(box =>
            (box.Center, box.Size) = (Vector3.Up * Height / 2, new Vector3(width, Height, width)));
}
