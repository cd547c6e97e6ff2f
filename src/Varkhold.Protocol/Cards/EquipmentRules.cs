namespace Varkhold.Protocol;

/// <summary>The facts about equipment that the loadout screen and the back-end both hold a player to.</summary>
public static class EquipmentRules
{
    /// <summary>The most that a hero's cards may cost together.</summary>
    public const int Capacity = 50;

    public const int MaxSpecialAbilities = 4;
    public const string TwoHandedTag = "twohanded";
    public const string DefaultMovementSkill = "mov_03_001";

    /// <summary>The cards that every account has. They can be neither crafted nor shattered.</summary>
    public static IReadOnlyList<string> DefaultCards { get; } =
        ["pr_01_007", "pr_01_014", "pr_01_017", "pr_01_016", "pr_01_019", DefaultMovementSkill];
}
