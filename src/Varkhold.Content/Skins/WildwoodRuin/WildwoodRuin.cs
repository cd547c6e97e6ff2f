using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>A hill fort fallen to an old oak wood, its lamps kept by wisps, under a green and golden autumn dusk.</summary>
sealed class WildwoodRuin() : SkinDesign("skin_01_002", DungeonColor.COL2)
{
    protected override Scenery Scenery => RuinModels.Scenery;

    protected override SkyColors Sky => new(Color.Hex(0x1E3846), Color.Hex(0x4E7650), Color.Hex(0xE0C872), Color.Hex(0x5E8E5C));

    protected override ParticleRecipe Weather => Emit.Leaves(Palette.Straw) with { Rate = 8, Colors = [Palette.Straw, Palette.Moss, Palette.Amber] };

    protected override Model Landmark => RuinModels.Oak;

    protected override Model Ornament => RuinModels.FallenHead;

    protected override Rig LowLight => RuinModels.WispStump;

    protected override Model GreatLight => RuinModels.WispStone;
}
