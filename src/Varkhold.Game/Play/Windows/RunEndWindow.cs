/*
 * Gives the windows that end a run a common refresh, a block on the back button and helpers for
 * whole groups of buttons. Refresh decides whether a request counts and then leaves the content to
 * the subclass's Fill.
 */
namespace Varkhold.Game.Play;

/// <summary>A window after a run, which the player leaves only through its own buttons.</summary>
public abstract class RunEndWindow : Window
{
    protected static bool isPartOfDungeonChain => Controls_DungeonPlayer.currentDungeonPlayerMode.IsDungeonChainPlayMode();

    public sealed override bool CanBeHiddenByBackButton() => false;

    public sealed override void Refresh(bool calledInternally)
    {
        // Internal refreshes go through even while outside requests are being ignored.
        if (calledInternally || !ignoreExternallyCalledRefreshRequests) Fill();
    }

    /// <summary>
    /// A null action leaves the button visible but without effect. Omitting alpha resets it to 1,
    /// which undoes earlier dimming.
    /// </summary>
    protected static void Bind(IEnumerable<GenericDelegateButton> buttons, Action? action, float alpha = 1)
    {
        foreach (var button in buttons) (button.clickDelegate, button.alpha) = (action, alpha);
    }

    protected static void SetShown(IEnumerable<GenericDelegateButton> buttons, bool shown)
    {
        foreach (var button in buttons) button.SceneObject.SetActive(shown);
    }

    protected abstract void Fill();
}
