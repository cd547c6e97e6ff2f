/*
 * Models a glass locket and gives its wearer a hook on healing, with a glint to show it. Tune
 * builds the glint, hands it to the hook, and has the hook start with the unit.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A locket of green glass that strengthens every heal its wearer receives.</summary>
sealed class MendersLocket() : GearDesign<Gear>("ne_01_030")
{
    protected override Outfit Look => Outfit.Neck(Gold, Group(
        Drum(Gold, 0.06, 0.03, sides: 8).Turned(x: 90), Ball(Moss, 0.045, sides: 8).Stretched(z: 0.5).At(z: 0.015).Glowing(0.5),
        Leaf.At(y: 0.02, z: 0.035), Halo(Moss.WithAlpha(0.35f), 0.12)));

    static Shape Leaf => Plate(Bone, thickness: 0.012, bevel: 0.004, (0, -0.03), (0.018, 0), (0, 0.03), (-0.018, 0));

    protected override void Tune(Gear gear)
    {
        // Only sound and particles; the change to the heal itself belongs to the hook.
        var mend = GearEffects.Glint("Mending", GearSounds.Mend,
            Emit.Twinkles(Moss, count: 10).Raised(), Emit.Flash(Grass, size: 1).Raised());
        // The glint has no trigger of its own: the hook runs it on the owner, so dropping the hook
        // would silence both.
        gear.specialEffects =
        [
            GearEffects.Hook<SpecialEffect_HealingModifier>(heal => heal.runSpecialEffects = [mend.On(EffectTarget.OwnerUnit)])
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
