namespace Varkhold.Game.Level;

/// <summary>Marks an object on the floor layer as stairs.</summary>
public sealed class SimpleLevelEditorObject_Stairs : SimpleLevelEditorObject;
