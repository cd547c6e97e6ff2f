namespace Varkhold.Game.DevTools;

/// <summary>Marks a capture scene meant for pictures of generated dungeons; nothing reads it.</summary>
public sealed class WFCDungeonCapture : Component;
