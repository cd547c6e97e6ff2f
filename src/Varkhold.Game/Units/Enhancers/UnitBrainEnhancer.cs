namespace Varkhold.Game.Units;

/// <summary>A habit beside a monster's brain. It is asked first every frame, and may take the frame over.</summary>
public abstract class UnitBrainEnhancer : Component
{
    const float Unset = -10000;

    /// <summary>The lower goes first.</summary>
    public int brainEnhancerExecutionOrder = 1;

    /// <summary>Met when any group is, or when there is none.</summary>
    public BrainEnhancerConditions_ANDs[] conditions_anyOfSpecifiedConjunctions = [];

    public Unit associatedUnit => me;

    public UnitBrain myBrain => brain;

    /// <summary>Negative while the conditions do not hold.</summary>
    internal float timeConditionsStartedToBeValid { get; private set; } = Unset;

    /// <summary>Negative while they hold, and until they first have.</summary>
    internal float timeConditionsStartedToBeInvalid { get; private set; } = Unset;

    /// <summary>The start of the last stretch that is over.</summary>
    internal float lastTimeConditionsStartedToBeValid { get; private set; } = Unset;

    protected Unit me { get; private set; } = null!;

    protected UnitBrain brain { get; private set; } = null!;

    protected bool conditionsMet
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            if (!value) lastTimeConditionsStartedToBeValid = timeConditionsStartedToBeValid;
            (timeConditionsStartedToBeValid, timeConditionsStartedToBeInvalid) = value ? (Time.Now, Unset) : (Unset, Time.Now);
        }
    }

    public virtual void Init(Unit unit, UnitBrain unitBrain) => (me, brain) = (unit, unitBrain);

    /// <summary>
    /// Hears a keyword event, lower-cased, before its time is noted. No habit answers one yet: the conditions read only when
    /// it came.
    /// </summary>
    public virtual void InvokeEvent(string keyword) { }

    public virtual UnitBrain.TickState Tick()
    {
        conditionsMet = IsAnyGroupMet();
        return UnitBrain.TickState.None;
    }

    bool IsAnyGroupMet()
    {
        foreach (var group in conditions_anyOfSpecifiedConjunctions)
        {
            if (group.ConditionsMet(this)) return true;
        }
        return conditions_anyOfSpecifiedConjunctions.Length == 0;
    }
}
