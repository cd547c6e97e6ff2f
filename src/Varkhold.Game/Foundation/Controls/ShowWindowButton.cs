/*
 * A click passes the configured window and its outer click area setting to WindowManager, after
 * the button's sound.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Opens one of the scene's windows.</summary>
public sealed class ShowWindowButton : FixedActionButton
{
    public WindowType window = WindowType.Nonexistent;
    public bool enableOuterWindowClickArea = true;

    protected override void Act() => WindowManager.ShowWindow(window, enableOuterWindowClickArea);
}
