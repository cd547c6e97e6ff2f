/*
 * Turns the rows read from the server tables into the records that the catalogue keeps. A
 * constructor hands its row up the chain: TableRecord lowers the identifier, CardProperties takes
 * what cards have in common, and the further classes add their own fields. Effect numbers live in
 * private arrays of SpecialEffectProperties and get there only through SetNumbers, so a class with
 * such numbers must call it. The fields are readonly, but a record and its copies share the arrays
 * behind them, so their elements must not be written to.
 */
namespace Varkhold.Game.Cards;

public static partial class CCGItemsManager
{
    /// <summary>A row of any of the tables.</summary>
    public abstract class TableRecord(string identifier) : SpecialEffectProperties
    {
        /// <summary>
        /// CardTable uses this as its key and lowers the identifier it is asked for, so both sides
        /// have to be lowered alike: a row named "Frost Axe" is kept as "frost axe". Spaces stay,
        /// unlike in tags.
        /// </summary>
        public readonly string identifier = identifier.ToLowerInvariant();
    }

    /// <summary>The numbers of a special effect that belongs to no card.</summary>
    public sealed class GeneralSpecialEffectsProperties : TableRecord
    {
        public readonly IReadOnlyDictionary<string, int> specificProperties;

        internal GeneralSpecialEffectsProperties(NetGeneralSpecialEffectProperties row) : base(row.identifier)
        {
            // Copied into a new dictionary to set the comparer: "Damage" and "damage" then find
            // the same number.
            specificProperties = new Dictionary<string, int>(row.specificProperties, StringComparer.OrdinalIgnoreCase);
            SetNumbers(row.specialEffects_Strength, row.specialEffects_ProcChance, row.specialEffects_Range,
                row.specialEffects_Duration);
        }
    }

    /// <summary>What every card's row holds.</summary>
    public abstract class CardProperties(NetCCGItemProperties row) : TableRecord(row.identifier)
    {
        public readonly string type = row.type;
        /// <summary>
        /// The terms lose only their null elements and keep case and spaces, while tags are also
        /// lowered and stripped: "Two Handed" becomes "twohanded".
        /// </summary>
        public readonly string[] additionalDescriptionTerms = Whole(row.additionalDescriptionTerms), tags = Normalized(row.tags);
        public readonly int supportedSinceAppVersion = row.supportedSinceAppVersion, rarity = row.rarity;
        public readonly int[] packsAvailability = row.packsAvailability;
    }

    /// <summary>The row of a card that a hero can equip.</summary>
    public abstract class EquipmentProperties : CardProperties
    {
        public readonly string[] intercardInteractions, equipLimitations;
        public readonly int equipPrice, equipColor;

        protected EquipmentProperties(NetCCGIProperties_Equipment row) : base(row)
        {
            (intercardInteractions, equipLimitations) = (Normalized(row.intercardInteractions), Normalized(row.equipLimitations));
            (equipPrice, equipColor) = (row.equipPrice, row.equipColor);
            // Without this call the effect arrays would stay empty, and the getters would answer
            // strength 0 and chance 100 for any effect id.
            SetNumbers(row.specialEffects_Strength, row.specialEffects_ProcChance, row.specialEffects_Range,
                row.specialEffects_Duration);
        }
    }

    /// <summary>The row of a piece of gear.</summary>
    public abstract class GearProperties(NetGearProperties row) : EquipmentProperties(row)
    {
        /// <summary>
        /// Plain numbers outside the effect arrays, so the Alter methods of SpecialEffectProperties
        /// do not reach them.
        /// </summary>
        public readonly int bonusArmor = row.bonusArmor, bonusMana = row.bonusMana, bonusAttack = row.bonusAttack;
        public readonly int bonusAttackSpeed = row.bonusAttackSpeed, bonusMovementSpeed = row.bonusMovementSpeed;
    }

    /// <summary>
    /// The gear classes add little or nothing to their base, but a class apiece gives each slot its
    /// own typed table and getter. A new one needs a table field, a place in GearTables and a
    /// getter.
    /// </summary>
    public sealed class BodyEquipmentProperties(NetBodyEquipmentProperties row) : GearProperties(row);

    public sealed class HeadEquipmentProperties(NetHeadEquipmentProperties row) : GearProperties(row);

    public sealed class SecondaryEquipmentProperties(NetSecondaryEquipmentProperties row) : GearProperties(row);

    public sealed class ShouldersEquipmentProperties(NetShouldersEquipmentProperties row) : GearProperties(row);

    public sealed class LegsEquipmentProperties(NetLegsEquipmentProperties row) : GearProperties(row);

    public sealed class HandsEquipmentProperties(NetHandsEquipmentProperties row) : GearProperties(row);

    public sealed class NeckEquipmentProperties(NetNeckEquipmentProperties row) : GearProperties(row);

    public sealed class PrimaryEquipmentProperties(NetPrimaryEquipmentProperties row) : GearProperties(row)
    {
        public readonly float attackRange = row.attackRange;
    }

    public sealed class SpecialAbilityProperties(NetSpecialAbilityProperties row) : EquipmentProperties(row)
    {
        public readonly int castCost = row.castCost, castRange = row.castRange;
    }

    public sealed class MovementSkillProperties(NetMovementSkillProperties row) : EquipmentProperties(row)
    {
        public readonly int castCost = row.castCost, castCount = row.castCount;
    }

    /// <summary>The row of a monster, a pet, the hero or anything else that can be hit.</summary>
    public sealed class UnitProperties : CardProperties
    {
        public readonly int color, baseAttackStrength, baseArmor, attackSpeed, placementPrice, coinDropWeight;
        public readonly float attackRange, movementSpeed, glory;

        internal UnitProperties(NetUnitProperties row) : base(row)
        {
            (color, placementPrice, glory, coinDropWeight) = (row.color, row.placementPrice, row.glory, row.coinDropWeight);
            (baseAttackStrength, baseArmor, attackSpeed) = (row.baseAttackStrength, row.baseArmor, row.attackSpeed);
            (attackRange, movementSpeed) = (row.attackRange, row.movementSpeed);
            // A unit does not derive from EquipmentProperties, so it has to hand over its effect
            // numbers itself.
            SetNumbers(row.specialEffects_Strength, row.specialEffects_ProcChance, row.specialEffects_Range,
                row.specialEffects_Duration);
        }
    }

    /// <summary>The row of a card that is chosen for a whole dungeon.</summary>
    public abstract class DungeonPropertyProperties(NetCCGIProperties_DungeonProperty row) : CardProperties(row)
    {
        /// <summary>
        /// No class on this branch calls SetNumbers, so these records have no effect numbers to
        /// read or alter.
        /// </summary>
        public readonly string[] addedFunctionality = Normalized(row.addedFunctionality);
        public readonly int color = row.color;
    }

    public sealed class DungeonSkinProperties(NetDungeonSkinProperties row) : DungeonPropertyProperties(row);

    public sealed class DungeonShardstoneProperties(NetDungeonShardstoneProperties row) : DungeonPropertyProperties(row)
    {
        public readonly int size = row.size;
    }

    /// <summary>The reader refuses a null member, but lets a null element through.</summary>
    static string[] Whole(string?[] texts) => [.. texts.OfType<string>()];

    /// <summary>
    /// Whole comes first for two reasons: lowering a null element would throw, and it builds a new
    /// array, so the lowering in place leaves the row's own array alone. ["Ice ", null, "Fire
    /// Bolt"] gives ["ice", "firebolt"].
    /// </summary>
    static string[] Normalized(string[] texts) => ArrayToLower_RemoveAllWhitespaces(Whole(texts));
}
