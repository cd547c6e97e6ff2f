namespace Varkhold.Game.Abilities;

/// <summary>
/// A list of effects that an object runs by itself, with the numbers of a card or of a row of the general table.
/// </summary>
public class SpecialEffectExecutor : Component
{
    public CCGItem? linkedItemForEffectsProperties;
    public string specialEffectIdentifier = "object_01";
    public List<SpecialEffectDetails> specialEffects = [];
    public Affiliation executorAffiliation = Affiliation.Unknown;

    Unit? ownerUnit;

    /// <summary>Setting none leaves the records as they were bound.</summary>
    [NotCopied]
    public SpecialEffectProperties? properties
    {
        get;
        set
        {
            field = value;
            if (value == null) return;
            foreach (var effect in specialEffects) effect.Bind(value, executorAffiliation);
        }
    }

    protected static bool InPlayScene => SceneInfo.currentScene == SceneInfo.Scene.DungeonPlayer;

    public void SetExternalProperties(SpecialEffectProperties? specialEffectProperties, Unit? ownerUnit)
    {
        this.ownerUnit = ownerUnit;
        executorAffiliation = ownerUnit != null ? ownerUnit.affiliation : Affiliation.Unknown;
        properties = specialEffectProperties;
    }

    /// <summary>The id is the place in the list.</summary>
    public void ExecuteSpecialEffect(int effectId, Unit? targetUnit) =>
        specialEffects[effectId].ExecuteEffect(ownerUnit, targetUnit, Transform.Position);

    public void ExecuteSpecialEffects(Unit? targetUnit)
    {
        for (var i = 0; i < specialEffects.Count; i++) ExecuteSpecialEffect(i, targetUnit);
    }

    protected override void OnFirstFrame()
    {
        if (!InPlayScene) return;
        if (linkedItemForEffectsProperties == null)
            properties = CCGItemsManager.GetGeneralSpecialEffectsProperties(specialEffectIdentifier);
        else if (linkedItemForEffectsProperties is Unit unit) SetExternalProperties(unit.GetSpecialEffectProperties(), unit);
        else if (linkedItemForEffectsProperties is CCGI_Equipment card)
            SetExternalProperties(card.GetSpecialEffectProperties(), GetComponentInParents<Player>());
    }
}
