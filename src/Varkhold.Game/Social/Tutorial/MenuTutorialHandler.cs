namespace Varkhold.Game.Social;

/// <summary>A tutorial on a menu: each step points at the one control that may be pressed.</summary>
public abstract class MenuTutorialHandler : TutorialHandler
{
    /// <summary>Real seconds, so that a flurry of clicks raises one note.</summary>
    const float RefusalNoteGap = 1.5f;

    float lastRefusalNote = float.NegativeInfinity;

    /// <summary>The other controls wait: a note says why, and the pointer shows again what comes first.</summary>
    public override void Refused(Transform interactiveUIElement)
    {
        BlinkPointer();
        if (Time.Real - lastRefusalNote < RefusalNoteGap) return;
        lastRefusalNote = Time.Real;
        GenericToastMessage.Display(Tx.Text("tutorial_notYet"));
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
