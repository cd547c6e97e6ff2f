namespace Varkhold.Game.Units;

/// <summary>A timed modifier as designers set it on a template.</summary>
public sealed class TimedCompoundBasicUnitPropertyModifierData
{
    public string statusEffectIdentifier = "";
    public BasicUnitProperty[] properties = [];
    public float[] strengths = [];
    public float duration;
    public SceneObject? visualIndicatorTemplate;
    public Trait associatedTrait = Trait.Unknown;
}
