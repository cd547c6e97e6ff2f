namespace Varkhold.Game.Social;

/// <summary>Leads the player through one scene of the tutorial, in steps that each point at something.</summary>
public abstract class TutorialHandler : Component
{
    const float QuickFade = 0.1f, FadeTick = 1f / 30;

    public UiRoot uiRoot2D = null!;
    public SceneObject tutorialHighlightTemplate = null!, tutorialPointerTemplate = null!, tutorialFingerPointerTemplate = null!;

    /// <summary>Each is shown during its step.</summary>
    public Dictionary<int, SceneObject> stepInstructions = [];

    SceneObject? tutHighlight, tutPointer;

    /// <summary>The handler's own step; negative before the first.</summary>
    public int tutPhase { get; private set; } = -1;

    public static void SendMilestone(string milestone) => Analytics.Send("Tutorial", ("Event", milestone));

    /// <summary>A highlight that belongs to no handler and does not fade.</summary>
    public static SceneObject ShowHighlight(SceneObject template, Transform uiRoot, float x, float y, float scaleX, float scaleY)
    {
        var highlight = InstantiateUnder(template, uiRoot.Position, Quaternion.Identity, uiRoot);
        Place(highlight, x, y, scaleX, scaleY);
        return highlight;
    }

    public static void FadeOutAndDestroy(Component owner, SceneObject? target) =>
        owner.StartRoutine(FadeOutAndDestroyRoutine(target, QuickFade));

    /// <summary>Runs in real time, as the steps pause the game.</summary>
    public static IEnumerator<Wait> FadeInRoutine(SceneObject? target, float startOffset, float fadeInTime)
    {
        if (target == null) yield break;
        SetAlpha(target, 0);
        yield return Wait.RealSeconds(startOffset);
        for (var alpha = 0f; alpha < 1 && target != null;)
        {
            SetAlpha(target, alpha = Math.Min(1, alpha + FadeTick / fadeInTime));
            yield return Wait.RealSeconds(FadeTick);
        }
    }

    /// <inheritdoc cref="FadeInRoutine"/>
    public static IEnumerator<Wait> FadeOutAndDestroyRoutine(SceneObject? target, float fadeOutTime)
    {
        if (target == null) yield break;
        for (var alpha = AlphaOf(target); alpha > 0 && fadeOutTime > 0 && target != null;)
        {
            SetAlpha(target, alpha = Math.Max(0, alpha - FadeTick / fadeOutTime));
            yield return Wait.RealSeconds(FadeTick);
        }
        Destroy(target);
    }

    /// <summary>Whether the control may react in the current step.</summary>
    public abstract bool IsInteractable(Transform interactiveUIElement);

    /// <summary>Answers a click on a control that <see cref="IsInteractable"/> holds back.</summary>
    public virtual void Refused(Transform interactiveUIElement) { }

    public SceneObject InstantiateAndFadeIn(
        SceneObject template, Vector3 position, Quaternion rotation, Transform parent, float startOffset, float fadeInTime)
    {
        var shown = InstantiateUnder(template, position, rotation, parent);
        StartRoutine(FadeInRoutine(shown, startOffset, fadeInTime));
        return shown;
    }

    public void PrepareHighlight(Transform uiRoot)
    {
        ClearHighlight();
        tutHighlight =
            InstantiateAndFadeIn(tutorialHighlightTemplate, uiRoot.Position, Quaternion.Identity, uiRoot, 0, QuickFade);
    }

    public void ClearHighlight() => FadeOutAndDestroy(this, tutHighlight);

    /// <param name="scaleY">Negative for the same as <paramref name="scaleX"/>.</param>
    public void PositionHighlight(float x, float y, float scaleX, float scaleY = -1)
    {
        if (tutHighlight != null) Place(tutHighlight, x, y, scaleX, scaleY);
    }

    protected override void OnEnable() => TutorialManager.SetActiveTutorialHandler(this);

    protected override void OnFrame() => CheckStep();

