namespace Varkhold.Game.Foundation;

/// <summary>The cover that hides the screen, and shows a hint, while a dungeon is entered or left.</summary>
public sealed class SceneTransitionEffect : Component
{
    /// <summary>Real seconds for which a hint stays up at least.</summary>
    public const float SCENE_WITH_HINT_REVEAL_DELAY = 2.9f;

    /// <summary>A slow frame slows the animation rather than skipping it.</summary>
    const float LongestStep = 0.05f;

    static string? lastHintText;
    static float lastSceneHideWithHintStartTime = -10;

    public Panel hintPanel = null!;
    public Label hintLabel = null!;
    public TransitionDetails hideTransition = new(), revealTransition = new();

    /// <summary>The own object's renderer when none.</summary>
    public Renderer? targetRenderer;

    /// <summary>The renderer's first material, if it has one.</summary>
    public Material? targetMaterial;

    TransitionDetails? activeTransition;
    float transitionValue;
    Collider collider = null!;
    Routine? driver;
    bool isInitialised;

    /// <summary>Seconds that a scene which is ready should still wait, so that the hint can be read.</summary>
    public static float waitBeforeRevealForHintsReadibility =>
        Math.Max(lastSceneHideWithHintStartTime + SCENE_WITH_HINT_REVEAL_DELAY - Time.Real, 0);

    public void Init()
    {
        if (isInitialised) return;
        isInitialised = true;
        Rescale();
        collider = RequireComponent<Collider>();
        if (targetRenderer == null) targetRenderer = GetComponent<Renderer>();
        if (targetRenderer != null && targetRenderer.Material != null) targetMaterial = targetRenderer.OwnMaterial();
        if (targetMaterial != null) return;
        Log.Error("SceneTransitionEffect - no material to animate");
        Destroy(this);
    }

    public void Rescale()
    {
        if (SceneObject.TryGetComponent<RescaleQuadToFillUI>(out var quad)) quad.Rescale();
    }

    public void HideSceneInstant() => Settle(hideTransition, lastHintText, isUp: true);

    public void RevealSceneInstant() => Settle(revealTransition, hint: null, isUp: false);

    public void HideScene(string? hintToShow)
    {
        lastHintText = hintToShow;
        if (!string.IsNullOrEmpty(hintToShow)) lastSceneHideWithHintStartTime = Time.Real;
        ShowHint(hintToShow, alpha: 0, isShown: true);
        Play(hideTransition);
    }

    public void RevealScene() => Play(revealTransition);

    protected override void OnCreate() => Init();

    void Settle(TransitionDetails transition, string? hint, bool isUp)
    {
        Init();
        transitionValue = 1;
        ShowHint(hint, alpha: 1, isUp);
        Paint(transition);
        SceneObject.SetActive(isUp);
        Block(isUp);
    }

    void Play(TransitionDetails transition)
    {
        Init();
        SceneObject.SetActive(true);
        Block(true);
        (transitionValue, activeTransition) = (0, transition);
        if (driver is not { IsFinished: false }) driver = StartRoutine(Drive());
    }

    IEnumerator<Wait> Drive()
    {
        while (activeTransition != null && transitionValue < 1)
        {
            transitionValue += Math.Min(Time.Delta, LongestStep) / activeTransition.transitionDuration;
            Paint(activeTransition);
            hintPanel.Alpha = activeTransition == revealTransition ? 1 - transitionValue : transitionValue;
            yield return Wait.Frame;
        }
        if (activeTransition == revealTransition) Block(false);
    }

    void Paint(TransitionDetails transition)
    {
        targetMaterial?.Set(transition.valueName1, transition.transitionCurve1.Evaluate(transitionValue));
        targetMaterial?.Set(transition.valueName2, transition.transitionCurve2.Evaluate(transitionValue));
    }

    void ShowHint(string? hint, float alpha, bool isShown)
    {
        (hintLabel.Text, hintPanel.Alpha) = (hint ?? "", alpha);
        hintPanel.SceneObject.SetActive(isShown);
    }

    void Block(bool blocks)
    {
        if (targetRenderer != null) targetRenderer.Enabled = blocks;
        collider.Enabled = blocks;
    }

    /// <summary>Two curves, each of which drives a number of the cover's material.</summary>
    public sealed class TransitionDetails
    {
        public string valueName1 = "_Cutoff", valueName2 = "_Cutoff";
        public Curve transitionCurve1 = Curve.Linear, transitionCurve2 = Curve.Linear;

        /// <summary>In seconds of game time.</summary>
        public float transitionDuration = 1;
    }
}
