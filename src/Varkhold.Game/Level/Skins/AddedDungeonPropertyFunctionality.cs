namespace Varkhold.Game.Level;

/// <summary>A rule of a skin or a shardstone, written as spawnedunit(conditions):(enhancements).</summary>
public sealed class AddedDungeonPropertyFunctionality
{
    public readonly FunctionalityType functionalityType = FunctionalityType.SpawnedUnit;

    readonly UnitCondition[] unitConditions;
    readonly UnitEnhancement[] enhancementEffects;
    readonly CCGI_DungeonProperty responsibleCard;

    /// <exception cref="FormatException">The rule is malformed.</exception>
    public AddedDungeonPropertyFunctionality(string text, CCGI_DungeonProperty responsibleCard)
    {
        var (conditions, enhancements) =
            RuleText.Lists(text, "spawnedunit") ?? throw new FormatException("Its keyword is unknown.");
        unitConditions = Array.ConvertAll(conditions, condition => new UnitCondition(condition));
        enhancementEffects = Array.ConvertAll(enhancements, enhancement => new UnitEnhancement(enhancement));
        this.responsibleCard = responsibleCard;
    }

    /// <summary>When a rule acts. The tables have rules of the first kind only.</summary>
    public enum FunctionalityType
    {
        SpawnedUnit,
        EnhanceSelfIf,
        EnhanceEach,
    }

    public void Execute(Unit targetUnit)
    {
        if (!unitConditions.All(condition => condition.SatisfiedBy(targetUnit))) return;
        foreach (var effect in enhancementEffects) effect.Execute(responsibleCard, targetUnit);
    }
}
