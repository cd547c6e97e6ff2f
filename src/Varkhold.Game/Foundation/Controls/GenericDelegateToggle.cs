namespace Varkhold.Game.Foundation;

/// <summary>A button with two states, option A and option B.</summary>
public sealed class GenericDelegateToggle : ClickableControl
{
    public string sound_toggleToA = "", sound_toggleToB = "";

    /// <summary>Is told whether option A is now selected.</summary>
    public Action<bool>? clickDelegate;

    public SceneObject? optionASelectedIndicator, optionBSelectedIndicator;

    /// <summary>Off, it ignores clicks but still obeys the game.</summary>
    public bool togglingEnabled = true;

    [Copied] bool optionAEnabled_ = true;
    bool optionOnStartAlreadySet;

    public bool optionAEnabled
    {
        get => optionAEnabled_;
        set
        {
            optionAEnabled_ = value;
            if (optionASelectedIndicator != null) optionASelectedIndicator.SetActive(value);
            if (optionBSelectedIndicator != null) optionBSelectedIndicator.SetActive(!value);
        }
    }

    public float alpha
    {
        set
        {
            if (SceneObject.TryGetComponent<Widget>(out var uiWidget)) uiWidget.Alpha = value;
        }
    }

    public bool IsCurrentlyOptionAEnabled() => optionAEnabled;

    /// <summary>Only the first call sets the state.</summary>
    public void SetOnClickDelegate(Action<bool>? callback, bool optionAEnabledOnStart)
    {
        clickDelegate = callback;
        if (!optionOnStartAlreadySet) optionAEnabled = optionAEnabledOnStart;
        optionOnStartAlreadySet = true;
    }

    public void ManuallyToggleTo(bool value)
    {
        if (value == optionAEnabled) return;
        optionAEnabled = value;
        clickDelegate?.Invoke(value);
    }

    public override void Perform()
    {
        if (!togglingEnabled) return;
        AudioManager.Play(optionAEnabled ? sound_toggleToB : sound_toggleToA);
        ManuallyToggleTo(!optionAEnabled);
    }
}
