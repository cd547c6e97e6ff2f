/*
 * Drives the options screen and its credits, and compares what the player hears and sees with what
 * is stored, scheduled and sent. Most tests start with Open, which makes sure that the sign-in key
 * is not linked already, and then act through Page, the current instance of the options. The test
 * with two accounts logs in by itself, because it needs the key linked to the first before the
 * second asks for it.
 */
using System.Xml.Linq;
using Microsoft.Extensions.Logging;
using Varkhold.Engine.Audio;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

public sealed class OptionsTests : IDisposable
{
    readonly WholeGame game = new();

    Driver Player => game.Player;

    static SubControls_Options Page => SubControls_Options.instance!;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void A_volume_is_heard_at_once_and_kept_only_once_the_page_is_left()
    {
        Open();
        // Merely opening the page must not play the sample. The list is then cleared, so that
        // whatever it holds after the click was caused by the slider.
        Assert.DoesNotContain(Page.soundsVolumeSample, game.Host.PlayedSounds);
        game.Host.PlayedSounds.Clear();
        Player.Click(Page.soundsVolumeSlider);
        Assert.NotEmpty(game.Host.PlayedSounds);
        Player.Click(Page.musicVolumeSlider);

        Assert.Equal(0.5f, AudioManager.SoundVolume, 0.05f);
        // The slider's value is scaled by the music's own maximum, so half way means half of that
        // maximum and not 0.5.
        Assert.Equal(0.5f * AudioVolumeController.maxMusicMasterVolume, AudioManager.MusicVolume, 0.02f);
        // The stored volumes are still at 1 while the page is open, although the new ones can
        // already be heard.
        Assert.Equal((1f, 1f), (Persistence.GetSoundsVolume(), Persistence.GetMusicVolume()));

        // Changing to the credits already counts as leaving the page, so the volume is stored
        // here, before the screen itself is closed.
        Player.Click("Credits");
        Assert.Equal(0.5f, Persistence.GetSoundsVolume(), 0.05f);
        Player.Click("Options");
        Assert.Equal(0.5f, Page.soundsVolumeSlider.Value, 0.05f);
        Player.Press(Key.Escape);
        game.WaitFor(Scene.MainMenu);
        Assert.Equal(0.5f, Persistence.GetMusicVolume(), 0.05f);
    }

    [GameFact]
    public void The_screen_opens_on_the_options_even_when_it_was_left_on_the_credits()
    {
        Open();
        Player.Screenshot("options");
        Player.Click("Credits");
        Player.Sees("SkiaSharp");
        Player.Wait(0.5);
        Player.Screenshot("options-credits");
        // Only labels that are running count, and a label's whole text must equal the package's
        // name; a name within a longer sentence would not be found.
        var credited = Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text).ToHashSet();
        Assert.All(ReferencedPackages(), package => Assert.Contains(package, credited));
        Player.Press(Key.Escape);
        game.WaitFor(Scene.MainMenu);

