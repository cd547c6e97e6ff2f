namespace Varkhold.Game.Units;

/// <summary>Makes a unit vanish and reappear at once, wherever it is shown.</summary>
public sealed class UnitAnimationEventReceiver_Manslayer : UnitAnimationEventReceiver_Vanishing
{
    public HideAndReveal_Instant hideAndReveal = null!;

    protected override void SetHidden(bool hidden)
    {
        if (hidden) hideAndReveal.Hide();
        else hideAndReveal.Reveal();
    }
}
