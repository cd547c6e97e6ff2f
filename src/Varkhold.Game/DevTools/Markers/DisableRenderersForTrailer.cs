namespace Varkhold.Game.DevTools;

/// <summary>Marks a scene that is filmed for a trailer; nothing reads it.</summary>
public sealed class DisableRenderersForTrailer : Component;
