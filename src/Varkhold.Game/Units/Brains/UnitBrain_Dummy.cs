namespace Varkhold.Game.Units;

/// <summary>The brain of a unit that does nothing of its own accord.</summary>
public sealed class UnitBrain_Dummy : UnitBrain;
