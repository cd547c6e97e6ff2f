/*
 * Shows the chosen option's picture on a main button, which slides a row of option buttons out and
 * in. SlideOut fills each button with its picture and click action and plays the tweens forward;
 * SlideIn plays them backward and can have the pictures destroyed once they finish. A chosen
 * option goes through ManuallyChangeTo, which updates the main picture before it calls the owner.
 * The slidOut flag decides which way the next click goes. The option arrays are read by index up
 * to numOptions, so the parents, subparents and picture templates need at least that many entries.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A button that shows the current option, and slides out a button for each.</summary>
public class GenericSlideoutSelector : Component
{
    /// <summary>A touch beside the interface slides the options in.</summary>
    public bool autohide = true;

    public int numOptions = 3;
    public Action<int>? selectionDelegate;
    public Transform[] individualOptionsVisualTemplates = [];
    public GenericDelegateButton currentOptionParent = null!;

    /// <summary>The tweens on these buttons' objects run from hidden to slid out.</summary>
    public GenericDelegateButton[] slideoutOptionsParents = [];

    public SceneObject currentOptionSubparent = null!;
    public SceneObject[] slideoutOptionsSubparents = [];

    /// <summary>May be shorter than the options.</summary>
    public SceneObject[] slideoutOptionsHighlights = [];

    /// <summary>By option, the name beside its picture; empty where the pictures say enough.</summary>
    public Label[] slideoutOptionsNames = [];

    public Tween[] slideOutTweens = [];
    public bool destroyOptionsVisualWhenHidden = true;

    [Copied] int currentOption_;
    bool slidOut;

    public bool isSlidOut => slidOut;

    public int currentOption
    {
        get => currentOption_;
        // Changes the picture without telling the owner; ManuallyChangeTo does both. The value
        // must be a valid index into the picture templates.
        set
        {
            currentOption_ = value;
            ShowPicture(value, currentOptionSubparent);
        }
    }

    public void SetSelectionDelegate(Action<int>? callback, int numOptions, int selectedOptionOnStart) =>
        (selectionDelegate, this.numOptions, currentOption) = (callback, numOptions, selectedOptionOnStart);

    public void ManuallyChangeTo(int value)
    {
        currentOption = value;
        selectionDelegate?.Invoke(value);
    }

    /// <summary>Names the options, such as when the same pictures stand for other things.</summary>
    public void NameOptions(Func<int, string> nameOf)
    {
        foreach (var (option, label) in slideoutOptionsNames.Index()) label.Text = nameOf(option);
    }

    public virtual void SlideInOut()
    {
        if (slidOut) SlideIn();
        else SlideOut();
    }

    public void SlideIn()
    {
        if (!slidOut) return;
        for (var i = 0; i < numOptions; i++)
        {
            foreach (var tween in TweensOf(i))
            {
                tween.PlayReverse();
                // The pictures stay until the tween has run back, so they remain visible while
                // they slide in.
                if (destroyOptionsVisualWhenHidden) tween.Finished = slideoutOptionsSubparents[i].Transform.DestroyChildren;
            }
            if (i < slideoutOptionsHighlights.Length) slideoutOptionsHighlights[i].SetActive(false);
        }
        foreach (var tween in slideOutTweens) tween.PlayReverse();
        slidOut = false;
    }

    /// <summary>
    /// Puts the options in their hidden state without SlideIn, which would return at once because
    /// slidOut is still false.
    /// </summary>
    protected override void OnCreate()
    {
        currentOptionParent.SetOnClickDelegate(SlideInOut);
        for (var i = 0; i < numOptions; i++)
        {
            if (destroyOptionsVisualWhenHidden) slideoutOptionsSubparents[i].Transform.DestroyChildren();
            foreach (var tween in TweensOf(i))
            {
                tween.ResetToStart();
                tween.PlayReverse();
            }
        }
        foreach (var tween in slideOutTweens)
        {
            tween.ResetToStart();
            tween.PlayReverse();
        }
    }

    protected override void OnFrame()
    {
        // This may run on a list that is already in; SlideIn then does nothing.
        if (autohide && TouchTracker.newTouchJustOccured) SlideIn();
    }

    List<Tween> TweensOf(int option) => slideoutOptionsParents[option].GetComponents<Tween>();

    void SlideOut()
    {
        // A foreach variable is new for each round, so each click action keeps its own option. The
        // counter of a for loop would be shared, and with 3 options each button would pass 3.
        foreach (var option in Enumerable.Range(0, numOptions))
        {
            ShowPicture(option, slideoutOptionsSubparents[option]);
            slideoutOptionsParents[option].SetOnClickDelegate(() =>
            {
                ManuallyChangeTo(option);
                SlideIn();
            });
            foreach (var tween in TweensOf(option))
            {
                tween.PlayForward();
                // Removes the clean-up that an earlier SlideIn left behind, which would otherwise
                // destroy the new pictures when the forward run ends.
                tween.Finished = null;
            }
        }
        foreach (var tween in slideOutTweens) tween.PlayForward();
        slidOut = true;
    }

    void ShowPicture(int option, SceneObject parent)
    {
        // The old picture goes first, so a parent that is filled again does not collect several.
        parent.Transform.DestroyChildren();
        Instantiate(individualOptionsVisualTemplates[option], parent.Transform).ResetLocalPose();
    }
}
