namespace Varkhold.Game.Units;

/// <summary>Keeps a unit's modifiers in groups, of which only the oldest member counts, and the values that result.</summary>
public partial class UnitTemporaryProperties_Standard : UnitTemporaryProperties
{
    /// <summary>In the order of their creation. A group is never removed, only emptied.</summary>
    readonly OrderedDictionary<string, List<IUnitPropertyModifier>> allModifiers = [];
    readonly StatusIndicators indicators = new();

    public override void AddPropertyModifier(IUnitPropertyModifier modifier)
    {
        if (!modifier.IsStillValid(me)) return;
        var identifier = modifier.GetStatusEffectIdentifier();
        if (!allModifiers.TryGetValue(identifier, out var group)) allModifiers[identifier] = group = [];
        if (group.Contains(modifier)) return;
        group.Add(modifier);
        RefreshProperties();
    }

    public override void RemovePropertyModifier(IUnitPropertyModifier modifier)
    {
        if (allModifiers.TryGetValue(modifier.GetStatusEffectIdentifier(), out var group)) Remove(group, modifier);
    }

    public override void RemovePropertyModifiers(Func<IUnitPropertyModifier, bool> evaluator) =>
        RemoveWhere(evaluator, static (modifier, test) => test(modifier));

    protected override void OnFrame()
    {
        indicators.Follow(Transform.Position);
        RemoveWhere(me, static (modifier, unit) => !IsAlive(modifier) || !modifier.IsStillValid(unit));
    }

    protected override void OnDestroy()
    {
        if (!Scenes.IsUnloading) indicators.AbandonAll();
    }

    /// <summary>Chooses first and removes afterwards, since a removal can fire effects that add and remove others.</summary>
    void RemoveWhere<T>(T argument, Func<IUnitPropertyModifier, T, bool> test)
    {
        using var chosen = Scratch<(List<IUnitPropertyModifier> Group, IUnitPropertyModifier Modifier)>.Rent();
        foreach (var (_, group) in allModifiers)
        {
            for (var i = group.Count - 1; i >= 0; i--)
            {
                if (test(group[i], argument)) chosen.List.Add((group, group[i]));
            }
        }
        foreach (var (group, modifier) in chosen.List) Remove(group, modifier);
    }

    void Remove(List<IUnitPropertyModifier> group, IUnitPropertyModifier modifier)
    {
        if (!group.Remove(modifier)) return;
        var template = modifier.GetIndicatorTemplate();
        if (template != null && !group.Exists(other => other.GetIndicatorTemplate() == template)) indicators.Discard(template);
        RefreshProperties();
    }
}
