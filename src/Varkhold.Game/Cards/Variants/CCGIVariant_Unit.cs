namespace Varkhold.Game.Cards;

/// <summary>A variant of a unit card.</summary>
public sealed class CCGIVariant_Unit : CCGIVariant_DungeonObject
{
    public override Unit ccgiTyped => (Unit)ccgi;
}
