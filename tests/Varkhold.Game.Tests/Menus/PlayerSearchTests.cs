/*
 * Drives the dialog that finds a player by name, from typing to the visit of the profile found.
 * The constructor puts two players on the server and logs in as one, so that searches can meet
 * another player, the own name or nobody. Most tests start from OpenOnTheProfile, which also
 * clears the record of requests, so their counts cover only what the test itself does. Whether a
 * request was sent matters as much as what is shown, because some names are settled without asking
 * the server.
 */
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Menus;

/// <summary>Finding a player by name, against players that the server really holds.</summary>
public sealed class PlayerSearchTests : RunTest
{
    readonly TestAccount rowan;

    /// <summary>
    /// Mason only has to exist on the server and never logs in. Waiting for the main menu gives the
    /// tests a finished log-in to start from.
    /// </summary>
    public PlayerSearchTests()
    {
        Game.NewAccount().WithName("Mason");
        rowan = Game.NewAccount().WithName("Rowan");
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
    }

    /// <summary>
    /// Fetched at each use, as the dialog is closed and opened again within some tests.
    /// </summary>
    static SearchPlayerDialog Dialog => SubControls_PlayersProfile.searchPlayerDialog!;

    [GameFact]
    public void A_player_found_from_the_main_menu_opens_with_the_profile_already_loaded()
    {
        // The news of the daily goals comes up over the main menu, so it is put away before the
        // search can be clicked.
        Player.Sees("Three new daily goals");
        Player.Wait(1.1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);

        Player.Click("Find a player");
        // The player is called Mason, so both the spaces and the small first letter must be
        // overlooked.
        Player.Type(" mason ");
        Player.Click("Search");
        Player.Sees("Visit profile");
        // The name is compared as it is looked up, so the spaces round it leave the way open.
        Player.Wait(0.2);
        Player.Sees("Visit profile");
        Player.Screenshot("search-found");

        // Drops the requests made so far. The empty record at the end then proves that the visit
        // used the profile the search had brought.
        Game.Network.Forget();
        Player.Click("Visit profile");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Mason");
        Game.Settle();
        Assert.Empty(Game.Network.Sent(ActionNames.GetPlayerProfileInfo));
    }

