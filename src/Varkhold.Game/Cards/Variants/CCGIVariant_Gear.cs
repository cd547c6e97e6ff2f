namespace Varkhold.Game.Cards;

/// <summary>A variant of a piece of gear.</summary>
public class CCGIVariant_Gear : CCGIVariant_Equipment
{
    public override Gear ccgiTyped => (Gear)ccgi;
}
