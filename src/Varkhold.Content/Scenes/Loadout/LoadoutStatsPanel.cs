/*
 * Builds the stats panel and returns the component that fills it with numbers. Build creates the
 * empty panel and its component first, because the rows are made inside one nested expression that
 * stores each readout in the component's fields as it goes. Stat lays out one row, and Name,
 * NoWeapon and Rate supply its parts.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The spirit in use, and the five stats with what they mean in a fight.</summary>
static class LoadoutStatsPanel
{
    /// <summary>
    /// Limited to one line, so a long explanation does not make its row taller.
    /// </summary>
    static readonly TextStyle Meaning = TextStyle.Small.Quiet with { Size = 16, MaxLines = 1 };

    public static LoadoutSelection_CurrentEquipmentStats Build()
    {
        var panel = Panel().Padded(Space.M).Named("Stats");
        var stats = panel.With<LoadoutSelection_CurrentEquipmentStats>();
        (stats.unchanged, stats.better, stats.worse) = (Ink.Text, Ink.Good, Ink.Bad);
        // The inner assignment stores the price's readout and also places it in the bar. This has
        // to run before the rows below, which read loadoutEquipPriceBar.
        stats.loadoutEquipPriceBar = Bar(Frames.ChargeFill, stats.loadoutEquipPrice = Readout());
        return stats.Holding(Column(Space.S,
            Row(Space.S, Icon(CardArt.Spirit), Label("loadoutSelection_spirit", TextStyle.SmallStrong),
                stats.loadoutEquipPriceBar.Grow()),
            Divider(),
            Stat(CardIcons.Weapon, Row(Space.S, Name("attack"), NoWeapon(stats)), out stats.stat_attack,
                stats.stat_damagePerHit = Readout(Meaning), Rate(out stats.stat_dps, "unitStats_damagePerSecond")),
            Stat(CardIcons.Shield, Name("armor"), out stats.stat_armor, stats.stat_hp = Readout(Meaning)),
            Stat(CardIcons.Mana, Name("mana"), out stats.stat_mana,
                stats.stat_mp = Readout(Meaning), Rate(out stats.stat_manaPerSecond, "unitStats_chargePerSecond")),
            Stat(CardIcons.AttackSpeed, Name("attackSpeed"), out stats.stat_attackSpeed,
                stats.stat_attackSpeedDetail = Readout(Meaning)),
            Stat(CardIcons.Speed, Name("movementSpeed"), out stats.stat_movementSpeed,
                stats.stat_movementSpeedMultiplier = Readout(Meaning))).Aligning(y: Align.Center));
    }

    /// <summary>
    /// Gives back the large number through value, while the name stands over its meanings in a
    /// column that takes the remaining width. With no meanings passed, the column holds the name
    /// alone.
    /// </summary>
    static Widget Stat(SpriteArt icon, Component name, out Label value, params Component[] meanings) => Row(Space.S,
        Icon(icon),
        value = Readout(TextStyle.Heading.Centered).Wide(Sizes.LargeIcon),
        Column(Space.None, [name, .. meanings]).Grow());

    /// <summary>
    /// The term is put together from the argument: "armor" gives "loadoutSelection_stat_armor".
    /// Renaming a stat here therefore needs a matching text term.
    /// </summary>
    static Label Name(string stat) => Label($"loadoutSelection_stat_{stat}", TextStyle.SmallStrong);

    /// <summary>Stands beside the attack's name while no weapon is worn: the stats count only what the hero wears.</summary>
    static Label NoWeapon(LoadoutSelection_CurrentEquipmentStats stats)
    {
        var note = Label("loadoutSelection_noWeapon", Meaning with { Color = Ink.Bad });
        stats.noWeapon = note.SceneObject;
        return note;
    }

    /// <summary>
    /// Only the number is handed out for updating; the unit after it is a fixed label in the same
    /// style.
    /// </summary>
    static Widget Rate(out Label amount, string unitTerm) => Row(Space.XS, amount = Readout(Meaning), Label(unitTerm, Meaning));
}
