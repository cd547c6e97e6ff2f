/*
 * Draws a card's charge and turns presses into casts. OnPress only notes the time: OnFrame makes a
 * press that lasts too long into a view of the card, and OnRelease either closes that view or
 * passes the tap to Clicked. Clicked hands a charged card to the subclass's Tapped. While the
 * button is armed, OnFrame calls FireAtTarget each frame, and Cast sends the request to the hero's
 * brain and disarms. Equip supplies the card, and without one the button does nothing.
 */
namespace Varkhold.Game.Play;

/// <summary>A HUD button for a card that charges and is cast. A tap casts or arms it; a long press shows the card.</summary>
public abstract class CastButton : Component, IPressListener
{
    const string IndicatorsPool = "indicators";
    /// <summary>
    /// Negative, because OnFrame takes any time from zero up as a press in progress.
    /// </summary>
    const float NotPressed = -1;
    const float ArmedIconScale = 0.9f, RestingIconScale = 0.8f, ArmedIconLift = 5;

    public SceneObject[] cardVariantAdditionalGoldenElements = [];
    public Sprite abilityIco = null!, cooldownIndicator = null!, cooldownIndicatorInverse = null!;
    public SceneObject activeIndicator = null!, instantAbilityIndicator = null!;
    public Label multicastCounter = null!;
    public TweenTrigger castChargedEffect = null!;
    public DelayedDespawn abilityAvailabilityEffectTemplate = null!;
    public string abilityAvailabilitySound = "";
    public UIButton_SpecialAbility[] allSpecialAbilityButtons = [];

    /// <summary>Cleared for a card that starts charged, so that its charge is not announced.</summary>
    [NotCopied]
    public bool wasOnCDInLastFrame = true;

    ChargedCard? card;
    bool pressing;
    float timePressed = NotPressed;
    int previouslyReadyCharges;

    /// <summary>Armed: waiting for a target.</summary>
    [NotCopied]
    public bool active
    {
        // The setter also redraws the indicator and the icon's size and lift, so arming and
        // disarming must go through it.
        get;
        set
        {
            activeIndicator.SetActive(field = value);
            abilityIco.Transform.LocalScale = Vector3.One * (value ? ArmedIconScale : RestingIconScale);
            abilityIco.Transform.LocalPosition = Vector3.Up * (value ? ArmedIconLift : 0);
        }
    }

    /// <summary>
    /// False during a long press, so a click that arrives while the card is on view casts nothing.
    /// </summary>
    protected bool CanCast => !pressing && card != null && DungeonControls.player != null;

    protected abstract SpecialEffectDetails.TriggerEvent RechargedEvent { get; }

    static bool IsPastFirstDungeon => TutorialManager.tutAPhase > TutorialPhase.FirstDungeonWon;

    public void OnPress(Pointer pointer) => timePressed = Time.Now;

    public void OnRelease(Pointer pointer)
    {
        if (pressing) Controls_DungeonPlayer.HideCCGIDetail();
        else Clicked();
        (pressing, timePressed) = (false, NotPressed);
    }

    public void Clicked()
    {
        if (!TutorialManager.IsInteractable(Transform) || !CanCast) return;
        // Happens even if this card lacks mana: tapping an uncharged button still disarms the
        // others.
        DisarmOthers();
        if (card!.enoughMana) Tapped(DungeonControls.player!);
    }

    /// <summary>The play scene's camera, or the main one in a scene whose dungeon is built into it.</summary>
    protected static Camera AimingCamera =>
        Controls_DungeonPlayer.mainCamera != null ? Controls_DungeonPlayer.mainCamera : Camera.Main!;

    protected static Vector3? TerrainUnder(TrackedTouch touch) => World.ScreenToTerrainPoint(touch.position, AimingCamera, false, null);

    /// <summary>A tap while the card is charged.</summary>
    protected abstract void Tapped(Player hero);

    /// <summary>Runs in every frame in which the button is armed.</summary>
    protected abstract void FireAtTarget(Player hero, PlayersInputHandling input);

    protected virtual void DisarmOthers()
    {
        foreach (var button in allSpecialAbilityButtons)
        {
            if (button != this) button.active = false;
        }
    }

