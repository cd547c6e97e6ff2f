namespace Varkhold.Game.Abilities;

/// <summary>A pickup. Both operations are asked of its template.</summary>
public abstract class Droppable : Component
{
    /// <summary>The probability is in percent.</summary>
    public virtual void ConsiderDropping(Vector3 fromPos, float dropProbability) { }

    public abstract void DoDrop(Vector3 fromPos);
}
