/*
 * Paints one passive's button from the hero's skills as the main controls give them, and sends its
 * click back to those controls. Nothing here watches the skills, so Set has to run again once a
 * level or the earned points change. SetHighlighted works apart from that and leaves the painted
 * values alone.
 */
namespace Varkhold.Game.Cards;

/// <summary>One passive skill among a hero's: its icon, its level, and a mark when it can be raised.</summary>
public sealed class UI_AvatarsPassiveButton : Component
{
    const float UnlearnedAlpha = 0.25f;

    public Sprite icon = null!;
    public GenericDelegateButton button = null!;
    public Label passiveName = null!, currentLevel = null!;
    public SceneObject selectionHighlight = null!, canUpgradeIndicator = null!, canUpgradeIndicator_lvl0 = null!;

    public AvatarsPassiveDetails? associatedAvatarsPassive { get; private set; }

    public void Set(Controls_AvatarsProgressAndPassives mainControls, AvatarsPassiveDetails passive)
    {
        associatedAvatarsPassive = passive;
        button.SetOnClickDelegate(() => mainControls.SelectedAvatarsPassive(passive));

        var (level, canBuy) = (mainControls.Skills.LevelOf(passive), mainControls.Skills.CanBuy(passive));
        (icon.SpriteName, icon.Alpha) =
            (AvatarsProgressAndPassivesSettings.GetSpriteName(passive), level > 0 ? 1 : UnlearnedAlpha);
        passiveName.Text = Tx.Text("avatarsPassive_name_" + passive.typeName);
        currentLevel.Text = level > 0 ? Tx.ToString(level) : "";
        // LevelOf is never negative, so at most one of the two marks shows. At the top level, or
        // with too few points, CanBuy is false and both stay off.
        canUpgradeIndicator.SetActive(canBuy && level > 0);
        canUpgradeIndicator_lvl0.SetActive(canBuy && level == 0);
    }

    public void SetHighlighted(bool highlighted) => selectionHighlight.SetActive(highlighted);
}