    protected void Cast(Player hero, Unit? target, Vector3? position)
    {
        hero.brain.RequestSpecialAbilityCast(card!, target, position);
        active = false;
    }

    protected void Equip(ChargedCard? equipped, bool golden, bool instant)
    {
        card = equipped;
        var isFilled = equipped != null;
        // Resets the card object itself, so a card that is to start charged needs its mana set
        // after this call.
        if (isFilled) equipped!.currentMana = 0;
        abilityIco.Art = isFilled ? equipped!.spriteTexture : null;
        abilityIco.SceneObject.SetActive(isFilled);
        cooldownIndicator.SceneObject.SetActive(isFilled);
        cooldownIndicatorInverse.SceneObject.SetActive(isFilled);
        instantAbilityIndicator.SetActive(instant);
        foreach (var element in cardVariantAdditionalGoldenElements) element.SetActive(golden);
    }

    protected override void OnFirstFrame()
    {
        // A card equipped before the first frame is kept; only an empty button is given its blank
        // look here.
        if (card == null) Equip(null, golden: false, instant: false);
        (active, multicastCounter.Text) = (false, "");
        // Until the first dungeon is won, the button is shrunk to nothing and transparent, but it
        // stays active and its OnFrame still runs.
        if (!IsPastFirstDungeon) (Transform.LocalScale, RequireComponent<Widget>().Alpha) = (Vector3.Zero, 0);
    }

    protected override void OnFrame()
    {
        if (card == null) return;
        // Clearing timePressed makes this happen once per press, while pressing stays set until
        // release so that OnRelease knows to hide the card.
        if (timePressed >= 0 && Time.Now - timePressed > TouchTracker.maxTouchTimeToEvaluateAsClick)
        {
            (pressing, timePressed) = (true, NotPressed);
            Controls_DungeonPlayer.ShowCCGIDetail(card.identifier, golden: false);
        }
        ShowCharge(card);
        if (!active) return;
        var hero = DungeonControls.player;
        // An armed button disarms itself once the mana no longer suffices or the hero is gone.
        if (card.enoughMana && hero != null) FireAtTarget(hero, hero.RequireComponent<PlayersInputHandling>());
        else active = false;
    }

    void ShowCharge(ChargedCard charged)
    {
        // The whole part is the number of casts ready, the fraction the progress of the next. Mana
        // 25 at cost 10 gives 2.5: no cooldown cover, the inverse half full and the counter at 2.
        // A cost of zero counts as one ready cast and avoids the division.
        var casts = charged.manaCastCost > 0 ? charged.currentMana / charged.manaCastCost : 1;
        cooldownIndicator.FillAmount = Maths.Clamp01(1 - casts);
        cooldownIndicatorInverse.FillAmount = casts % 1;
        var ready = Maths.FloorToInt(casts);
        // Plays for every further charge, whereas AnnounceCharge runs only on the step from none
        // to at least one.
        if (ready > previouslyReadyCharges) castChargedEffect.Play();
        if (ready != previouslyReadyCharges) multicastCounter.Text = ready > 1 ? $"{ready}" : "";
        previouslyReadyCharges = ready;

        if (ready > 0 && wasOnCDInLastFrame) AnnounceCharge(charged);
        // Set after the check, so that the next frame compares with this one and a charge that
        // lasts is announced once.
        wasOnCDInLastFrame = ready < 1;
    }

    void AnnounceCharge(ChargedCard charged)
    {
        if (IsPastFirstDungeon)
        {
            var effect = abilityAvailabilityEffectTemplate.SpawnFrom(IndicatorsPool, Transform.Position, Quaternion.Identity);
            // Made in canvas units, as a click's sparkles are: on the world's layer it flew at the camera in beams.
            effect.Transform.LocalScale = Transform.WorldScale;
            effect.SceneObject.SetLayerRecursively(SceneObject.Layer);
            AudioManager.Play(abilityAvailabilitySound);
        }
        var hero = DungeonControls.player;
        // Sent in the first dungeon too, where the effect and sound are left out, so whatever
        // reacts to a recharge still gets its event.
        if (hero != null) hero.SpecialEffectEventTriggered(hero.Transform.Position, RechargedEvent, charged);
    }
}
