namespace Varkhold.Engine.Graphics;

/// <summary>
/// Lets the portrait-lit renderers below it shade each other, as a large figure in a menu should. Add it before them.
/// </summary>
public sealed class PortraitShadows : Component;
