namespace Varkhold.Game.Cards;

/// <summary>A variant of a card that a hero can equip.</summary>
public abstract class CCGIVariant_Equipment : CCGIVariant
{
    public override CCGI_Equipment ccgiTyped => (CCGI_Equipment)ccgi;
}
