namespace Varkhold.Game.Abilities;

/// <summary>An effect that is only seen and heard.</summary>
public sealed class SpecialEffect_NoFunctionality : SpecialEffect
{
    public bool bindPositionToTarget;

    protected override void OnFrame()
    {
        if (bindPositionToTarget) Follow(Target);
    }
}
