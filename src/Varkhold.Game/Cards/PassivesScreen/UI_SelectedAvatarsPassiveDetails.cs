/*
 * Set fills the panel for one passive and wires both buttons to the level it has just read. A
 * click stores the new level through the skills and then tells the main controls. The panel
 * doesn't repaint itself, so Set must run again before the next click counts from the new level.
 */
namespace Varkhold.Game.Cards;

/// <summary>Describes the selected passive skill, and raises or lowers it.</summary>
public sealed class UI_SelectedAvatarsPassiveDetails : Component
{
    public Sprite icon = null!;
    public Label passiveName = null!, passiveDescription = null!, currentPassiveLevel = null!, upgradePrice = null!;
    public Color upgradeLabelColor_normal = Color.White, upgradeLabelColor_notEnoughSkillPoints = new(1, 0, 0);
    public GenericDelegateButton upgradeButton = null!, downgradeButton = null!;

    public AvatarsPassiveDetails? selectedAvatarsPassive { get; private set; }

    public void Set(Controls_AvatarsProgressAndPassives mainControls, AvatarsPassiveDetails passive)
    {
        selectedAvatarsPassive = passive;
        var skills = mainControls.Skills;
        var (level, canBuy) = (skills.LevelOf(passive), skills.CanBuy(passive));
        icon.SpriteName = AvatarsProgressAndPassivesSettings.GetSpriteName(passive);
        passiveName.Text = Tx.Text("avatarsPassive_name_" + passive.typeName);
        // Level n has its bonus at index n - 1: level 3 reads bonusValue[2]. An unlearned passive
        // reads index 0, and so previews what level 1 would give.
        passiveDescription.Text = Tx.Text("avatarsPassive_description_" + passive.typeName,
            Tx.ToStringF_max1dec(passive.bonusValue[Math.Max(level - 1, 0)]));
        currentPassiveLevel.Text = $"{Tx.Text("level")} {level}";

        // Prices are indexed by the level already held, so price[0] buys level 1. The top level
        // has no next price to read.
        upgradePrice.Text = level < passive.maxLevel ? Tx.ToString(passive.price[level]) : "--";
        if (level < passive.maxLevel)
            upgradePrice.Color = canBuy ? upgradeLabelColor_normal : upgradeLabelColor_notEnoughSkillPoints;
        upgradeButton.Offer(canBuy ? UpgradeButtonFunc : null);
        downgradeButton.Offer(level > 0 ? DowngradeButtonFunc : null);

        void UpgradeButtonFunc() => ChangeTo(level + 1);

        void DowngradeButtonFunc() => ChangeTo(level - 1);

        void ChangeTo(int newLevel)
        {
            // Lowering needs no refund step, because the points in use are summed from the stored
            // levels. The level must be stored before the controls are told, so that they read the
            // new one.
            skills.SetLevel(passive, newLevel);
            mainControls.AvatarsPassivesChanged();
        }
    }
}
