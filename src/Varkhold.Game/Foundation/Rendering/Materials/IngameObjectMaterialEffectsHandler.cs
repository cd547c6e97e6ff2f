using System.Collections;

namespace Varkhold.Game.Foundation;

/// <summary>
/// Shows an object as golden, poisoned or slowed by swapping its materials for variants. It enumerates its renderers.
/// </summary>
public abstract class IngameObjectMaterialEffectsHandler : Component, IEnumerable<Renderer>
{
    public const string NoEffectKeyword = "_NOTOPEFFECT";
    public const string GoldenKeyword = "_PRESTIGETOPEFFECT";
    public const string PoisonedKeyword = "_POISONTOPEFFECT";
    public const string SlowedKeyword = "_SLOWTOPEFFECT";

    static readonly string[] Keywords = [NoEffectKeyword, GoldenKeyword, PoisonedKeyword, SlowedKeyword];
    static readonly Dictionary<Material, Material> swapMats_prestige = [], swapMats_poisoned = [], swapMats_slowed = [];

    public bool isGolden { get; private set; }

    public bool isPoisoned { get; private set; }

    public bool isSlowed { get; private set; }

    protected bool inited { get; set; }

    public static Material GetCorrespondingGolden(Material material) => Variant(material, swapMats_prestige, GoldenKeyword);

    public static Material GetCorrespondingPoisoned(Material material) => Variant(material, swapMats_poisoned, PoisonedKeyword);

    public static Material GetCorrespondingSlowed(Material material) => Variant(material, swapMats_slowed, SlowedKeyword);

    /// <summary>Records the materials that the renderers wear now as their own look, unless that was done.</summary>
    public void Init()
    {
        if (inited) return;
        FillInChildrenDefaults();
        inited = true;
    }

    /// <summary>There is no way back.</summary>
    public void SetAsGolden()
    {
        if (isGolden) return;
        Init();
        isGolden = true;
        TurnGolden();
        UpdateMats();
    }

    public virtual void SetPoisoned(bool poisoned)
    {
        if (poisoned == isPoisoned) return;
        Init();
        isPoisoned = poisoned;
        UpdateMats();
    }

    public virtual void SetSlowed(bool slowed)
    {
        if (slowed == isSlowed) return;
        Init();
        isSlowed = slowed;
        UpdateMats();
    }

    /// <summary>Shows the present state in every recorded slot.</summary>
    public abstract void UpdateMats();

    public abstract IEnumerator<Renderer> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>How much of a change of that many game seconds this frame makes; all of one that takes no time.</summary>
    protected static float FrameShareOf(float seconds) => seconds > 0 ? Time.Delta / seconds : 1;

    /// <summary>A handler whose slots the designer lists has nothing to collect.</summary>
    protected virtual void FillInChildrenDefaults() { }

    /// <summary>Replaces every base material by its golden variant.</summary>
    protected abstract void TurnGolden();

    /// <summary>Poisoned wins over slowed, and both hide golden. A renderer that was destroyed since is passed over.</summary>
    protected void Write(MaterialSlot slot, Material material)
    {
        if (slot.renderer == null) return;
        var shown = isPoisoned ? GetCorrespondingPoisoned(material) : isSlowed ? GetCorrespondingSlowed(material) : material;
        slot.renderer.SetMaterial(slot.materialId, shown);
    }

    protected void ReportNoSlots() => Log.Error(
        "Something does not seem right - either the component is unused, or some assignments are missing in it... " +
        $"{GetType().Name} on {Name}");

    static Material Variant(Material source, Dictionary<Material, Material> cache, string keyword)
    {
        if (cache.TryGetValue(source, out var variant)) return variant;
        variant = cache[source] = new Material(source);
        foreach (var each in Keywords) variant.SetKeyword(each, each == keyword);
        return variant;
    }
}
