namespace Varkhold.Game.Cards;

/// <summary>A variant of a movement skill.</summary>
public sealed class CCGIVariant_MovementSkill : CCGIVariant_Equipment
{
    public override MovementSkill ccgiTyped => (MovementSkill)ccgi;
}
