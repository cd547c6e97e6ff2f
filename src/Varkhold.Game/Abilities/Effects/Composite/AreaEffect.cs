namespace Varkhold.Game.Abilities;

/// <summary>An effect on the units around a place, chosen by their side.</summary>
public abstract class AreaEffect : SpecialEffect
{
    public bool affectOwner, affectOwnersAllies, affectOwnersEnemies = true;

    protected bool Affects(Unit unit, Unit? owner) =>
        unit.IsAmong(owner, Details.executorsAffiliation, affectOwner, affectOwnersAllies, affectOwnersEnemies);
}
