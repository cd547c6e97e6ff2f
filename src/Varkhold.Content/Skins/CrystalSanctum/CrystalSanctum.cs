/*
 * Describes one dungeon skin by overriding the properties of SkinDesign. The scenery and three
 * models are shared instances from SanctumModels. Sky and weather are made here, anew at each
 * read.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>A marble temple overgrown with crystal, in a violet night.</summary>
sealed class CrystalSanctum() : SkinDesign("skin_01_004", DungeonColor.COL4)
{
    protected override Scenery Scenery => SanctumModels.Scenery;

    protected override SkyColors Sky => new(Color.Hex(0x241E5C), Color.Hex(0x5C3F96), Color.Hex(0xA884D8), Color.Hex(0x6450A8));

    /// <summary>
    /// Material, rate and size replace those of the recipe from Emit.Weather, and the rest of it
    /// stays.
    /// </summary>
    protected override ParticleRecipe Weather => Emit.Weather(Emit.Pale(Palette.Arcane), fallSpeed: 0.4f) with
    {
        Material = EffectMaterials.Star,
        Rate = 10,
        Size = (0.1f, 0.22f),
    };

    protected override Model Landmark => SanctumModels.Geode;

    protected override Model Ornament => SanctumModels.Font;

    protected override Rig LowLight => MovingProps.Brazier;

    protected override Model GreatLight => SanctumModels.Obelisk;
}
