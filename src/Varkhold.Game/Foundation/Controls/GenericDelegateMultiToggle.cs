/*
 * Steps through a set number of options, one for each click, and returns to the first after the
 * last. The owner hands over the callback, the count and the starting option together, which
 * lights an indicator but calls nothing back. A click works out the next index, plays its sound
 * and passes it to ManuallyToggleTo.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A button that goes round its options.</summary>
public sealed class GenericDelegateMultiToggle : ClickableControl
{
    public int numOptions = 3;
    public Action<int>? clickDelegate;

    /// <summary>By option; may be shorter than the options.</summary>
    public string[] toggleSounds = [];

    public SceneObject[] optionSelectedIndicator = [];

    [Copied] int currentOption_;

    public int currentOption
    {
        get => currentOption_;
        set
        {
            currentOption_ = value;
            for (var i = 0; i < optionSelectedIndicator.Length; i++) optionSelectedIndicator[i].SetActive(i == value);
        }
    }

    public void SetOnClickDelegate(Action<int>? callback, int numOptions, int selectedOptionOnStart) =>
        (clickDelegate, this.numOptions, currentOption) = (callback, numOptions, selectedOptionOnStart);

    public void ManuallyToggleTo(int value)
    {
        currentOption = value;
        clickDelegate?.Invoke(value);
    }

    public override void Perform()
    {
        if (clickDelegate == null) return;
        // With 3 options, option 2 leads to (2 + 1) % 3 = 0; a count of 0 would throw here.
        var next = (currentOption + 1) % numOptions;
        AudioManager.Play(toggleSounds.ElementAtOrDefault(next));
        ManuallyToggleTo(next);
    }
}
