/*
 * Checks what survives between starts of the game on one device. An Installation keeps the data
 * folder and the clock, and each Launch runs a new WholeGame on it, disposed before the next
 * begins. What one launch leaves behind, such as preferences, downloaded tables and the sign-in
 * key, is therefore what the next one finds. Between launches the tests move the clock or damage
 * files.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Backend;

public sealed class RestartTests : IDisposable
{
    /// <summary>
    /// Includes the request for the texts, and has to change when a first start fetches more or
    /// fewer tables.
    /// </summary>
    const int TablesWithTheTexts = 23;

    readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void The_first_start_makes_an_account_and_later_ones_download_only_what_changed()
    {
        var id = installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.ReachFirstRunChoice();
            Assert.Equal(TablesWithTheTexts, game.Downloads.Length);
            game.Player.Click("New adventure");
            game.GetIn();
            Assert.Equal(SceneInfo.Scene.DungeonPlayer, SceneInfo.currentScene);
            TutorialManager.tutAPhase = TutorialPhase.Over;
            game.Settle();
            return Persistence.GetPlayerId();
        });

        Assert.Empty(DownloadsOfAStart(id));

        // The season's table is the one that changes by itself.
        installation.UtcNow = installation.UtcNow.AddMonths(1);
        Assert.Equal("get_season_info", Assert.Single(DownloadsOfAStart(id)));
        // The new season's table was kept by the start before, so nothing is left to fetch.
        Assert.Empty(DownloadsOfAStart(id));
    }

    [Fact]
    public void The_sign_in_key_finds_the_account_after_the_preferences_are_lost()
    {
        var id = installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            var account = game.LogIn();
            game.LinkThisComputer();
            return account.Id;
        });
        // This loses the stored account and the accepted terms, but not the sign-in key, which has
        // a folder of its own.
        File.Delete(Path.Combine(installation.DataFolder, "preferences.json"));

        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.AcceptTerms();
            Assert.Equal(id, game.GetIn());
            // Reaching the same id without creating a player shows that the key led back to the
            // account.
            Assert.Empty(game.Network.Sent(ActionNames.CreatePlayer));
        });
    }

    [Fact]
    public void A_damaged_sign_in_key_is_left_alone_and_not_tried_again()
    {
        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.ReachFirstRunChoice();
            Assert.False(Persistence.GetBoolPref(Controls_Splash.AutoLinkAttemptedKey, false));
        });
        // The first launch left exactly one key file but recorded no attempt to use it, so the
        // next launch will try.
        var key = Assert.Single(Directory.GetFiles(Path.Combine(installation.DataFolder, "sign-in")));
        File.WriteAllText(key, "damaged");

        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.Await("New adventure");
            Assert.True(Persistence.GetBoolPref(Controls_Splash.AutoLinkAttemptedKey, false));
            // The attempt is recorded although no request went out: the damaged key fails on the
            // device, before the server is asked.
            Assert.Empty(game.Network.Sent(ActionNames.AttemptLoggingInUsingLoginService));
        });
        Assert.Equal("damaged", File.ReadAllText(key));
    }

    [Fact]
    public void A_change_of_language_fetches_its_texts_and_outlasts_a_restart()
    {
        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.ReachFirstRunChoice();
            // Drops the requests of the start, so that the count below covers the change of
            // language alone.
            game.Network.Forget();
            game.Player.Click("Language");
            game.Player.Photograph("splash-languages", settle: 0.6);
            game.Player.Click("Deutsch");
            game.Await("Neues Abenteuer");
            Assert.Single(game.Network.Sent(ActionNames.GetLocalizations));
        });

        installation.Launch(device =>
        {
            using var game = new WholeGame(device);
            game.Await("Neues Abenteuer");
            // The German texts come from the device, as does the choice of language.
            Assert.Empty(game.Downloads);
        });
    }

    /// <summary>
    /// The id shows that the start used the stored account instead of making another.
    /// </summary>
    string[] DownloadsOfAStart(long id) => installation.Launch(device =>
    {
        using var game = new WholeGame(device);
        Assert.Equal(id, game.GetIn());
        return game.Downloads;
    });
}