    /// <summary>
    /// Two letters, sixteen letters and a hyphen are each turned down without a request. The spaces
    /// of the last row are cut off first, which leaves a_b, a valid name that the server is asked
    /// for.
    /// </summary>
    [GameTheory]
    [InlineData("ab", false, "ab")]
    [InlineData("abcdefghijklmnop", false, "abcdefghijklmnop")]
    [InlineData("Ma-son", false, "Ma-son")]
    [InlineData(" a_b ", true, "a_b")]
    public void A_name_that_nobody_has_finds_nothing_and_the_search_comes_back_with_it(string typed, bool isSent, string shownAgain)
    {
        OpenOnTheProfile();
        // Set rather than typed, as a pasted name would be: the field stops typing at the longest name.
        Dialog.input.Value = typed;
        Player.Click("Search");

        Player.Sees("No player has this name.");
        // The message is the same either way, so only the count tells a name turned down here from
        // one the server did not know.
        Assert.Equal(isSent ? 1 : 0, Game.Network.Sent(ActionNames.GetPlayerProfileInfoByName).Count);
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeDialog == Dialog, what: "the search");
        Assert.Equal(shownAgain, Dialog.input.Value);
    }

    [GameFact]
    public void The_own_name_in_any_case_closes_the_search_without_asking()
    {
        OpenOnTheProfile();
        // Differs from Rowan in the case of every letter and must still count as the own name.
        Player.Type("rOWAN");
        Player.Click("Search");

        Assert.Null(WindowManager.activeDialog);
        Assert.Empty(Game.Network.Sent(ActionNames.GetPlayerProfileInfoByName));
    }

    [GameFact]
    public void Editing_a_found_name_asks_for_a_new_search_and_reopening_shows_the_name_searched_last()
    {
        OpenOnTheProfile();
        Player.Type("Mason");
        Player.Press(Key.Enter);
        Player.Sees("Visit profile");

        // One more letter makes the text differ from the name that was found, so the button must
        // fall back from visiting to searching.
        Player.Click(Target.Named("Input"));
        Player.Type("x");
        Player.Sees("Search");
        Player.DoesNotSee("Visit profile");

        Player.Press(Key.Escape);
        Assert.Null(WindowManager.activeDialog);
        Player.Click("Find a player");
        // The edited text was never searched for, so Mason comes back without the x.
        Assert.Equal("Mason", Dialog.input.Value);
    }

    [GameFact]
    public void The_name_searched_last_comes_back_chosen_so_that_typing_replaces_it()
    {
        OpenOnTheProfile();
        Player.Type("Mason");
        Player.Press(Key.Enter);
        Player.Sees("Visit profile");
        Player.Press(Key.Escape);

        Player.Click("Find a player");
        Player.WaitUntil(() => WindowManager.activeDialog == Dialog, what: "the search");
        Player.Type("Rowan");
        // Were the old name not selected, the field would hold both names together.
        Assert.Equal("Rowan", Dialog.input.Value);
    }

    [GameFact]
    public void Typing_up_to_the_longest_name_says_that_no_more_fits()
    {
        OpenOnTheProfile();
        // Exactly as long as allowed, so of the text typed below just the last two letters must be
        // lost.
        var longest = new string('a', NetPlayer.PLAYER_NAME_MAX_CHARS);
        Player.DoesNotSee(Tx.Text("menu_searchPlayer_atLimit", NetPlayer.PLAYER_NAME_MAX_CHARS));
        Player.Type(longest + "bc");
        Assert.Equal(longest, Dialog.input.Value);
        Player.Sees(Tx.Text("menu_searchPlayer_atLimit", NetPlayer.PLAYER_NAME_MAX_CHARS));
        Player.Screenshot("search-at-limit");

        // One letter below the limit there is room again, and the hint goes.
        Player.Press(Key.Backspace);
        Player.DoesNotSee(Tx.Text("menu_searchPlayer_atLimit", NetPlayer.PLAYER_NAME_MAX_CHARS));
    }

    [GameFact]
    public void Enter_searches_and_a_second_Enter_visits_the_player_found()
    {
        OpenOnTheProfile();
        Player.Type("Mason");
        Player.Press(Key.Enter);
        Player.Sees("Visit profile");

        // The same key now visits, because the dialog has a result for the text it holds.
        Player.Press(Key.Enter);
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Mason");
    }

    [GameFact]
    public void Any_other_failure_of_the_search_signs_in_anew()
    {
        OpenOnTheProfile();
        // This refusal is not the answer for an unknown name, so it must lead back to the splash
        // scene instead of the message that nobody was found.
        Game.Network.Refuse(ActionNames.GetPlayerProfileInfoByName, NetRequestExceptionType.InvalidIdException);
        Player.Type("Mason");
        Player.Click("Search");

        Player.WaitUntil(() => currentScene == Scene.Splash, what: "the splash scene");
    }

    [GameFact]
    public void The_search_fits_in_every_language_and_on_every_screen_while_it_is_ready_and_once_it_has_found()
    {
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // Opened anew after each change of language, so the dialog is measured with that
            // language's texts.
            OpenOnTheProfile();
            Dialog.input.Value = "Mason";
            problems.AddRange(FitEverywhere.OnEveryScreen(Game, "search-ready", Dialog.SceneObject));
            Player.Press(Key.Enter);
            // Waits on the button's action and not on its caption, which differs by language.
            Player.WaitUntil(() => Dialog.visitButton.HasValidOnClickDelegate());
            problems.AddRange(FitEverywhere.OnEveryScreen(Game, "search-found", Dialog.SceneObject));
            Player.Press(Key.Escape);
        }
        // Set back before the assert, which may throw and would otherwise leave the last language
        // in place.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    /// <summary>
    /// The request record is cleared last, so that nothing sent while the profile opened counts in
    /// a test.
    /// </summary>
    void OpenOnTheProfile()
    {
        Game.Open(Scene.Profile);
        Player.Click("Find a player");
        Player.WaitUntil(() => WindowManager.activeDialog == Dialog, what: "the search");
        Game.Network.Forget();
    }
}
