namespace Varkhold.Game.Foundation;

/// <summary>What kind of build this is.</summary>
public sealed class BuildSettings : Component
{
    /// <summary>The game takes the mouse for a finger, so a desktop counts as a touch screen.</summary>
    public static readonly TargetPlatform targetPlatform = TargetPlatform.TouchscreenDefault;

    public static readonly bool inEditor = false;
    public static bool developmentBuild = true;

    public bool developmentBuild_inspector = true;

    public static bool pcControls => inEditor || targetPlatform == TargetPlatform.PCDefault;

    protected override void OnCreate() => developmentBuild = developmentBuild_inspector;
}
