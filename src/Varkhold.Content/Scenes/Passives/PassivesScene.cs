/*
 * Lays out the screen and hands each widget that changes to the components that drive it. Body
 * adds the Controls_AvatarsProgressAndPassives component first, because the hero stage, the header
 * and the panel builders all write their widgets into its fields. Glory and Skills do so while
 * they build, whereas Skill and Details each return a component that holds references to its own
 * parts. No level, price or count is set here, so the readouts and skill icons start out blank.
 */
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>A hero's way to its next skill point, its passive skills, and the selected one in full.</summary>
sealed class PassivesScene() : MenuScene(SceneInfo.Scene.AvatarsProgressAndPassives, "avatarsPassives_title")
{
    /// <summary>
    /// A row of four skills takes 4 * 190 = 760. With the hero's 448 that makes 1208, which leaves
    /// 292 of MaxWidth for gaps and padding, so a wider tile or a fifth skill in the row has to fit
    /// into that.
    /// </summary>
    const float HeroWidth = 448, MaxWidth = 1500, SkillWidth = 190, SkillHeight = 196, SkillIcon = 104, DetailsIcon = 112;
    const int SkillRows = 2, SkillsPerRow = 4;

    protected override SceneSwitch Back => SceneSwitch.To(SceneInfo.Scene.LoadoutSelection);

    protected override Component Body(SceneBase scene, Component header)
    {
        var controls = scene.Add<Controls_AvatarsProgressAndPassives>();
        var stage = new HeroStage(scale: 310, lift: 112);
        (controls.hero, controls.slideoutAvatarsSelector, controls.avatarName) = (stage.Loadout, stage.Selector, stage.Name);
        // The readout is assigned inside the argument, so the label on show and the one the
        // controls hold are the same object. The builders below use this pattern throughout.
        header.Holding(
            Label("avatarsPassives_skillPoints", TextStyle.Strong.Quiet),
            Counter(Icons.Star, controls.skillPointsCountLabel = Readout()));

        // The hero's column has a fixed width and the other one grows, so a narrower screen takes
        // its space from the skills and the details.
        return Stack(Row(Space.L,
            Column(stage.Area.Grow(), Glory(controls)).Wide(HeroWidth).Stretched(),
            Column(Space.L, Skills(controls).Grow(), controls.selectedAvatarsPassiveDetails = Details()).Grow().Stretched())
            .NoWiderThan(MaxWidth));
    }

    static Sprite Glory(Controls_AvatarsProgressAndPassives controls)
    {
        // The bar needs the thumb as a widget and the controls need its scene object, so one icon
        // is made up front and given to both. It floats, so that the bar's layout does not place
        // it.
        var thumb = Icon(Icons.Glory, Sizes.Knob).Floating();
        controls.gloryProgress = Bar(Frames.ChargeFill).Holding(thumb);
        (controls.gloryProgress.Thumb, controls.gloryProgressThumb) = (thumb, thumb.SceneObject);
        return Panel(Column(Space.S,
            Label("avatarsPassives_glory", TextStyle.Small.Quiet.Centered),
            controls.gloryProgress,
            Row(Space.S, controls.currentGloryLabel = Readout(TextStyle.Heading),
                controls.nextSkillPointGloryLabel = Readout(TextStyle.Strong.Quiet)).Aligning(Align.Center)));
    }

    static Sprite Skills(Controls_AvatarsProgressAndPassives controls)
    {
        // The collection expression runs the query once and keeps its eight buttons. Left as a
        // lazy query, it would build another eight for the rows below, and the controls would hold
        // buttons that are not on screen.
        controls.passivesButtons = [.. Enumerable.Range(0, SkillRows * SkillsPerRow).Select(_ => Skill())];
        // Chunk keeps the order: buttons 0 to 3 form the upper row and 4 to 7 the lower one.
        var rows = controls.passivesButtons.Chunk(SkillsPerRow).Select(row => Row(row).Aligning(Align.Center));
        return Panel(Column(Space.S,
            Row(Label("avatarsPassives_hint", TextStyle.Small.Quiet).Grow(),
                controls.resetSkillPointsButton = SmallButton("avatarsPassives_reset", Icons.Undo)),
            Column(rows).Aligning(y: Align.Center).Grow()));
    }

    static UI_AvatarsPassiveButton Skill()
    {
        var (icon, name, level) = (Icon(null, SkillIcon), Readout(TextStyle.Strong.Centered), Readout(TextStyle.Heading.Accent));
        var selection = Surface(Frames.BoldSelection);
        // Both marks dock in the same corner with the same inset, so they cover each other if both
        // are active. Each goes to a field of its own, the plus to the one for level 0.
        var (raise, learn) =
            (Icon(Icons.Up, Sizes.SmallIcon).Tinted(Ink.Leaf), Icon(Icons.Plus, Sizes.SmallIcon).Tinted(Ink.Leaf));
        var button = Pressable(Surface(Frames.Tile,
            Column(icon, name).Padded(Space.S).Aligning(y: Align.Center),
            level.Docked(Dock.TopLeft, Space.M - Space.XS), raise.Docked(Dock.TopRight, Space.M - Space.XS),
            learn.Docked(Dock.TopRight, Space.M - Space.XS), selection)).Sized(SkillWidth, SkillHeight);
        return button.With<UI_AvatarsPassiveButton>(skill =>
        {
            (skill.button, skill.icon, skill.passiveName, skill.currentLevel) = (button, icon, name, level);
            (skill.selectionHighlight, skill.canUpgradeIndicator, skill.canUpgradeIndicator_lvl0) =
                (selection.SceneObject, raise.SceneObject, learn.SceneObject);
        });
    }

    static UI_SelectedAvatarsPassiveDetails Details()
    {
        // The component goes onto a still empty panel, so that its fields can take the widgets
        // while the content is built. Holding then fills that same panel.
        var details = Panel().With<UI_SelectedAvatarsPassiveDetails>();
        (details.upgradeLabelColor_normal, details.upgradeLabelColor_notEnoughSkillPoints) = (Ink.Text, Ink.Bad);
        (details.upgradeButton, details.downgradeButton) = (MainButton("avatarsPassives_upgrade"), IconButton(Icons.Minus));
        (details.upgradeButton.buttonSound, details.downgradeButton.buttonSound) = (CardSounds.SkillUp, CardSounds.SkillDown);
        // The buttons must exist by now, since the last row places them. The description has a
        // fixed height of two lines, so a shorter text does not move the rest of the panel.
        return details.Holding(Row(Space.L,
            details.icon = Icon(null, DetailsIcon),
            Column(Space.XS,
                details.passiveName = Readout(TextStyle.Title.Accent),
                details.currentPassiveLevel = Readout(TextStyle.Strong.Quiet),
                details.passiveDescription = Readout().High(2 * Sizes.Line)).Grow(),
            Column(Space.S,
                Row(Space.S, Label("avatarsPassives_price", TextStyle.Body.Quiet), Icon(Icons.Star),
                    details.upgradePrice = Readout(TextStyle.Heading)).Aligning(Align.End),
                Row(details.downgradeButton, details.upgradeButton))));
    }
}
