namespace Varkhold.Game.Abilities;

/// <summary>Where a flight or a beam begins or ends.</summary>
public enum EffectEnd { AssociatedUnit, AnotherUnit, TargetPos }