        game.Open(Scene.Options);
        // The subview is held in a static member and could outlive the screen, so opening the
        // screen has to set it back.
        Assert.Equal(Controls_OptionsCredits.Subview.Options, Controls_OptionsCredits.currentSubview);
        Assert.True(Page.Enabled && Page.soundsVolumeSlider.IsRunning);
        Assert.False(Player.CanSee("SkiaSharp"));
    }

    [GameFact]
    public void Notifications_switched_on_twice_are_planned_once_and_off_cancels_them()
    {
        Open();
        Player.Click("Off");
        Assert.False(NotificationManager.notificationsEnabled);
        Assert.Empty(DeviceNotifications.Scheduled);
        Assert.True(Page.notificationsDisabledIndicator.Active && !Page.notificationsEnabledIndicator.Active);

        Player.Click("On");
        // The number after the first click is the measure for the second: planning again without
        // cancelling would raise it.
        var planned = DeviceNotifications.Scheduled.Count;
        Player.Click("On");

        Assert.True(NotificationManager.notificationsEnabled);
        Assert.True(Page.notificationsEnabledIndicator.Active && !Page.notificationsDisabledIndicator.Active);
        Assert.Equal(planned, DeviceNotifications.Scheduled.Count);
    }

    [GameFact]
    public void A_second_click_on_link_sends_nothing_and_the_spinner_stays_until_the_answer()
    {
        var account = Open();
        game.Network.Stall(ActionNames.LinkLoginService);
        // The method is called twice in a row with no frame between, while the network holds back
        // the answer, so the second call surely meets an unanswered first one.
        Page.LinkPlatformLoginServiceFunc();
        Page.LinkPlatformLoginServiceFunc();
        Player.Wait(0.5);

        Assert.Single(game.Network.Sent(ActionNames.LinkLoginService));
        Assert.True(Spinner.Active);

        game.Network.Mend();
        game.Host.Step(1, 13);
        game.Settle();
        Player.Wait(0.2);
        // The held-up request goes out once more after the network is mended, which makes two in
        // all; the second click has still added none.
        Assert.Equal(2, game.Network.Sent(ActionNames.LinkLoginService).Count);
        Assert.False(Spinner.Active);
        Assert.True(PlayerInfo.linkedPlatform_android);
        Player.Sees("Unlink");

        Player.Click("Unlink");
        Player.Click("OK");
        game.Settle();
        Player.Sees("Link");
        Assert.False(PlayerInfo.linkedPlatform_android);
        // The link must be gone from the server's stored account too, not only from the game's own
        // copy.
        Assert.False(account.Stored.linkedPlatform_android);
    }

    [GameFact]
    public void A_key_linked_to_another_account_offers_that_account_without_logging_its_password()
    {
        var first = game.NewAccount();
        game.LogIn(first);
        game.Open(Scene.Options);
        Player.Click("Link");
        game.Settle();
        Assert.True(PlayerInfo.linkedPlatform_android);

        var lines = new LogLines();
        // The sink is shared by the whole process, so the old one is kept and put back in the
        // finally block, even when a check fails in between.
        var sink = Log.Sink;
        Log.Sink = lines;
        try
        {
            game.LogIn(game.NewAccount());
            game.Open(Scene.Options);
            Player.Click("Link");
            Player.Sees(Tx.Text("accountConnect_alreadyLinkedElsewhere_title"));
            Player.Screenshot("options-other-account");
            // While the offer is still open, the player must already be logged out of the sign-in
            // service.
            Assert.False(LoginServices.IsCurrentlyLoggedIn());
            Player.Click("OK");
            game.WaitFor(Scene.MainMenu);
        }
        finally
        {
            Log.Sink = sink;
        }

        Assert.Equal(first.Id, PlayerInfo.id);
        // Read after the switch, this is the password of the first account, which the game had to
        // receive in order to change over to it.
        var password = Persistence.GetPlayerPass()!;
        // An empty log would pass the next check without proving anything.
        Assert.NotEmpty(lines.Written);
        Assert.DoesNotContain(lines.Written, line => line.Contains(password, StringComparison.Ordinal));
    }

    /// <summary>Every package that a project of the game refers to, or downloads, as the credits must name it.</summary>
    static IEnumerable<string> ReferencedPackages()
    {
        // Climbs from the test's output folder to the nearest one with a solution file, so the
        // tests have to run from somewhere below it.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetFiles("*.slnx").Length == 0) folder = folder.Parent!;
        // Element names are compared without their XML namespace, and a package that several
        // projects use is returned once.
        return Directory.GetFiles(Path.Combine(folder.FullName, "src"), "*.csproj", SearchOption.AllDirectories)
            .SelectMany(project => XDocument.Load(project).Descendants())
            .Where(item => item.Name.LocalName is "PackageReference" or "PackageDownload")
            .Select(item => (string)item.Attribute("Include")!).Distinct();
    }

    static SceneObject Spinner => Scenes.Find<WindowManager>()!.loadingIndicator;

    TestAccount Open()
    {
        // The main menu links the key by itself at a first visit; these tests link it from the options.
        Persistence.SetBoolPref(Controls_Splash.AutoLinkAttemptedKey, true);
        // This and the preference above must come before the login, because the visit to the menu
        // that follows it could otherwise link the key.
        LoginServices.PlatformLogOut();
        var account = game.LogIn();
        game.Open(Scene.Options);
        Player.Wait(0.5);
        return account;
    }

    /// <summary>Every line that the game writes to its log, exceptions and all.</summary>
    sealed class LogLines : ILogger
    {
        public List<string> Written { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        /// <summary>
        /// No level is filtered out, so the search for the password covers the most detailed lines
        /// as well.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) => Written.Add($"{formatter(state, exception)} {exception}");
    }
}
