namespace Varkhold.Engine.Animation;

/// <summary>The states of an animator, which starts in the first. Parameters need no declaring: they start at 0.</summary>
public sealed class StateMachine : Asset
{
    readonly Dictionary<Symbol, AnimationState> byName;

    public StateMachine(string name, params AnimationState[] states) : base(name)
    {
        (States, byName) = (states, states.ToDictionary(state => state.Name));
        RequireTargets(states.SelectMany(state => state.Transitions));
    }

    public IReadOnlyList<AnimationState> States { get; }

    /// <summary>Tried before the current state's own transitions, from every state but their target.</summary>
    public Transition[] FromAnyState
    {
        get;
        init
        {
            RequireTargets(value);
            field = value;
        }
    } = [];

    /// <summary>The next layer: it runs beside this one and poses, by its weight, the nodes that its clips move.</summary>
    public StateMachine? Overlay { get; init; }

    /// <summary>The only nodes that this layer may pose; all, if there is no mask.</summary>
    public HashSet<Symbol>? Mask { get; init; }

    internal AnimationState this[Symbol state] =>
        byName.GetValueOrDefault(state) ?? throw new ArgumentException($"{this} has no state {state}.", nameof(state));

    /// <summary>A machine that does nothing but play one clip, in a state of the clip's name. A loop starts anywhere.</summary>
    public static StateMachine Playing(Clip clip) => new(clip.Name, new AnimationState(clip.Name, clip) { StartsAnywhere = clip.Loops });

    void RequireTargets(IEnumerable<Transition> transitions)
    {
        foreach (var transition in transitions) _ = this[transition.Target];
    }
}
