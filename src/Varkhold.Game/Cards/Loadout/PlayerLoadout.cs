/*
 * Holds the cards worn by one hero in equippedStuff, from which slots and abilities are looked up.
 * A change of hero goes through SetCurrentAvatar, which settles the hero and its looks first and
 * then has ReloadLoadout rebuild the list, either from the caller's cards or from the stored ones.
 * Only the stored path checks ownership and remembers the hero as the last selected. The bonus
 * getters read currentLoadoutStats, not the list itself. SaveCurrentLoadout writes the list to the
 * server and to PlayerInfo as comma-separated identifiers.
 */
namespace Varkhold.Game.Cards;

/// <summary>The cards that a hero wears: what may be equipped, what it adds up to, and how it looks.</summary>
public sealed partial class PlayerLoadout : Component
{
    public const int maxSpecialAbilities = EquipmentRules.MaxSpecialAbilities;

    const string LastAvatarKey = "LastUsedAvatar";

    /// <summary>Set around the creation of another player's hero, which must neither take the HUD nor our loadout.</summary>
    public static bool explicitCharacterManipulation;

    public int maxEquipCapacity = EquipmentRules.Capacity;

    public LoadoutStats currentLoadoutStats { get; private set; } = LoadoutStats.Of([]);

    public Avatar currentAvatar { get; private set; } = Avatar.AV1;

    /// <summary>The abilities among these stand in the order of their buttons.</summary>
    public List<CCGIVariant_Equipment> equippedStuff { get; private set; } = [];

    /// <summary>The first hero when the stored number names none.</summary>
    public static Avatar GetLastSelectedAvatar() => OrFirst((Avatar)Persistence.GetIntPref(LastAvatarKey, Avatar.AV1.IntValue()));

    public static void SetLastSelectedAvatar(Avatar avatar) => Persistence.SetIntPref(LastAvatarKey, avatar.IntValue());

    /// <summary>Switches to a hero with the given cards, or else with those that the player has stored for it.</summary>
    public void SetCurrentAvatar(Avatar avatar, IEnumerable<string>? explicitEquipment = null)
    {
        currentAvatar = OrFirst(avatar);
        ShowAvatar();
        if (explicitEquipment != null)
        {
            ReloadLoadout(explicitEquipment, limitToThisPlayersEquipment: false);
            return;
        }
        // A hero with nothing stored starts from an empty list, and ReloadLoadout still fills in
        // the defaults. Stored cards that the player does not own are skipped.
        ReloadLoadout(PlayerInfo.GetAvatarsLoadout(currentAvatar) ?? [], limitToThisPlayersEquipment: true);
        SetLastSelectedAvatar(currentAvatar);
        // Only a running tutorial with no movement skill worn gets past this line, to equip the
        // default skill and save it.
        if (!TutorialManager.tutAOngoing || GetEquipmentPerSlot(EquipmentSlot.MovementSkill) != null) return;
        Equip(CCGItemsSettings.defaultMovementSkillIdentifier);
        SaveCurrentLoadout();
    }

    /// <summary>
    /// Null becomes an empty list here, because SetCurrentAvatar takes null as the order to load
    /// the player's own stored cards and to overwrite the last selected hero.
    /// </summary>
    public void AvatarAndLoadoutSetExplicitly(Avatar avatar, IEnumerable<string>? equipment) =>
        SetCurrentAvatar(avatar, equipment ?? []);

    public void SaveCurrentLoadout()
    {
        var text = CurrentLoadoutToString();
        NetRequest.SaveAvatarLoadout(currentAvatar.IntValue(), text, null);
        PlayerInfo.SetAvatarsLoadout(currentAvatar, [.. CCGItemsManager.MySplit(text, ',')]);
    }

    public string CurrentLoadoutToString() => string.Join(',', equippedStuff.Select(variant => variant.fullIdentifier));

    /// <summary>
    /// Returns the first match in list order, so for SpecialAbility it finds just the first
    /// ability; null means an empty slot.
    /// </summary>
    public CCGIVariant_Equipment? GetEquipmentPerSlot(EquipmentSlot slot)
    {
        foreach (var variant in equippedStuff)
        {
            if (variant.ccgiTyped.GetEquipmentSlot() == slot) return variant;
        }
        return null;
    }

    public int GetSpecialAbilitiesCount() => equippedStuff.Count(IsAbility);

    public int GetBonusArmor() => GetBonusBasicUnitPropertyValue(BasicUnitProperty.Armor);

    public int GetBonusManaGainSpeed() => GetBonusBasicUnitPropertyValue(BasicUnitProperty.Mana);

    public int GetBonusAttack() => GetBonusBasicUnitPropertyValue(BasicUnitProperty.Attack);

    public int GetBonusAttackSpeed() => GetBonusBasicUnitPropertyValue(BasicUnitProperty.AttackSpeed);

    public int GetBonusMovementSpeed_Stat() => GetBonusBasicUnitPropertyValue(BasicUnitProperty.MovementSpeed);

    public int GetBonusBasicUnitPropertyValue(BasicUnitProperty prop) => currentLoadoutStats.propertyValues[prop];

    protected override void OnCreate()
    {
        playerAnimations = GetComponent<UnitAnimations_Player>();
        // Nothing is loaded while the flag is set, so whoever creates the hero must call
        // AvatarAndLoadoutSetExplicitly afterwards.
        if (explicitCharacterManipulation) return;
        FindButtons();
        SetCurrentAvatar(GetLastSelectedAvatar());
    }

    static Avatar OrFirst(Avatar avatar) => avatar is >= Avatar.AV1 and <= Avatar.AV5 ? avatar : Avatar.AV1;

    static bool IsAbility(CCGIVariant_Equipment variant) => variant.ccgiTyped.GetEquipmentSlot() == EquipmentSlot.SpecialAbility;

    static bool IsOwned(string fullIdentifier)
    {
        var (naked, golden) = CCGIVariant.GetNakedIdentifierAndGoldness(fullIdentifier);
        return PlayerInfo.GetCardVariantCount(naked, golden) >= 1;
    }

    /// <summary>
    /// Empties the old loadout first, with defaults switched off so that no default card refills
    /// the list while the loop waits for it to become empty. Null identifiers are skipped, and the
    /// totals are computed last, once cards and defaults are in place.
    /// </summary>
    void ReloadLoadout(IEnumerable<string?> identifiers, bool limitToThisPlayersEquipment)
    {
        while (equippedStuff.Count > 0) Unequip(equippedStuff[0], forceUnequip: true, equipDefaults: false);
        foreach (var point in subGearParentObjects) point.Node.DestroyChildren();
        foreach (var identifier in identifiers.OfType<string>())
        {
            if (!limitToThisPlayersEquipment || IsOwned(identifier)) Equip(identifier);
        }
        FillInGearDefaults();
        RecalculateLoadoutProperties();
        SceneObject.GetOrAddComponent<IngamePlayerMaterialEffectsHandler>().Reset();
    }
}
