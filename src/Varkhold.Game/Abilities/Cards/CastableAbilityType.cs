namespace Varkhold.Game.Abilities;

/// <summary>The two kinds of card that a hero casts.</summary>
public enum CastableAbilityType { SpecialAbility, MovementSkill }
