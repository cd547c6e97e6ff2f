namespace Varkhold.Game.Abilities;

/// <summary>An ability that does nothing by itself: its clip and the effects that listen for its cast are all there is.</summary>
public sealed class SpecialAbility_Dash : SpecialAbility;
