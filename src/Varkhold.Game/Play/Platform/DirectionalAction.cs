namespace Varkhold.Game.Play;

/// <summary>The two actions that have a direction.</summary>
public enum DirectionalAction { Primary, Secondary }
