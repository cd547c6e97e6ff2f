/*
 * Supplies the chain lightning card with two beam templates, a normal and a wider boosted one, and
 * a hit effect. Bolt builds each beam as a quad that is stretched between two points, flickers
 * through a sprite sheet and removes itself.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>Sefa's starting ability: a bolt that leaps from enemy to enemy.</summary>
sealed class ChainLightning() : AbilityDesign<SpecialAbility_ChainLightning>("ab_01_003", AbilityIcons.ChainLightning, Azure)
{
    /// <summary>
    /// At the 20 frames a second set in Bolt, a beam shows about 5 frames before it despawns; a
    /// much shorter life would lose the crackle.
    /// </summary>
    const float BoltSeconds = 0.25f;

    protected override void Tune(SpecialAbility_ChainLightning card)
    {
        (card.castType, card.abilityCastSound) = (SpecialAbility.CastType.UnitOrFloorTargeted, AbilitySounds.Lightning);
        card.animation = HeroClips.Cast.AsAbility(HeroClips.CastRelease);
        (card.boltTemplate, card.boltTemplate_boosted) = (Bolt(Frost, width: 0.7f), Bolt(Spark, width: 1.1f));
        card.hitVisualEffect = EffectMaker.Effect("Lightning hit", Emit.Flash(Azure), Emit.Impact(Frost), Emit.Sparks(Frost));
    }

    /// <summary>
    /// Returns the stretching component rather than the root, as that is the type the card's
    /// template fields take. Width goes into the x scale alone.
    /// </summary>
    static CameraFacingStretchedBetweenTwoPoints Bolt(Color color, float width) => Template.Build(() =>
    {
        var root = new SceneObject("Lightning");
        root.AddComponent<DelayedDespawn>(timer => timer.delay = BoltSeconds);
        root.AddComponent<MeshRenderer>(beam => (beam.Mesh, beam.Material) = (Mesh.Quad, EffectMaterials.Lightning(color)));
        // The bolt crackles: it jumps from one bend to the next several times in its short life.
        root.AddComponent<SpriteSheet_Anim>(crackle => (crackle.Columns, crackle.Rows, crackle.FramesPerSecond, crackle.RunOnce) =
            (EffectTextures.LightningFrames, EffectTextures.LightningFrames, 20, false));
        return root.AddComponent<CameraFacingStretchedBetweenTwoPoints>(beam => beam.sc = new Vector3(width, 1, 1));
    });
}
