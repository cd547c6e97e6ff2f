namespace Varkhold.Game.Abilities;

/// <summary>
/// A card's effect that shows its progress by fading parts of the hero's gear in and out. Its kinds leave callbacks on their
/// unit, which read this object, so it stays out of its pool while that unit lives.
/// </summary>
public abstract class SpecialEffect_WithFadeableIndicators : SpecialEffect
{
    /// <summary>By indicator. Only <see cref="effectObjectsName"/> needs an entry for each.</summary>
    public string[] subGearParentName = [], effectObjectsName = [];
    public Curve?[] opacityProgression = [];

    protected Unit? manipulatedUnit;

    Renderer?[] indicatorRenderers = [];

    /// <summary>From 0 to 1.</summary>
    protected abstract float GetProgress();

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = manipulatedUnit = Target;
        if (unit == null || associatedUnit == null) return false;
        Stay();
        indicatorRenderers = new Renderer?[effectObjectsName.Length];
        for (var i = 0; i < indicatorRenderers.Length; i++)
        {
            var part = UnitParts.Find(unit, subGearParentName.ElementAtOrDefault(i), effectObjectsName[i]);
            if (part == null || !part.SceneObject.TryGetComponent(out indicatorRenderers[i]))
                Log.Error("No renderer on given object for altering visiblity");
        }
        return true;
    }

    /// <summary>A count that needs nothing is always complete.</summary>
    protected static float Share(int counted, int needed) => needed <= 0 ? 1 : Maths.Clamp01((float)counted / needed);

    protected override void OnFrame()
    {
        if (associatedUnit == null) Despawn();
    }

    protected void UpdateIndicators()
    {
        var progress = GetProgress();
        for (var i = 0; i < indicatorRenderers.Length; i++)
        {
            var (indicator, curve) = (indicatorRenderers[i], opacityProgression.ElementAtOrDefault(i));
            if (indicator != null) indicator.OwnMaterial().Set(Material.OpacityProperty, curve?.Evaluate(progress) ?? progress);
        }
    }
}
