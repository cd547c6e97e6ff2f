namespace Varkhold.Game.Units;

/// <summary>A lasting bonus that a dungeon property gives to units, such as "critchance:+10".</summary>
public sealed class UnitEnhancement
{
    /// <exception cref="FormatException">The text is not a name, a colon and a whole number.</exception>
    public UnitEnhancement(string text)
    {
        (enhancementProperty, var value) = RuleText.Assignment(text);
        enhancementValue = Tx.ParseInt(value);
    }

    public string enhancementProperty { get; }

    public int enhancementValue { get; }

    public void Execute(CCGItem responsibleCard, Unit targetUnit)
    {
        foreach (var property in Enum.GetValues<BasicUnitProperty>())
        {
            if (!Utils.EqualsIgnoreCase(property.ToString(), enhancementProperty)) continue;
            Log.Info($"Adding: {property}[{enhancementValue}] to {targetUnit.name}");
            var group = $"dungeonPropertyEffect_{responsibleCard.identifier}_{property}";
            targetUnit.temporaryProperties.AddPropertyModifier(
                new PermanentUnitPropertyModifier(null, group, property, enhancementValue));
        }
    }
}
