namespace Varkhold.Game.Cards;

/// <summary>A variant of a special ability.</summary>
public sealed class CCGIVariant_SpecialAbility : CCGIVariant_Equipment
{
    public override SpecialAbility ccgiTyped => (SpecialAbility)ccgi;
}
