namespace Varkhold.Game.DevTools;

/// <summary>Marks the scene where a developer's build starts, for checks of its own; nothing reads it.</summary>
public sealed class MySafetyChecks : Component;
