namespace Varkhold.Game.Foundation;

/// <summary>Marks the object that holds a scene's graphics options. It has no behaviour.</summary>
public sealed class GraphicsToggles : Component;
