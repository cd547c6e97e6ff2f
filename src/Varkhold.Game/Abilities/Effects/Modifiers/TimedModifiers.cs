/*
 * Builds one modifier per property, all with the same identifier, strength and duration, and adds
 * each to the unit.
 */
namespace Varkhold.Game.Abilities;

/// <summary>The timed modifiers that effects give a unit, one for each listed property.</summary>
static class TimedModifiers
{
    public static void Give(
        Unit unit, Unit? origin, string statusEffectIdentifier, BasicUnitProperty[] properties, SceneObject?[] indicators,
        float[] indicatorLingerTimes, float strength, float duration)
    {
        for (var i = 0; i < properties.Length; i++)
        {
            // ElementAtOrDefault lets the indicator arrays be shorter than properties: with three
            // properties and one entry in each, the last two get no indicator and a linger time of
            // 0.
            unit.temporaryProperties.AddPropertyModifier(new TimedBasicUnitPropertyModifier(
                origin, statusEffectIdentifier, properties[i], strength, duration, indicators.ElementAtOrDefault(i))
            {
                indicatorLingerTime = indicatorLingerTimes.ElementAtOrDefault(i),
            });
        }
    }
}
