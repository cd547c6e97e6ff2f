using Varkhold.Content.Effects;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Level;

namespace Varkhold.Content.Skins;

/// <summary>A graveyard crypt on a moonless night, where soul candles burn green for those below.</summary>
sealed class SilentCrypt() : SkinDesign("skin_01_005", DungeonColor.COL5)
{
    protected override Scenery Scenery => CryptModels.Scenery;

    protected override SkyColors Sky => new(Color.Hex(0x11131F), Color.Hex(0x3A3F56), Color.Hex(0x8C94AC), Color.Hex(0x444A62));

    /// <summary>Fog that creeps across the island.</summary>
    protected override ParticleRecipe Weather => Emit.Weather(Color.Hex(0xC4CCE0).WithAlpha(0.18f), fallSpeed: 0.04f) with
    {
        Material = EffectMaterials.Puff,
        Rate = 5,
        Size = (1.6f, 2.8f),
        Spin = (-8, 8),
    };

    protected override Model Landmark => CryptModels.DeadTree;

    protected override Model Ornament => CryptModels.Headstone;

    protected override Rig LowLight => CryptModels.Candles;

    protected override Model GreatLight => CryptModels.Urn;
}
