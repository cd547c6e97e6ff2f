namespace Varkhold.Game.Play;

/// <summary>What a component may ask of the platform's input, whatever the device.</summary>
public enum MultiplatformInputAction
{
    None,
    PrimaryDirectionalInput,
    SecondaryDirectionalInput,
    DirectionalAction_Primary,
    DirectionalAction_Secondary,
    OneshotAction_1,
    OneshotAction_2,
    RunningAction_1,
    OutwardAction,
    InwardAction,
}
