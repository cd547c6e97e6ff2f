namespace Varkhold.Game.Cards;

public sealed partial class PlayerLoadout
{
    /// <summary>The sub-slot of an ability that goes after the others.</summary>
    public const int AnySubslot = -1;

    /// <summary>
    /// Resets the cards and runs their rules. The cards are the catalogue's own, so they show these numbers everywhere until
    /// the next pass. The additional ones get the numbers they would have here, but enhance no other and are not counted.
    /// </summary>
    public LoadoutStats EnhanceEquipmentPropeties(
        IEnumerable<CCGIVariant_Equipment> equippedEquipment,
        IEnumerable<CCGIVariant_Equipment>? additionalEnhancableEquipment = null)
    {
        List<CCGI_Equipment> enhancing = [.. equippedEquipment.Select(variant => variant.ccgiTyped)];
        // A card's two variants share one item, which must be enhanced once only.
        List<CCGI_Equipment> enhancable =
            [.. enhancing.Union((additionalEnhancableEquipment ?? []).Select(variant => variant.ccgiTyped))];
        foreach (var card in enhancable) card.LoadCardProperties();
        foreach (var card in enhancable) card.ExecuteIntercardInteractions(enhancing, enhancable, enhancing.Contains(card));
        return LoadoutStats.Of(enhancing);
    }

    public void RecalculateLoadoutProperties() => currentLoadoutStats = EnhanceEquipmentPropeties(equippedStuff);

    /// <summary>A dry run. It leaves the cards involved with the numbers of the would-be loadout, until the next pass.</summary>
    public LoadoutStats PreEquip(
        CCGIVariant_Equipment? equipment, out bool canEquip, List<CCGIVariant_Equipment> outList_potentiallyReplacedEquipment,
        int subslotId = AnySubslot)
    {
        var replaced = outList_potentiallyReplacedEquipment;
        replaced.Clear();
        canEquip = false;
        if (equipment == null || IndexOf(equipment) >= 0) return currentLoadoutStats;
        var card = equipment.ccgiTyped;
        card.LoadCardProperties();
        if (!currentAvatar.CanEquip(card)) return currentLoadoutStats;

        replaced.AddRange(equippedStuff.Where(worn => !worn.ccgiTyped.CanBeEquippedAlongside(card)));
        var ousted = IsAbility(equipment) && !replaced.Exists(IsAbility) ? AbilityIn(subslotId) : null;
        if (ousted != null) replaced.Add(ousted);
        var stats = EnhanceEquipmentPropeties(equippedStuff.Except(replaced).Append(equipment));
        canEquip = stats.equipPrice <= maxEquipCapacity;
        return stats;
    }

    public bool Equip(string identifier) => Equip(CCGItemsManager.GetCardVariant(identifier) as CCGIVariant_Equipment);

    public bool Equip(CCGIVariant_Equipment? equipment, int subslotId = AnySubslot)
    {
        if (equipment == null) return false;
        var replaced = new List<CCGIVariant_Equipment>();
        PreEquip(equipment, out var canEquip, replaced, subslotId);
        if (canEquip)
        {
            foreach (var variant in replaced) Unequip(variant, forceUnequip: true, equipDefaults: false);
            Wear(equipment, subslotId);
            FillInGearDefaults();
        }
        // After a refusal too, or the dry run's numbers would stay on the cards.
        RecalculateLoadoutProperties();
        return canEquip;
    }

    /// <summary>Unless forced, refuses to take off a card without whose discounts the rest would cost too much.</summary>
    public bool Unequip(CCGIVariant_Equipment? equipment, bool forceUnequip = false, bool equipDefaults = true)
    {
        if (equipment == null) return false;
        var index = IndexOf(equipment);
        var remaining = EnhanceEquipmentPropeties(equippedStuff.Where((_, i) => i != index));
        if (!forceUnequip && remaining.equipPrice > maxEquipCapacity)
        {
            RecalculateLoadoutProperties();
            return false;
        }
        currentLoadoutStats = remaining;
        if (index >= 0)
        {
            equippedStuff.RemoveAt(index);
            if (equipment.ccgiTyped is Gear gear) PutDownGear(gear.GetEquipmentSlot(), gear);
        }
        if (equipDefaults) FillInGearDefaults();
        return true;
    }

    int IndexOf(CCGIVariant_Equipment equipment) =>
        equippedStuff.FindIndex(worn => Utils.EqualsIgnoreCase(worn.fullIdentifier, equipment.fullIdentifier));

    CCGIVariant_Equipment? AbilityIn(int subslotId) => equippedStuff.Where(IsAbility).ElementAtOrDefault(subslotId);

    void Wear(CCGIVariant_Equipment equipment, int subslotId)
    {
        var slot = equipment.ccgiTyped.GetEquipmentSlot();
        if (GetDefaultGear(slot) is var plain && IsAlive(plain)) PutDownGear(slot, plain);
        var successor = IsAbility(equipment) ? AbilityIn(subslotId) : null;
        equippedStuff.Insert(successor != null ? equippedStuff.IndexOf(successor) : equippedStuff.Count, equipment);

        if (equipment.ccgiTyped is Gear gear) PutOnGear(slot, gear, equipment.golden);
        else if (equipment is CCGIVariant_MovementSkill skill) BindMovementSkill(skill);
        else BindAbilities();
    }
}