    /// <summary>Sets up what <see cref="tutPhase"/> shows.</summary>
    protected abstract void EnterStep();

    /// <summary>Keeps the pointer in place, and moves on once the player has done what the step asks.</summary>
    protected abstract void CheckStep();

    protected void SetTutPhase(int step, string? milestone = null)
    {
        if (step == tutPhase) return;
        tutPhase = step;
        FadeOutAndDestroy(this, tutPointer);
        tutPointer = null;
        ClearHighlight();
        foreach (var (itsStep, instruction) in stepInstructions) instruction.SetActive(itsStep == step);
        EnterStep();
        if (milestone != null) SendMilestone(milestone);
        CheckStep();
    }

    /// <summary>Lets the step's pointer come up once more, to draw the eye to it.</summary>
    protected void BlinkPointer()
    {
        if (tutPointer != null) StartRoutine(FadeInRoutine(tutPointer, 0, QuickFade));
    }

    protected void ShowPointer(SceneObject template, float startOffset = 0) => tutPointer =
        InstantiateAndFadeIn(template, uiRoot2D.Transform.Position, Quaternion.Identity, uiRoot2D.Transform, startOffset,
            QuickFade);

    /// <summary>Shows or hides the step's pointer, which keeps its fade.</summary>
    protected void ShowPointerAt(bool shown)
    {
        if (tutPointer != null) tutPointer.SetActive(shown);
    }

    /// <param name="rotate">Turns the pointer to point outwards from the middle of the screen.</param>
    protected void PlacePointer(Vector2 onCanvas, bool rotate)
    {
        if (tutPointer == null) return;
        tutPointer.Transform.LocalPosition = new Vector3(onCanvas, 0);
        tutPointer.Transform.LocalEulerAngles =
            new(0, 0, rotate ? MathF.Atan2(onCanvas.Y, onCanvas.X) * Maths.RadiansToDegrees : 0);
    }

    protected void PointPointerAt_2D(Transform target) => PlacePointer(EdgeFacingTheMiddle(target), rotate: true);

    /// <summary>
    /// Where the way from the screen's middle to the control meets the control's edge, in the canvas's units. The arrow
    /// stands off the point that it is given, but set at the middle of a wide control it lay over the control's words.
    /// </summary>
    Vector2 EdgeFacingTheMiddle(Transform target)
    {
        var space = uiRoot2D.Transform;
        var middle = space.InverseTransformPoint(target.Position).XY;
        if (Widget.ContentBounds(target, space) is not { IsEmpty: false } box || box.Center == Vector2.Zero) return middle;
        var (outwards, half) = (box.Center.Normalized, box.Size / 2);
        var reach = MathF.Min(Reach(half.X, outwards.X), Reach(half.Y, outwards.Y));
        return box.Center - outwards * reach;

        static float Reach(float half, float along) => along == 0 ? float.PositiveInfinity : half / MathF.Abs(along);
    }

    static SceneObject InstantiateUnder(SceneObject template, Vector3 position, Quaternion rotation, Transform parent)
    {
        var copy = Instantiate(template, position, rotation, parent);
        copy.SetLayerRecursively(parent.SceneObject.Layer);
        return copy;
    }

    static void Place(SceneObject highlight, float x, float y, float scaleX, float scaleY) =>
        (highlight.Transform.Position, highlight.Transform.LocalScale) =
            (new(x, y, 0), new(scaleX, scaleY < 0 ? scaleX : scaleY, 1));

    static float AlphaOf(SceneObject target) =>
        target.GetComponentInChildren<Panel>(includeInactive: true) is Panel panel ? panel.Alpha
            : target.GetComponentInChildren<Widget>(includeInactive: true) is Widget widget ? widget.Alpha : 1;

    static void SetAlpha(SceneObject target, float alpha)
    {
        if (target.GetComponentInChildren<Panel>(includeInactive: true) is Panel panel) panel.Alpha = alpha;
        else if (target.GetComponentInChildren<Widget>(includeInactive: true) is Widget widget) widget.Alpha = alpha;
    }
}
