/*
 * Covers the notices that appear over a screen without asking for an answer: toasts, stacked
 * popups and the loading indicator. Each test raises them through their static calls and then
 * reads the live objects for size, opacity, position or activity.
 */
using Varkhold.Content.Sounds;

namespace Varkhold.Game.Tests.Foundation;

public sealed class NoticeTests : ScreenTest
{
    public NoticeTests()
    {
        Host.Device.ScreenSize = (1600, 900);
        Open();
    }

    [GameFact]
    public void A_toast_widens_with_its_text_fades_in_its_third_second_and_can_be_renewed()
    {
        var toast = WindowManager.toastMessage;
        GenericToastMessage.Display(new string('x', 50));
        Player.Wait(2.5);
        Assert.Equal(720, toast.background!.Width);
        // The text fades between the second and third seconds, so at 2.5 it is half gone.
        // Displaying again restores full opacity at once and restarts the clock, and the toast is
        // gone 3.05 seconds after that.
        Assert.Equal(0.5f, toast.textLabel!.FinalAlpha, 0.02f);

        GenericToastMessage.Display("Again");
        Assert.Equal(1, toast.textLabel.FinalAlpha);
        Player.Wait(3.05);

        Assert.False(toast.SceneObject.Active);
        Assert.Equal([InterfaceSounds.Toast, InterfaceSounds.Toast], Host.PlayedSounds);
    }

    [GameFact]
    public void Popups_pile_up_and_close_ranks_when_one_is_clicked()
    {
        GenericPopup.Display("Slayer", "Defeat monsters in any dungeon: 40.", "12 / 40");
        GenericPopup.Display("Treasure hunter", "Collect coins in the dungeons of other players, as many as 400.", "120 / 400");
        GenericToastMessage.Display("You are now following Aldric.");
        GenericToastMessage.Display("The Sunken Halls", alternativeToastObject: true);
        WindowManager.RegisterActiveLoadingIndicatorUser(Global.instance);
        Player.Photograph("notices", settle: 0.8);
        // Taken before the click, because the remaining popup must move into exactly this place.
        var top = Scenes.FindAll<GenericPopup>()[0].Transform.Position;

        Player.Click("Slayer");
        Player.Wait(1);

        Assert.Equal(top, Assert.Single(Scenes.FindAll<GenericPopup>()).Transform.Position);
    }

    [GameFact]
    public void The_loading_indicator_stays_until_its_last_user_has_left()
    {
        Component first = Global.instance, second = first.Transform;
        // The first user registers twice but leaves once, so users must be held as a set: a plain
        // count would still stand at one after both have left, and the indicator would stay on.
        foreach (var user in new[] { first, first, second }) WindowManager.RegisterActiveLoadingIndicatorUser(user);
        var indicator = Scenes.Find<WindowManager>()!.loadingIndicator;

        WindowManager.DeregisterLoadingIndicatorUse(second);
        Assert.True(indicator.Active);
        WindowManager.DeregisterLoadingIndicatorUse(first);
        Assert.False(indicator.Active);
    }
}
