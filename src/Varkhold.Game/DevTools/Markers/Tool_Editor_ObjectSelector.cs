namespace Varkhold.Game.DevTools;

/// <summary>Marks a scene whose objects a developer picks by hand; nothing reads it.</summary>
public sealed class Tool_Editor_ObjectSelector : Component;
