/*
 * Describes one dungeon skin by overriding the properties of SkinDesign. Scenery, anvil and
 * crucible come from ForgeModels, tree and brazier from the general props. Sky and weather are
 * made at each read.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>A smithy among burning autumn trees, under a red sunset.</summary>
sealed class EmberForge() : SkinDesign("skin_01_001", DungeonColor.COL1)
{
    protected override Scenery Scenery => ForgeModels.Scenery;

    protected override SkyColors Sky => new(Color.Hex(0x3A2450), Color.Hex(0x86405A), Color.Hex(0xE08A6A), Color.Hex(0x8C4A6C));

    /// <summary>
    /// The negative fall speed makes the sparks rise.
    /// </summary>
    protected override ParticleRecipe Weather => Emit.Weather(Palette.Flame, fallSpeed: -0.5f) with { Rate = 14, Colors = [Palette.Spark, Palette.Flame] };

    protected override Model Landmark => Props.Tree;

    protected override Model Ornament => ForgeModels.Anvil;

    protected override Rig LowLight => MovingProps.Brazier;

    protected override Model GreatLight => ForgeModels.Crucible;
}
