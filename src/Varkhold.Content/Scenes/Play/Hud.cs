/*
 * Builds the frame of the play screen and connects it to two components: IngameHud gets the
 * labels, bars and indicators, while Controls_DungeonPlayer gets the pause button and the coin and
 * glory groups. AddTo adds IngameHud before anything else, since Health, Target, Tally and
 * SkillPoint write into its fields as they build. Names, amounts and bar levels are not set here.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The top of the play screen: health on the left, the target in the middle, coins and glory on the right.</summary>
static class Hud
{
    const float HealthWidth = 330, HealthHeight = 36, HeartSize = 54, TargetWidth = 320, ThinBar = 20;

    /// <summary>
    /// Static, so it is made once, when the class is first used, and each HUD built later shares
    /// it.
    /// </summary>
    static readonly SpecialEffect_NoFunctionality SkillPointEffect = EffectMaker
        .Effect("Skill point", Emit.Shockwave(Ink.Charge.Top, 1.6f), Emit.Flash(Ink.Charge.Top), Emit.Twinkles(Ink.Selected, 24))
        .With<SpecialEffect_NoFunctionality>();

    public static void AddTo(SceneBase scene, Controls_DungeonPlayer controls)
    {
        var hud = scene.Add<IngameHud>();
        (hud.newSkillPointAcquiredSound, hud.newSkillPointAcquiredEffect) = (RunSounds.Promotion, SkillPointEffect);
        (hud.variantColor_normal, hud.variantColor_golden) = (Ink.Text, Ink.Accent);
        hud.dyingIndicator = Vignette.Of(scene, Ink.Health.Bottom.WithAlpha(0.8f));
        controls.backButton = IconButton(Icons.Pause).WithKey(EscapeKey);

        // Tally writes the label and the tick straight into the HUD through its out parameters. C#
        // allows that for fields but not for properties, so these members have to stay fields.
        var coins = Tally(Icons.Coin, "hud_coinsExplained", out hud.coinsLabel, out hud.coinsAlreadyObtainedInThePastIndicator);
        // The glory group includes the skill point bar, so whatever the controls do to
        // gloryGainedUI affects both, whereas the coins stand alone.
        var glory = Column(Space.S,
            Tally(Icons.Glory, "hud_gloryExplained", out hud.gloryLabel, out hud.gloryAlreadyGainedInThePastIndicator), SkillPoint(hud));
        (controls.collectedCoinsUI, controls.gloryGainedUI) = (coins.SceneObject, glory.SceneObject);

        // The corners keep clear of a notch or a rounded corner, which would hide the pause button first.
        var frame = Stack(hud.dyingIndicator).Named("HUD");
        // The vignette went into the frame first, so it lies under the corners and the target. The
        // frame exists before its content because both corners are placed in relation to it.
        scene.Show(frame.Holding(
            Row(Space.L, controls.backButton, Health(hud)).Aligning(y: Align.Start)
                .InCornerClearOfCutouts(frame, Dock.TopLeft, Space.Margin),
            Target(hud).Docked(Dock.Top),
            Row(coins, glory).Aligning(y: Align.Start).InCornerClearOfCutouts(frame, Dock.TopRight, Space.Margin))
            .With<Panel>());
    }

    static Widget Health(IngameHud hud)
    {
        // The column is inset by half the heart, 54 / 2 = 27, so the heart's right half covers the
        // start of the bar. The name is inset by another 27 and Space.S, which puts it just clear
        // of the heart's right edge at 54.
        var bar = hud.playerHealthBar =
            Bar(Frames.HealthFill, hud.playerHealthLabel = Readout()).Sized(HealthWidth, HealthHeight);
        bar.Thumb = Icon(Frames.Haze, HealthHeight).Colored(Ink.Selected.WithAlpha(0.35f)).Floating();
        // Holding returns the bar itself, and its thumb was set on the line above, so the
        // null-forgiving operator holds. Without that assignment this would throw.
        hud.playerHealthBarThumb = bar.Holding(bar.Thumb).Thumb!.SceneObject;
        return Stack(
            Column(Space.XS, bar,
                hud.playerNameLabel = PlayerText(TextStyle.SmallStrong.Outlined).Margin(new Insets(HeartSize / 2 + Space.S, 0)))
                .Margin(new Insets(HeartSize / 2, Space.S, 0, 0)),
            Icon(Icons.Heart, HeartSize).Docked(Dock.TopLeft, 0)).Clickable();
    }

    static Sprite Target(IngameHud hud)
    {
        // Starts hidden and is handed over as the panel's only golden element, so the target looks
        // plain until something shows it.
        var gilding = Surface(Frames.Selection).Hidden();
        var panel = Panel(Column(Space.S,
                Row(Space.S, hud.targetName = Readout(TextStyle.Strong).Grow(), Icon(CardArt.Source, Sizes.SmallIcon),
                    hud.targetPrice = Readout(TextStyle.Strong.Accent)),
                hud.targetHealthBar = Bar(Frames.GoldFill).High(ThinBar)))
            .Padded(Space.M).Wide(TargetWidth).Overlaid(gilding).FadingIn().Named("Target").Clickable();
        (hud.targetHealthUI, hud.cardVariantAdditionalGoldenElements) = (panel.SceneObject, [gilding.SceneObject]);
        return panel;
    }

    /// <param name="explanation">The term of the toast that a click on the tally shows: what it counts, and what its tick means.</param>
    /// <param name="alreadyTaken">A tick in place of the number, for a dungeon that has paid out before.</param>
    static Sprite Tally(SpriteArt icon, string explanation, out Label amount, out SceneObject alreadyTaken)
    {
        // Docked at the right, where the number stands, and hidden at first. Only its scene object
        // is passed out, which is enough to switch it on.
        var tick = Icon(Icons.OK).Docked(Dock.Right, 0).Hidden();
        alreadyTaken = tick.SceneObject;
        var tally = Counter(icon, amount = Readout()).Holding(tick).Clickable();
        tally.SceneObject.AddComponent<ShowLocalizedToastOnClick>(toast => (toast.term, toast.sound) = (explanation, InterfaceSounds.Click));
        return tally;
    }

    /// <summary>
    /// The bar and the label are handed over separately, so the label can appear without touching
    /// the progress. It pops in whenever it is shown.
    /// </summary>
    static Widget SkillPoint(IngameHud hud)
    {
        var gained = Label("dongeonPlayer_newSkillPoint", TextStyle.SmallStrong.Outlined.Accent.Centered).PoppingIn();
        hud.skillPointGainedIndicator = gained.SceneObject;
        return Column(Space.XS, hud.skillPointProgress = Bar(Frames.ChargeFill).High(Space.M), gained).Wide(Sizes.CounterWidth);
    }
}
