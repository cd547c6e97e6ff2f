namespace Varkhold.Game.DevTools;

/// <summary>Whether the drawings meant only for developers show, such as the editor's grid of the whole world.</summary>
/// <remarks>Only a developer's start turns it on; the game's own screens never show them.</remarks>
public static class DevelopmentOverlays
{
    public static bool shown { get; set; }
}
