/*
 * Holds property changes and the moment of their creation; the arrays are read in parallel, so
 * strengths needs at least as many entries as properties.
 */
namespace Varkhold.Game.Units;

/// <summary>Changes several properties for some seconds from now. It shares the arrays that it is given.</summary>
public class TimedCompoundBasicUnitPropertyModifier(
    Unit? unitOfOrigin, string statusEffectIdentifier, BasicUnitProperty[] properties, float[] strengths, float duration,
    SceneObject? visualIndicatorTemplate = null, Trait associatedTrait = Trait.Unknown) : IUnitPropertyModifier
{
    /// <summary>
    /// Stays 0 unless set after construction, and 0 means that the indicator does not linger.
    /// </summary>
    public float indicatorLingerTime;

    /// <summary>
    /// The clock starts at construction, so a modifier waiting behind an older one of its group
    /// uses up its time meanwhile.
    /// </summary>
    readonly float timeCreated = Time.Now;

    public TimedCompoundBasicUnitPropertyModifier(Unit? unitOfOrigin, TimedCompoundBasicUnitPropertyModifierData data) : this(
        unitOfOrigin, data.statusEffectIdentifier, data.properties, data.strengths, data.duration, data.visualIndicatorTemplate,
        data.associatedTrait)
    {
    }

    public string GetStatusEffectIdentifier() => statusEffectIdentifier;

    public BasicUnitProperty[] GetProperties() => properties;

    public float[] GetStrengths() => strengths;

    /// <summary>
    /// The last instant still counts.
    /// </summary>
    public bool IsStillValid(Unit associatedUnit) => Time.Now <= timeCreated + duration;

    public SceneObject? GetIndicatorTemplate() => visualIndicatorTemplate;

    public float GetIndicatorLingerTime() => indicatorLingerTime;

    public Trait GetAssociatedTrait() => associatedTrait;

    public Unit? GetUnitOfOrigin() => unitOfOrigin;
}
