/*
 * Describes one dungeon skin by overriding the properties of SkinDesign. Scenery, models and
 * brazier are shared instances from FrostModels, while sky and weather are made here at each read.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>A snowbound watch-keep on a glacier, its watchfires burning blue under a polar twilight.</summary>
sealed class FrostwatchKeep() : SkinDesign("skin_01_003", DungeonColor.COL3)
{
    protected override Scenery Scenery => FrostModels.Scenery;

    protected override SkyColors Sky => new(Color.Hex(0x18285A), Color.Hex(0x4A78B0), Color.Hex(0xC4DCF4), Color.Hex(0x5A7CB8));

    /// <summary>
    /// Rate and size replace those of the recipe, and its material is kept.
    /// </summary>
    protected override ParticleRecipe Weather => Emit.Weather(Color.Hex(0xF4F8FF), fallSpeed: 0.7f) with { Rate = 30, Size = (0.06f, 0.13f) };

    protected override Model Landmark => FrostModels.Pine;

    protected override Model Ornament => FrostModels.Rack;

    /// <summary>
    /// The skin's own brazier, in cold colours, takes the place of the common one.
    /// </summary>
    protected override Rig LowLight => FrostModels.Brazier;

    protected override Model GreatLight => FrostModels.Beacon;
}
