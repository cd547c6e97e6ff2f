namespace Varkhold.Game.Units;

/// <summary>On a fork of a state machine, draws the number of the state to go on to.</summary>
public sealed class RandomSubstate : StateBehaviour
{
    public static readonly Symbol Parameter = "Substate";

    public bool canRepeat;
    public int numSubstates = 3;

    int prevSubstate = -1;

    public override void OnEnter(Animator animator)
    {
        var substate = Rng.Range(0, numSubstates);
        if (substate == prevSubstate && !canRepeat && numSubstates > 1)
            substate = (substate + Rng.Range(1, numSubstates - 1)) % numSubstates;
        animator.SetInt(Parameter, prevSubstate = substate);
    }
}
