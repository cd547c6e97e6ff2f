namespace Varkhold.Game.Play;

/// <summary>How a run ended.</summary>
public enum DungeonFinishedEvent { EnteredDungeonExit, PlayerDied, ManuallyClosed }
