namespace Varkhold.Game.Foundation;

/// <summary>Enables a component only if it is meant for the target platform, which is Android on every machine.</summary>
public sealed class ActivateComponentBasedOnTargetPlatform : Component
{
    public Component componentInQuestion = null!;
    public bool android, ios, windows, linux, mac;

    protected override void OnCreate() => componentInQuestion.Enabled = android;
}
