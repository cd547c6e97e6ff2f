namespace Varkhold.Game.Foundation;

/// <summary>What kind of build this is. Every scene holds one, which says whether the build is a developer's.</summary>
[CallbackOrder(CallbackOrderAttribute.Early)]
public sealed class BuildSettings : Component
{
    /// <summary>The game takes the mouse for a finger, so a desktop counts as a touch screen.</summary>
    public static readonly TargetPlatform targetPlatform = TargetPlatform.TouchscreenDefault;

    public static readonly bool inEditor = false;

    /// <summary>Whether the drawings meant only for developers show, such as the editor's grid of the whole world.</summary>
    /// <remarks>Each scene's settings set it as the scene is created; the game's own screens never show those drawings.</remarks>
    public static bool developmentBuild = true;

    public bool developmentBuild_inspector = true;

    public static bool pcControls => inEditor || targetPlatform == TargetPlatform.PCDefault;

    protected override void OnCreate() => developmentBuild = developmentBuild_inspector;
}
