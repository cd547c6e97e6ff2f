/*
 * Fills a grid with one object per data item and shows it until an item is picked or a touch hides
 * it. Display does the whole job: it clears the grid, creates and initialises the options, wires
 * their buttons, then lays out and activates the list. Each call starts from an empty grid, so the
 * list keeps no selection of its own.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A list of options that is built from data, and goes away once one is chosen.</summary>
public sealed class GenericDynamicListSelector : Component
{
    /// <summary>A touch beside the interface hides the list.</summary>
    public bool autohide = true;

    public Grid grid = null!;
    public ScrollView scrollView = null!;

    public void Display<T, U>(Action<U> selectionDelegate, T optionObjectTemplate, IEnumerable<U> optionsData,
        Action<T, U> initOptionObjectWithDataFunction) where T : Component
    {
        grid.Transform.DestroyChildren();
        foreach (var item in optionsData)
        {
            var option = Instantiate(optionObjectTemplate);
            initOptionObjectWithDataFunction(option, item);
            option.Transform.SetParent(grid.Transform, keepWorldPose: false);
            option.Transform.ResetLocalPose();
            if (option.SceneObject.TryGetComponent<GenericDelegateButton>(out var button))
            {
                button.SetOnClickDelegate(() =>
                {
                    // The choice is reported before the list hides, so a callback that displays
                    // this same list again would see it hidden at once.
                    selectionDelegate(item);
                    Hide();
                });
            }
            else
            {
                Log.Info("--- Option is missing a GenericDelegateButton component! " +
                    "there's no way to know wether it has been clicked on");
            }
        }
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        if (autohide && TouchTracker.newTouchJustOccured) Hide();
    }
}
