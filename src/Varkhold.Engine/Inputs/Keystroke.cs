namespace Varkhold.Engine;

/// <summary>What a text field reads: either composed text, or a key going down or repeating.</summary>
public readonly record struct Keystroke(string Text, Key Key = Key.None, bool Shift = false, bool Control = false);
