namespace Varkhold.Game.Cards;

/// <summary>A variant of a weapon.</summary>
public sealed class CCGIVariant_Weapon : CCGIVariant_Gear
{
    public override Weapon ccgiTyped => (Weapon)ccgi;
}
