/*
 * Runs the main HUD in two rhythms. Physics steps move the shown glory, the shown coins and the
 * dying indicator a little towards their real values, and a change of glory also updates the skill
 * point bar. Frames then write those shown values to the labels, and pass the hero on to
 * ShowHealth and ShowTarget. The health bar's value links the two: frames set it and
 * BlendDyingIndicator reads it.
 */
namespace Varkhold.Game.Play;

/// <summary>The hero's health, the run's coins and glory, and the unit that the hero is fighting.</summary>
public sealed partial class IngameHud : Component
{
    const string DyingProperty = "_ValueShift";
    const float ThumbThreshold = 0.003f;
    /// <summary>
    /// The share of the remaining gap that is closed in each physics step.
    /// </summary>
    const float GloryBlend = 0.15f, DyingBlend = 0.075f;
    /// <summary>
    /// Shares of full health between which the dying indicator goes from full to gone.
    /// </summary>
    const float DyingFullAt = 0.05f, DyingGoneAt = 0.25f;

    static IngameHud? instance_;

    public Renderer dyingIndicator = null!;
    public Label playerNameLabel = null!, playerHealthLabel = null!, coinsLabel = null!, gloryLabel = null!;
    public ProgressBar playerHealthBar = null!;
    public SceneObject playerHealthBarThumb = null!;
    public SceneObject coinsAlreadyObtainedInThePastIndicator = null!, gloryAlreadyGainedInThePastIndicator = null!;

    float currentlyShownGloryValue, dyingIndicatorValue;
    int currentCoinsValue;
    Material dyingIndicatorMat = null!;

    // A label's text is made anew only when its number changes.
    (int Now, int Max) writtenHealth;
    /// <summary>
    /// No real count is -1, so a first value of 0 is still written.
    /// </summary>
    int writtenCoins = -1;
    long writtenGlory = -1;

    public static IngameHud? instance => SceneResident.Find(ref instance_);

    /// <summary>
    /// Static, so the last text can be read without a HUD instance.
    /// </summary>
    public static string displayedGloryValueString { get; private set; } = "0";

    static NetDungeonPlaythroughDetails Run => Controls_DungeonPlayer.playthroughDetails;

    protected override void OnFirstFrame()
    {
        targetHealthUI.SetActive(false);
        playerNameLabel.Text = PlayerInfo.name;
        // BlendDyingIndicator reads this bar, so it starts full to keep the indicator from fading
        // in before any health has been shown.
        ShowHealthShare(1);
        dyingIndicatorMat = dyingIndicator.OwnMaterial();
        dyingIndicatorMat.Set(DyingProperty, 0);
        dyingIndicator.SceneObject.SetActive(false);
        SetUpSkillPoints();
    }

    protected override void OnPhysicsStep()
    {
        var glory = Run.gloryGained_float;
        if (glory != currentlyShownGloryValue)
        {
            // Blending alone would never quite arrive, so the last point is taken in one go. From
            // 0 towards 10 the steps are 1.5, 2.775 and so on, then exactly 10 once the gap is 1
            // or less.
            var isFar = MathF.Abs(glory - currentlyShownGloryValue) > 1;
            currentlyShownGloryValue = isFar ? float.Lerp(currentlyShownGloryValue, glory, GloryBlend) : glory;
            // After the move, not before: the step that lands on the glory needed must be the one that gains the point.
            UpdateSkillPointBar();
        }
        // Counts one coin a physics step, up or down, and rests when both are equal.
        currentCoinsValue += Math.Sign(Run.numCoinsCollected - currentCoinsValue);
        BlendDyingIndicator();
    }

    protected override void OnFrame()
    {
        ShowCoins();
        ShowGlory();
        var hero = DungeonControls.player;
        if (hero != null)
        {
            ShowHealth(hero.health);
            ShowTarget(hero);
            return;
        }
        targetHealthUI.SetActive(false);
        // With the hero gone his health can't be read, so a death is shown as 0 over the last
        // written maximum. A maximum of 0 means that no health was ever written.
        if (writtenHealth.Max > 0 && !Controls_DungeonPlayer.dungeonRunning
            && Controls_DungeonPlayer.lastDungeonFinishEvent == DungeonFinishedEvent.PlayerDied)
        {
            WriteHealth(0, writtenHealth.Max);
            ShowHealthShare(0);
        }
    }

    /// <summary>
    /// Shows either the label or the marker, and returns whether it is the label.
    /// </summary>
    static bool ShowCounter(Label label, SceneObject alreadyMarker, bool already)
    {
        label.SceneObject.SetActive(!already);
        alreadyMarker.SetActive(already);
        return !already;
    }

    /// <summary>
    /// The aim falls in a line with the health share: 1 at 0.05, 0.475 at 0.15 and -0.05 at 0.25.
    /// The indicator's value follows it gradually, so a sudden hit or heal does not make it jump.
    /// </summary>
    void BlendDyingIndicator()
    {
        // Aiming a little below 0 lets the blend get there.
        var aim = float.Lerp(1, -0.05f, Maths.InverseLerp(DyingFullAt, DyingGoneAt, playerHealthBar.Value));
        dyingIndicatorValue = Maths.Clamp01(float.Lerp(dyingIndicatorValue, aim, DyingBlend));
        if (dyingIndicatorValue > 0) dyingIndicatorMat.Set(DyingProperty, dyingIndicatorValue);
        // At 0 the object is switched off, which is why the material needs no write for that
        // value.
        dyingIndicator.SceneObject.SetActive(dyingIndicatorValue > 0);
    }

    void ShowCoins()
    {
        var shown = ShowCounter(coinsLabel, coinsAlreadyObtainedInThePastIndicator,
            Controls_DungeonPlayer.playerAlreadyObtainedCoinsHere);
        if (shown && writtenCoins != currentCoinsValue) coinsLabel.Text = $"{writtenCoins = currentCoinsValue}";
    }

    void ShowGlory()
    {
        // The result is not used, because displayedGloryValueString must stay current even while
        // the label is hidden.
        ShowCounter(gloryLabel, gloryAlreadyGainedInThePastIndicator, Controls_DungeonPlayer.playerAlreadyGainedGloryHere);
        // Rounded down as in UpdateSkillPointBar, so the label does not show a point of glory
        // before the bar counts it.
        var glory = (long)MathF.Floor(currentlyShownGloryValue);
        if (writtenGlory != glory) gloryLabel.Text = displayedGloryValueString = $"{writtenGlory = glory}";
    }

    void ShowHealth(UnitHealth health)
    {
        var (now, max) = (health.GetActHp(), health.GetMaxHp());
        WriteHealth(MyMath.MaxToInt(now, 1), MyMath.MaxToInt(max, 1));
        ShowHealthShare(Maths.Ratio(now, max));
    }

    void WriteHealth(int now, int max)
    {
        if (writtenHealth == (now, max)) return;
        writtenHealth = (now, max);
        playerHealthLabel.Text = $"{now} / {max}";
    }

    void ShowHealthShare(float share)
    {
        playerHealthBar.Value = share;
        playerHealthBarThumb.SetActive(share > ThumbThreshold);
    }
}
