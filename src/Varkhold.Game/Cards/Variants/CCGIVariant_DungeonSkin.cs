namespace Varkhold.Game.Cards;

/// <summary>A variant of a dungeon skin.</summary>
public sealed class CCGIVariant_DungeonSkin : CCGIVariant_DungeonProperty
{
    public override CCGI_DungeonSkin ccgiTyped => (CCGI_DungeonSkin)ccgi;
}
