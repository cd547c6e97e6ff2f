namespace Varkhold.Game.Editor;

/// <summary>Marks what the editor draws on its grid of cells. It does nothing while the game runs.</summary>
public sealed class EditModeGridSnap : Component;
