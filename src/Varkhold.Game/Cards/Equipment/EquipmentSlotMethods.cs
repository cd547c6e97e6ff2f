namespace Varkhold.Game.Cards;

/// <summary>How rules speak of a slot.</summary>
public static class EquipmentSlotMethods
{
    /// <summary>The word that a "slot:" condition compares with.</summary>
    public static string ReferencingLowerString(this EquipmentSlot slot) => Enum.GetName(slot)?.ToLowerInvariant() ?? "";
}
