namespace Varkhold.Game.Abilities;

/// <summary>An ability that is no card.</summary>
public abstract class Ability : Component
{
    public bool parentToUnit;

    [NotCopied] public Unit? associatedUnit;
}
