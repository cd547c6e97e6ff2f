namespace Varkhold.Game.Cards;

/// <summary>A variant of a card that is chosen for a whole dungeon.</summary>
public abstract class CCGIVariant_DungeonProperty : CCGIVariant
{
    public override CCGI_DungeonProperty ccgiTyped => (CCGI_DungeonProperty)ccgi;
}
