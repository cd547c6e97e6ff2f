namespace Varkhold.Game.Units;

/// <summary>What a unit gets when its template has no animations.</summary>
public sealed class UnitAnimations_Dummy : UnitAnimations;
