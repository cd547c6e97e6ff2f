/*
 * Loads worn equipment from the table that belongs to its slot, which in turn follows from the
 * card's type. LoadCardProperties empties the old numbers, fetches the record, stores five stats
 * and leaves price, rules and effects to the base class. The type must therefore be set before
 * loading. The class also swaps in a female figure on the loadout screen.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card that is worn on the body. Its kind decides the slot.</summary>
public class Gear : CCGI_Equipment, IGear
{
    public List<TupleST> subGearObjects = [];
    public Gear_VisualOverride? femaleOverride;
    /// <summary>
    /// Setting the card's properties binds these effects to the card.
    /// </summary>
    public List<SpecialEffectDetails> specialEffects = [];

    public List<TupleST> subGearObjs => subGearObjects;

    public override EquipmentSlot GetEquipmentSlot() => cardType.GearSlot();

    public override List<SpecialEffectDetails> GetEquipmentsPassiveSpecialEffects() => specialEffects;

    /// <summary>
    /// Reads the record directly and leaves the card's loaded values untouched.
    /// </summary>
    public override int[]? GetPacksAvailabilityWithoutSettingTemplateDirty() => FetchRecord()?.packsAvailability;

    public override bool LoadCardProperties()
    {
        base.LoadCardProperties();
        // The numbers are already cleared here, so a card without a record ends up with neutral
        // amounts, not with stale ones.
        if (FetchRecord() is not { } record) return false;
        LoadStat(BasicUnitProperty.Armor, record.bonusArmor);
        LoadStat(BasicUnitProperty.Mana, record.bonusMana);
        LoadStat(BasicUnitProperty.Attack, record.bonusAttack);
        LoadStat(BasicUnitProperty.AttackSpeed, record.bonusAttackSpeed);
        LoadStat(BasicUnitProperty.MovementSpeed, record.bonusMovementSpeed);
        // Follows the stats, so they are in place when the passive effects are bound.
        LoadEquipmentProperties(record);
        return true;
    }

    /// <summary>
    /// The override applies only in loadout selection while the last selected avatar is female.
    /// Everywhere else, and for gear without an override, the ordinary figure is used.
    /// </summary>
    public override SceneObject InstantiatedSpecialOnCardVisual(
        Transform parent, bool golden, LocalTransformParams? defaultTransformParams) =>
        femaleOverride != null && SceneInfo.currentScene == SceneInfo.Scene.LoadoutSelection &&
        PlayerLoadout.GetLastSelectedAvatar().IsFemale()
            ? femaleOverride.InstantiatedSpecialOnCardVisual(parent, golden, defaultTransformParams)
            : base.InstantiatedSpecialOnCardVisual(parent, golden, defaultTransformParams);

    /// <summary>
    /// Fills both layers with the same value, so until a rule changes something, current equals
    /// default and the enhancement status is 0. Armor 10, for example, is stored as 10 in each.
    /// </summary>
    void LoadStat(BasicUnitProperty stat, float value) =>
        unenhancedBasicPropertyValues[stat] = baseBasicPropertyValues[stat] = value;

    /// <summary>
    /// Slots that are not worn, such as Hidden or SpecialAbility, have no table here and give null,
    /// which makes loading return false. A new worn slot needs its own case.
    /// </summary>
    CCGItemsManager.GearProperties? FetchRecord() => GetEquipmentSlot() switch
    {
        EquipmentSlot.Head => CCGItemsManager.GetHeadEquipmentProperties(identifier),
        EquipmentSlot.Body => CCGItemsManager.GetBodyEquipmentProperties(identifier),
        EquipmentSlot.Primary => CCGItemsManager.GetPrimaryEquipmentProperties(identifier),
        EquipmentSlot.Secondary => CCGItemsManager.GetSecondaryEquipmentProperties(identifier),
        EquipmentSlot.Shoulders => CCGItemsManager.GetShouldersEquipmentProperties(identifier),
        EquipmentSlot.Legs => CCGItemsManager.GetLegsEquipmentProperties(identifier),
        EquipmentSlot.Hands => CCGItemsManager.GetHandsEquipmentProperties(identifier),
        EquipmentSlot.Neck => CCGItemsManager.GetNeckEquipmentProperties(identifier),
        _ => null,
    };

    /// <summary>A piece of the gear, with the name of the attachment point that it goes on.</summary>
    public sealed record TupleST(string Point, Transform Piece);
}
