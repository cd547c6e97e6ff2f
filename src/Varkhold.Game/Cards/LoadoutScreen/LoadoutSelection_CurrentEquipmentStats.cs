/*
 * Shows either the worn loadout or a preview of it, both through Show. Refresh_CurrentlyEquipped
 * passes the loadout's own totals, while Refresh_NotYetEquipped has totals computed for the
 * changed set of cards. Show colours each stat by its difference from the worn totals, so the worn
 * view is unchanged throughout. Its local function Stat writes a label and returns the total, from
 * which damage, health and the rates are derived.
 */
namespace Varkhold.Game.Cards;

/// <summary>What the hero's equipment amounts to, or would if the card being dragged were put on or taken off.</summary>
public sealed class LoadoutSelection_CurrentEquipmentStats : Component
{
    public ProgressBar loadoutEquipPriceBar = null!;
    public Label loadoutEquipPrice = null!;
    public Label stat_attack = null!, stat_dps = null!, stat_damagePerHit = null!;
    public Label stat_armor = null!, stat_hp = null!;
    public Label stat_mana = null!, stat_manaPerSecond = null!, stat_mp = null!;
    public Label stat_attackSpeed = null!, stat_attackSpeedDetail = null!;
    public Label stat_movementSpeed = null!, stat_movementSpeedMultiplier = null!;
    public Color unchanged = Color.White, better = new(0, 1, 0), worse = new(1, 0, 0);

    /// <summary>Says that the hero fights bare-handed, so that an attack of 0 reads as no weapon and not as a fault.</summary>
    public SceneObject? noWeapon;

    static PlayerLoadout Loadout => LoadoutControls.playerLoadout;

    public void Refresh_CurrentlyEquipped()
    {
        Show(Loadout.currentLoadoutStats, hitsFormat: "0.##");
        ShowArmed(Loadout.GetEquipmentPerSlot(EquipmentSlot.Primary) != null);
    }

    public void Refresh_NotYetEquipped(CCGIVariant_Equipment? desiredEquipment, CCGIVariant_Equipment? putOffEquipment)
    {
        // PreEquip fills this with the cards that would make way for the desired one.
        List<CCGIVariant_Equipment> replEquip = [];
        var preview = Loadout.PreEquip(desiredEquipment, out _, replEquip,
            LoadoutControls.abilitiesSection.SubslotFor(desiredEquipment));
        // A card being taken off needs its own computation, which replaces the result of PreEquip.
        // It works on a new list, so the worn cards stay as they are: worn A, B and C with B put
        // off gives the totals of A and C.
        if (putOffEquipment != null)
        {
            var tempEquipLoadout = Loadout.equippedStuff.Except([.. replEquip, putOffEquipment]).ToList();
            if (desiredEquipment != null) tempEquipLoadout.Add(desiredEquipment);
            preview = Loadout.EnhanceEquipmentPropeties(tempEquipLoadout, null);
        }
        Show(preview, hitsFormat: "#.##");
        var weapon = Loadout.GetEquipmentPerSlot(EquipmentSlot.Primary);
        // Armed if the dragged card is a weapon, or if the worn weapon is neither taken off nor
        // replaced.
        ShowArmed(IsWeapon(desiredEquipment) ||
            (weapon != null && weapon != putOffEquipment && !replEquip.Contains(weapon)));
    }

    static bool IsWeapon(CCGIVariant_Equipment? card) => card != null && card.ccgiTyped.GetEquipmentSlot() == EquipmentSlot.Primary;

    void ShowArmed(bool armed)
    {
        if (noWeapon != null) noWeapon.SetActive(!armed);
    }

    static string With(string amount, string unitTerm) => $"{amount} {Tx.Text(unitTerm)}";

    void RecolorStatsLabel(Label label, int bonus) => label.Color = bonus == 0 ? unchanged : bonus > 0 ? better : worse;

    void Show(LoadoutStats stats, string hitsFormat)
    {
        loadoutEquipPriceBar.Value = Maths.Ratio(stats.equipPrice, Loadout.maxEquipCapacity);
        loadoutEquipPrice.Text = $"{stats.equipPrice}/{Loadout.maxEquipCapacity}";
        // Coloured by the capacity and not by the difference, unlike the stats below.
        loadoutEquipPrice.Color = stats.equipPrice > Loadout.maxEquipCapacity ? worse : unchanged;

        var skills = new PassiveSkills(Loadout.currentAvatar);
        // Each call of Stat also writes and colours its label, so dropping one of these lines
        // would leave that label stale.
        var damage = UnitsSettings.AttackToDamage_Player(Stat(stat_attack, BasicUnitProperty.Attack));
        var health = UnitsSettings.ArmorToHp_Player(Stat(stat_armor, BasicUnitProperty.Armor));
        var charge = Player.STANDARD_MANA_PER_SECOND *
            UnitsSettings.ManaGainSpeedToSpeedMultiplier(Stat(stat_mana, BasicUnitProperty.Mana));
        var hits = Player.STANDARD_ATTACKS_PER_SECOND *
            UnitsSettings.AttackSpeedToSpeedMultiplier(Stat(stat_attackSpeed, BasicUnitProperty.AttackSpeed));
        var tiles = UnitMovement.MAIN_SPEED *
            UnitsSettings.MovementSpeedToSpeedMultiplier(Stat(stat_movementSpeed, BasicUnitProperty.MovementSpeed));

        // The cast cuts the fraction off: 1.5 hits a second at 7 damage make 10.5 and show 10.
        stat_dps.Text = $"{(int)(hits * damage)}";
        stat_damagePerHit.Text = With($"{damage}", "unitStats_damagePerHit");
        stat_hp.Text = With($"{health}", "unitStats_health");
        stat_manaPerSecond.Text = Tx.ToStringF(charge);
        // Charge per second divided by hits per second gives the charge for one hit.
        stat_mp.Text = With(Tx.ToStringF(Maths.Ratio(charge, hits)), "unitStats_chargePerHit");
        stat_attackSpeedDetail.Text = With(hits.ToString(hitsFormat, Tx.DecimalCulture), "unitStats_hitsPerSecond");
        stat_movementSpeedMultiplier.Text = With(Tx.ToStringF(tiles), "unitStats_tilesPerSecond");

        int Stat(Label label, BasicUnitProperty property)
        {
            // Passives are left out of the gain, since they do not depend on the cards. With 10
            // worn, 12 in the preview and 3 from passives, the label shows 15 and the gain is 2.
            var gain = stats.propertyValues[property] - Loadout.currentLoadoutStats.propertyValues[property];
            var total = stats.propertyValues[property] + skills.GetBupBoostByPassives(property);
            label.Text = $"{total}";
            RecolorStatsLabel(label, gain);
            return total;
        }
    }
}
