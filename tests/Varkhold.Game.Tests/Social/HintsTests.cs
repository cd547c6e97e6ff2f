/*
 * Tests the loading hints in a whole game that the constructor logs in and brings to the main menu
 * before a test begins. One test swaps the stored hint table for small ones and compares what
 * Hints.GetRandomHint returns for the player's level and tutorial phase. The other reads the
 * shipped table and lays its hints out on the scene transition cover, by language and screen,
 * gathering the problems to report them together at the end.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Social;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Social;

public sealed class HintsTests : IDisposable
{
    /// <summary>
    /// The experience must put the player at level 2 or above, because the cases build limits one
    /// level below and one above the player's own.
    /// </summary>
    const int Exp = 5000;

    readonly WholeGame game = new();

    public HintsTests()
    {
        game.LogIn(game.NewAccount().WithExp(Exp));
        game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    public void Dispose() => game.Dispose();

    [GameFact]
    public void A_hint_suits_the_players_level_never_shows_in_the_first_tutorial_and_the_table_is_read_once()
    {
        var level = PlayerInfo.level;
        Assert.InRange(level, 2, 100);
        (string Table, string? Shown)[] cases =
        [
            ($$"""{ "allHints": [{ "id": 7, "lvlMin": {{level}} }] }""", Tx.Text("hint_7")),
            ($$"""{ "allHints": [{ "id": 7, "lvlMax": {{level - 1}} }, { "id": 8, "lvlMin": {{level + 1}} }] }""", null),
            ("""{ "allHints": [] }""", null),
            ("""{ "allHints": null }""", null),
            ("{ \"allHints\": [", null),
        ];
        foreach (var (table, shown) in cases)
        {
            // Hints keeps the table it has read, so a saved one counts only after Reinit.
            Persistence.SaveOtherTable(ServerTable.Hints, 2, table);
            Hints.Reinit();
            Assert.Equal(shown, Hints.GetRandomHint());
        }

        // The table with a fitting hint comes back first, so that the null below can only be due
        // to the tutorial phase.
        Persistence.SaveOtherTable(ServerTable.Hints, 3, cases[0].Table);
        Hints.Reinit();
        TutorialManager.tutAPhase = TutorialPhase.SecondDungeon;
        Assert.Null(Hints.GetRandomHint());
        TutorialManager.tutAPhase = TutorialPhase.Over;

        // There is no Reinit here on purpose: hint 8 has no level limits and would suit the
        // player, so getting hint 7 proves that the stored table was not read again.
        Persistence.SaveOtherTable(ServerTable.Hints, 4, """{ "allHints": [{ "id": 8 }] }""");
        Assert.Equal(Tx.Text("hint_7"), Hints.GetRandomHint());
    }

    [GameFact]
    public void Every_shipped_hint_is_written_in_every_language_and_fits_the_cover()
    {
        var shipped = JsonHelper.FromJson<NetHints>(Persistence.GetOtherTable(ServerTable.Hints)!).allHints;
        Assert.True(shipped.Length >= 12, $"Only {shipped.Length} hints are shipped.");
        var cover = WindowManager.sceneTransitionEffect!;
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            foreach (var screen in FitEverywhere.Screens)
            {
                FitEverywhere.Resize(game, screen);
                foreach (var hint in shipped)
                {
                    var term = $"hint_{hint.id}";
                    var text = Tx.Text(term);
                    // A text equal to its own term counts as a missing translation.
                    if (text == term || text.Length == 0) problems.Add($"{language}: {term} has no text");
                    cover.HideSceneInstant();
                    cover.hintLabel.Text = text;
                    // Two frames lay the text out; waiting longer would let the cover lift and take the hint with it.
                    game.Host.Step(2);
                    problems.AddRange(Fit.Problems(cover.hintPanel.SceneObject).Select(problem => FitEverywhere.Line(term, screen, problem)));
                }
                FitEverywhere.Photograph(game, "hint", screen);
            }
        }
        // Size and language go back before the assertion, which ends the test if there are
        // problems.
        FitEverywhere.Resize(game, FitEverywhere.Usual);
        FitEverywhere.Speak("EN");
        cover.RevealSceneInstant();
        FitEverywhere.AssertNone(problems);
    }
}
