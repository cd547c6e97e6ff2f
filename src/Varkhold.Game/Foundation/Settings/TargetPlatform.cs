namespace Varkhold.Game.Foundation;

/// <summary>The kinds of input that a build can be made for.</summary>
public enum TargetPlatform { PCDefault, TouchscreenDefault }
