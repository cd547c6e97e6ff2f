namespace Varkhold.Game.Cards;

/// <summary>A variant of a card that is placed in dungeons.</summary>
public abstract class CCGIVariant_DungeonObject : CCGIVariant
{
    public override CCGI_DungeonObject ccgiTyped => (CCGI_DungeonObject)ccgi;
}
