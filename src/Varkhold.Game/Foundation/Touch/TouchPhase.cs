namespace Varkhold.Game.Foundation;

/// <summary>How far a touch is in its life.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }
