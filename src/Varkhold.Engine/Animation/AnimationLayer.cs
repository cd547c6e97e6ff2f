/*
 * Steps one animator through the states of one machine and keeps the clip, progress and fade that
 * posing reads. Advance raises due events, tries transitions, wraps a loop, and only then lets
 * time run to the next point where something can happen. Event handlers and behaviours may call
 * Play from inside these steps, so the code around them compares entries before and after to see
 * whether that happened.
 */
namespace Varkhold.Engine.Animation;

/// <summary>Where one animator stands in one state machine.</summary>
public sealed partial class AnimationLayer
{
    /// <summary>More transitions than this in a row, with no time passing, can only be a circle.</summary>
    const int MaxInstantTransitions = 16;

    readonly Animator animator;
    readonly StateMachine machine;
    readonly Dictionary<AnimationState, StateBehaviour[]> behaviours;
    /// <summary>
    /// False until the first Play and while OnExit runs, so that a Play made there does not tell
    /// the exit again.
    /// </summary>
    bool isInState;
    /// <summary>
    /// The last of these is the index of the first event not yet passed.
    /// </summary>
    int entries, instantTransitions, nextEvent;

    internal AnimationLayer(Animator animator, StateMachine machine)
    {
        (this.animator, this.machine, State) = (animator, machine, machine.States[0]);
        behaviours = machine.States.ToDictionary(state => state, state => state.Behaviours.Select(make => make()).ToArray());
    }

    public AnimationState State { get; private set; }

    /// <summary>What the state plays, after overrides.</summary>
    public Clip? Clip { get; private set; }

    /// <summary>The share of the clip that has played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>From 0 to 1. At 0 the layer runs on but poses nothing and raises no events.</summary>
    public float Weight { get; set; } = 1;

    Clip.TimedEvent[] Events => Clip?.Events ?? [];

    bool Loops => Clip is { Loops: true };

    /// <summary>Enters a state now, at a share of its clip. Events before that point are not raised.</summary>
    public void Play(Symbol state, float? time = null, float fade = 0)
    {
        var next = machine[state];
        var entry = ++entries;
        if (isInState)
        {
            isInState = false;
            TellBehaviours(entering: false);
        }
        // A behaviour may itself have played another state, which then stands.
        if (entry != entries) return;

        BeginFade(fade);
        (State, Progress, Clip, isInState) = (next, Maths.Clamp01(time ?? (next.StartsAnywhere ? Rng.Value : 0)), null, true);
        TellBehaviours(entering: true);
        if (entry != entries) return;

        LookUpClips();
        // An event exactly at the start is kept: from 0.5, one at 0.2 is skipped and one at 0.5 is
        // raised.
        for (nextEvent = 0; nextEvent < Events.Length && Events[nextEvent].Time < Progress;) nextEvent++;
    }

    internal void OnOverridesChanged()
    {
        // No clip is set while OnEnter runs; Play looks it up afterwards, with the override in
        // place.
        if (Clip == null) return;
        var before = Clip;
        LookUpClips();
        if (Clip == before) return;
        var hasBegun = Progress > 0 || nextEvent > 0;
        if (hasBegun) BeginFade(Transition.UsualFade);
        for (nextEvent = 0; hasBegun && nextEvent < Events.Length && Events[nextEvent].Time <= Progress;) nextEvent++;
    }

    /// <summary>Walks from one event or exit time to the next, so that a long frame does what many short ones would.</summary>
    internal void Advance(float seconds)
    {
        if (!isInState) Play(State.Name);
        if (seconds <= 0) return;
        instantTransitions = 0;
        TryTransitions(mayInterrupt: true);
        // With 0.3 seconds left at 0.9 of a looping one-second clip, 0.1 runs to the end, the clip
        // wraps, and 0.2 runs on.
        while (animator.IsRunning && animator.Speed > 0 && instantTransitions <= MaxInstantTransitions)
        {
            if (TryRaiseEvent(Progress)) TryTransitions(mayInterrupt: true);
            else if (TryTransitions(mayInterrupt: Clip == null)) continue;
            else if (Progress >= 1 && Loops) (Progress, nextEvent) = (0, 0);
            else if (seconds > 0) seconds -= RunToNextStop(seconds);
            else return;
        }
        if (instantTransitions > MaxInstantTransitions) Log.Error($"{machine} goes round in a circle at {State.Name}");
    }

    /// <summary>Gives the seconds that it used.</summary>
    float RunToNextStop(float seconds)
    {
        var stop = nextEvent < Events.Length ? Events[nextEvent].Time : 1;
        stop = EarlierExit(State.Transitions, EarlierExit(machine.FromAnyState, stop));
        var rate = Clip != null && Progress < 1 ? Math.Max(animator.GetFloat(State.SpeedParameter, unset: 1), 0) / Clip.Seconds : 0;
        var reach = Progress + seconds * rate;
        // The stop is not behind Progress, so coming here means that the rate is above 0. At 0.4
        // of a two-second clip, a stop at 0.5 uses 0.2 seconds.
        if (reach > stop) seconds = (stop - Progress) / rate;
        // Lands exactly on the stop, which the equality test for loops in TryTake relies on.
        Progress = Math.Min(reach, stop);
        fadeElapsed += seconds;
        instantTransitions = 0;
        return seconds;
    }

    float EarlierExit(Transition[] transitions, float stop)
    {
        foreach (var transition in transitions)
        {
            // An exit at Progress itself has been tried already; counting it would use no time and
            // get no further.
            if (transition.ExitTime is { } exit && exit > Progress) stop = Math.Min(stop, exit);
        }
        return stop;
    }

    bool TryRaiseEvent(float upTo)
    {
        if (nextEvent >= Events.Length || Events[nextEvent].Time > upTo) return false;
        // Moves on before raising, since the handler may call Play, which sets nextEvent anew.
        var due = Events[nextEvent++];
        if (Weight > 0) due.Raise(animator.SceneObject);
        return true;
    }

    bool TryTransitions(bool mayInterrupt)
    {
        foreach (var transition in machine.FromAnyState)
        {
            if (transition.Target != State.Name && TryTake(transition, mayInterrupt)) return true;
        }
        foreach (var transition in State.Transitions)
        {
            if (TryTake(transition, mayInterrupt)) return true;
        }
        return false;
    }

    bool TryTake(Transition transition, bool mayInterrupt)
    {
        // A loop that finds the exit closed at 0.75 waits for the next pass; a clip that does not
        // loop may still leave at 0.9.
        var isDue = transition.ExitTime is { } exit ? Clip == null || (Loops ? Progress == exit : Progress >= exit) : mayInterrupt;
        if (!isDue || !animator.IsRunning || !transition.IsOpen(animator)) return false;

        // Triggers are reset before any handler runs, so one that a handler sets again survives.
        foreach (var condition in transition.Conditions) condition.Consume(animator);
        var entry = entries;
        if (transition.ExitTime != null)
        {
            // A clip that does not loop still raises the events after its exit time before it is
            // left.
            while (entry == entries && TryRaiseEvent(Loops ? Progress : 1)) { }
        }
        if (entry == entries) Play(transition.Target, fade: transition.Fade);
        instantTransitions++;
        return true;
    }

    void TellBehaviours(bool entering)
    {
        foreach (var behaviour in behaviours[State])
        {
            // A failure is logged and stops neither the other behaviours nor the change of state.
            try
            {
                if (entering) behaviour.OnEnter(animator);
                else behaviour.OnExit(animator);
            }
            catch (Exception exception)
            {
                Log.Error($"{behaviour.GetType().Name} of {animator} failed", exception);
            }
        }
    }
}
