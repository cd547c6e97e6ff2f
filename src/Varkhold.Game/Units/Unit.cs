namespace Varkhold.Game.Units;

/// <summary>An actor of a dungeon: the hero, a monster, a pet or a destructible object.</summary>
public class Unit : Component
{
    public Affiliation affiliation = Affiliation.Hostile;

    public virtual bool isFlying => false;
}
