namespace Varkhold.Game.Units;

/// <summary>What a unit gets when its template has no health.</summary>
public sealed class UnitHealth_Dummy : UnitHealth;
