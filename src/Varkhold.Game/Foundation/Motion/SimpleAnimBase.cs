namespace Varkhold.Game.Foundation;

/// <summary>What all simple animators share: when they run, and how they are set up, restarted and ended.</summary>
public abstract class SimpleAnimBase : Component, ISimpleAnim, IVisibilityListener
{
    public SimpleAnimRunMode mode = SimpleAnimRunMode.AlwaysAnimate;
    public bool resetWhenReenabled;

    /// <summary>Game seconds.</summary>
    protected float actAnimTime;

    bool inited;

    public enum SimpleAnimRunMode
    {
        /// <summary>Needs a renderer on the same object.</summary>
        AnimateWhenVisible,

        AlwaysAnimate,

        /// <summary>Waits for a request, and removes itself when it has played.</summary>
        PlayOnRequest_OneShot,

        /// <summary>Waits for a request, and for another when it has played.</summary>
        PlayOnRequest_Repeatable,
    }

    /// <summary>How the log names this animator.</summary>
    protected virtual string Label => GetType().Name;

    protected bool PlaysOnRequest =>
        mode is SimpleAnimRunMode.PlayOnRequest_OneShot or SimpleAnimRunMode.PlayOnRequest_Repeatable;

    public void Reset()
    {
        if (inited) Restart();
        else EnsureSetUp();
    }

    public void PlayAnimIfPossible()
    {
        if (Enabled || !PlaysOnRequest) return;
        Reset();
        Enabled = true;
    }

    void IVisibilityListener.OnVisibilityChanged(bool visible)
    {
        if (mode == SimpleAnimRunMode.AnimateWhenVisible) Enabled = visible;
    }

    protected sealed override void OnCreate() => EnsureSetUp();

    protected sealed override void OnEnable()
    {
        if (resetWhenReenabled) Reset();
    }

    protected sealed override void OnFrame()
    {
        if (!inited) return;
        actAnimTime += Time.Delta;
        Advance();
    }

    /// <summary>Finds what is to be animated. Answers what is wrong with the template, or null.</summary>
    protected abstract string? SetUp();

    protected abstract void Restart();

    /// <summary>Shows the frame for the time, which has just moved on.</summary>
    protected abstract void Advance();

    protected virtual void Complain(string line) => Log.Error(line);

    /// <summary>Removes a one-shot animator and disables any other.</summary>
    protected void Retire()
    {
        if (mode == SimpleAnimRunMode.PlayOnRequest_OneShot) Destroy(this);
        else Enabled = false;
    }

    /// <summary>Also ahead of creation, for a caller that reaches an inactive object. False if the template is faulty.</summary>
    protected bool EnsureSetUp()
    {
        if (inited || IsDoomed) return inited;
        var fault = mode == SimpleAnimRunMode.AnimateWhenVisible && GetComponent<Renderer>() == null
            ? "can't limit to animateWhenVisible with no Renderer attached"
            : SetUp();
        if (fault != null)
        {
            Complain($"{Label} - {fault}");
            Destroy(this);
            return false;
        }
        inited = true;
        Restart();
        if (PlaysOnRequest) Enabled = false;
        return true;
    }

    /// <summary>Prefers the given renderer's material, then that of the one here. Answers as <see cref="SetUp"/>.</summary>
    protected string? ChooseMaterial(Renderer? renderer, ref Material material)
    {
        if (renderer == null) renderer = GetComponent<Renderer>();
        if (renderer != null && renderer.Material != null) material = renderer.OwnMaterial();
        return material == null ? "no material to animate" : null;
    }
}
