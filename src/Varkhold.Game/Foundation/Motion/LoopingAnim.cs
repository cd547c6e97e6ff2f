namespace Varkhold.Game.Foundation;

/// <summary>An animator that runs through its curves, from 0 to 1, once per loop.</summary>
public abstract class LoopingAnim : SimpleAnimBase
{
    /// <summary>0 or less plays endlessly.</summary>
    public int numLoops;

    /// <summary>Game seconds. Restart the animator after changing it.</summary>
    public float loopDuration = 2;

    /// <summary>Game seconds: the phase shift of an endless animator, or the wait before a counted one.</summary>
    public float startOffset;

    public bool reverse;

    float loopDurationInv;
    int actLoop;

    protected virtual bool IsLoopOver => actAnimTime > loopDuration;

    bool HasFinished => numLoops > 0 && actLoop > numLoops;

    /// <summary>Shows the frame at that fraction of the loop, and goes on from there.</summary>
    public void SetActAnimTime(float normalizedTime)
    {
        if (!EnsureSetUp()) return;
        actAnimTime = normalizedTime * loopDuration;
        Apply();
    }

    protected abstract void Show(float curveTime);

    /// <summary>A loop was played out and another begins. After the last loop, that is at the next restart.</summary>
    protected virtual void OnNextLoop() { }

    protected sealed override void Restart()
    {
        if (HasFinished) OnNextLoop();
        actLoop = 1;
        loopDurationInv = Maths.Ratio(1, loopDuration);
        actAnimTime = numLoops > 0 ? -startOffset : loopDuration - Maths.Repeat(startOffset, loopDuration);
        Apply();
    }

    protected sealed override void Advance()
    {
        if (IsLoopOver)
        {
            actLoop++;
            actAnimTime = HasFinished ? loopDuration : Maths.Repeat(actAnimTime, loopDuration);
            if (!HasFinished) OnNextLoop();
            else if (PlaysOnRequest) Retire();
        }
        Apply();
    }

    void Apply()
    {
        var progress = actAnimTime * loopDurationInv;
        Show(reverse ? 1 - progress : progress);
    }
}
