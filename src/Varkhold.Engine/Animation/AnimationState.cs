namespace Varkhold.Engine.Animation;

/// <summary>A state that plays a clip. One without a clip is a fork: it is left at once if a transition is open.</summary>
[Shared]
public sealed class AnimationState(Symbol name, Clip? clip = null)
{
    public Symbol Name => name;

    public Clip? Clip => clip;

    public Symbol Tag { get; init; }

    /// <summary>Begins at a random point of the clip, so that neighbours do not move in step.</summary>
    public bool StartsAnywhere { get; init; }

    /// <summary>A float that multiplies the clip's rate. Until it is set, the rate is 1.</summary>
    public Symbol SpeedParameter { get; init; }

    /// <summary>A clip that shows while the parameter is 0 and gives way as it rises to 1. It lends only its poses.</summary>
    public (Clip Clip, Symbol Parameter)? BlendsFrom { get; init; }

    /// <summary>The first open one is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    /// <summary>Each is called once for each animator, so a behaviour may keep state.</summary>
    public Func<StateBehaviour>[] Behaviours { get; init; } = [];
}
