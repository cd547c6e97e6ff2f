namespace Varkhold.Game.Units;

/// <summary>The properties of something that no buff or debuff affects.</summary>
public sealed class UnitTemporaryProperties_Dummy : UnitTemporaryProperties;
