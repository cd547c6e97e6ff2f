namespace Varkhold.Game.Abilities;

/// <summary>Whether a strength is damage, or a percentage of the owner's damage.</summary>
public enum SpecialAbilityBoostType { None, Attack }
