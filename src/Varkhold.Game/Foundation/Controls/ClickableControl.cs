namespace Varkhold.Game.Foundation;

/// <summary>Decides for all the game's controls what a click is, and whether the tutorial allows it.</summary>
public abstract class ClickableControl : Component, IPressListener
{
    const float NotPressed = -100;

    float clickStartTime = NotPressed;
    Vector2 clickStartPos;

    public void OnPress(Pointer pointer) => (clickStartTime, clickStartPos) = (Time.Real, pointer.Position);

    public void OnRelease(Pointer pointer)
    {
        // A scroll may be shorter than the click radius; the pointer knows that it was one.
        var isClick = pointer.MayClick
            && Time.Real - clickStartTime <= TouchTracker.maxTouchTimeToEvaluateAsClick_onUI
            && Vector2.DistanceSquared(clickStartPos, pointer.Position) <= TouchTracker.maxTouchMoveRadiusToEvaluateAsClick_sq;
        clickStartTime = NotPressed;
        if (isClick) OnClickFunc();
    }

    public void OnClickFunc()
    {
        if (TutorialManager.IsInteractable(Transform)) Perform();
        else TutorialManager.TellRefused(Transform);
    }

    /// <summary>What a click does.</summary>
    public abstract void Perform();
}
