/*
 * Checks what the Escape key and the window manager do when lists, dialogs, windows and scenes lie
 * on top of each other. OpenWithWindow builds a screen whose button opens a language window, and
 * the tests then press keys, click or ask the manager who may use the back button.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

public sealed class BackButtonTests : ScreenTest
{
    [GameFact]
    public void Each_Escape_undoes_only_the_topmost_thing()
    {
        OpenWithWindow();
        var list = Scenes.Find<PopupList>()!;
        var states = new List<string>();

        Player.Click(list);
        Escape();
        ValueInputDialog.Display("Name", "", 10, Heard.Add, Note("cancelled"));
        for (var i = 0; i < 3; i++) Escape();

        // The four presses close the open list, then the dialog with its field, then the window,
        // and at last leave Options for MainMenu. The list and the dialog are gone already when
        // their states are noted, so the first two entries are equal.
        Assert.Equal(["window Options", "window Options", "Options", "MainMenu"], states);
        Assert.Empty(Heard);

        void Escape()
        {
            Player.Press(Key.Escape);
            Host.Step();
            // The list belongs to the window and may be gone once that closes, hence the null test
            // first.
            states.Add((list != null && list.IsOpen ? "list " : "") + (TextInput.Focused != null ? "field " : "")
                + (WindowManager.activeDialog != null ? "dialog " : "") + (WindowManager.SomeWindowVisible() ? "window " : "")
                + currentScene);
        }
    }

    [GameFact]
    public void A_window_hides_the_screens_elements_until_it_is_closed_and_can_be_brought_back()
    {
        OpenWithWindow();
        Assert.False(Player.CanSee("Retry"));

        Player.Click("Close");
        Player.Sees("Retry");
        WindowManager.ShowPreviousWindow(true);

        // The window brought back is the same type but no longer counts as shown for the first
        // time.
        Assert.Equal((WindowType.SelectLanguageWindow, false),
            (WindowManager.GetActiveWindowType(), WindowManager.activeWindow!.firstShow));
    }

    [GameFact]
    public void The_latest_living_blocker_owns_the_key()
    {
        Open();
        var (below, top) = (new SceneObject().Transform, new SceneObject().Transform);
        WindowManager.RegisterHwBackButtonBlocker(below);
        WindowManager.RegisterHwBackButtonBlocker(top);

        // Deregistering the lower blocker does not affect the top one, which keeps the key; null
        // asks on behalf of no blocker and is refused.
        WindowManager.DeregisterHwBackButtonBlocker(below);
        Assert.Equal([false, false, true], new[] { null, below, top }.Select(WindowManager.HwBackButtonAvailable));

        // The top blocker is destroyed without deregistering. The key then falls to the one below,
        // and a caller without a blocker is still refused.
        EngineObject.DestroyImmediately(top.SceneObject);
        Assert.Equal([false, true], new[] { null, below }.Select(WindowManager.HwBackButtonAvailable));
    }

    void OpenWithWindow()
    {
        Open(scene =>
        {
            scene.AddWindow(WindowType.SelectLanguageWindow,
                Modal(Icons.Settings, Label("language"), DropDown("English", "Česky"))
                .WithCorner(CloseButton().As<HideActiveWindowButton>()).With<Window>());
            var opener = Button("retry").As<ShowWindowButton>(button => button.window = WindowType.SelectLanguageWindow);
            // The opener is itself among the elements to hide, so "Retry" shows whether a window
            // is up.
            scene.Windows.elementsToHide = [opener.SceneObject];
            return Stack(opener.Docked(Dock.Center));
        });
        Player.Click("Retry");
    }
}
