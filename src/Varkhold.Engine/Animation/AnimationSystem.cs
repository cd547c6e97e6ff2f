namespace Varkhold.Engine.Animation;

/// <summary>Advances the running animators, in the order in which they were enabled.</summary>
sealed class AnimationSystem : EngineSystem
{
    public List<Animator> Running { get; } = [];

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Animation) return;
        using var snapshot = Scratch<Animator>.Rent();
        snapshot.List.AddRange(Running);
        foreach (var animator in snapshot.List)
        {
            if (animator.IsRunning) animator.Advance(Time.Delta * animator.Speed);
        }
    }
}
