namespace Varkhold.Game.Social;

/// <summary>A tutorial on a menu: each step points at the one control that may be pressed.</summary>
public abstract class MenuTutorialHandler : TutorialHandler
{
    /// <summary>Real seconds, so that a flurry of clicks raises one note.</summary>
    const float RefusalNoteGap = 1.5f;

    /// <summary>Real seconds between two searches for the controls that have come or gone.</summary>
    const float ControlSearchGap = 0.25f;

    float lastRefusalNote = float.NegativeInfinity, nextControlSearch;
    HeldBackControls? heldBack;

    /// <summary>The other controls wait: a note says why, and the pointer shows again what comes first.</summary>
    public override void Refused(Transform interactiveUIElement)
    {
        BlinkPointer();
        if (Time.Real - lastRefusalNote < RefusalNoteGap) return;
        lastRefusalNote = Time.Real;
        GenericToastMessage.Display(Tx.Text("tutorial_notYet"));
    }

    /// <summary>
    /// After the frame's tweens, so that the controls that the step holds back look so in every frame, and the one that it
    /// points at does not.
    /// </summary>
    protected override void OnLateFrame()
    {
        heldBack ??= new HeldBackControls();
        if (Time.Real >= nextControlSearch)
        {
            heldBack.Search();
            nextControlSearch = Time.Real + ControlSearchGap;
        }
        heldBack.Show(control => !IsInteractable(control));
    }

    protected override void OnDisable()
    {
        if (heldBack != null) heldBack.LightAll();
        nextControlSearch = 0;
    }

    /// <summary>The arrow and a highlight, for a step that points at a control.</summary>
    protected void ShowPointerAndHighlight()
    {
        ShowPointer(tutorialPointerTemplate);
        PrepareHighlight(uiRoot2D.Transform);
    }

    /// <summary>Keeps the arrow and the highlight on the control, which may move.</summary>
    protected void Follow(Component target, float scaleX, float scaleY = -1)
    {
        PointPointerAt_2D(target.Transform);
        PositionHighlight(target.Transform.Position.X, target.Transform.Position.Y, scaleX, scaleY);
    }

    protected static bool Is(Transform element, Component? control) => control != null && element == control.Transform;
}
