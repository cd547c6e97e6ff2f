/*
 * Checks the choice of language, the writing of numbers and times, and the replacement of the
 * built-in texts by a saved table. Each test prepares the device or the stored data first and then
 * asks Tx.
 */
using System.Globalization;

namespace Varkhold.Game.Tests.Foundation;

public sealed class TxTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [GameTheory]
    [InlineData("es-ES", "ES", "EN", "Retry")]
    [InlineData("cs-CZ", "CS", "CS", "Opakovat")]
    [InlineData("zh-TW", "ZHTW", "EN", "Retry")]
    [InlineData("", "EN", "EN", "Retry")]
    public void The_first_language_is_the_devices_if_the_game_speaks_it(string culture, string deviceCode, string chosen, string retry)
    {
        // Has to precede the first use of Tx, which settles the language and stores it: Spanish is
        // recognised as ES, yet EN is chosen.
        host.Device.Culture = CultureInfo.GetCultureInfo(culture);

        Assert.Equal((deviceCode, retry), (Tx.GetDeviceLanguageCode(), Tx.Text("retry")));
        Assert.Equal(chosen, Persistence.GetStringPref("currentLanguage", null));
    }

    [GameTheory]
    [InlineData("FR", "1,16 2,5")]
    [InlineData("RU", "1,16 2,5")]
    [InlineData("EN", "1.16 2.5")]
    public void Decimals_are_written_as_the_chosen_language_writes_them_on_any_system(string language, string written)
    {
        // The invariant culture writes a point, so a comma can only come from the chosen language.
        host.Device.Culture = CultureInfo.InvariantCulture;
        Tx.currentLanguageCode = language;

        Assert.Equal(written, $"{Tx.ToStringF(1.161f)} {Tx.ToStringF_max1dec(2.5f)}");
    }

    [GameFact]
    public void A_cached_table_replaces_the_built_in_texts_and_a_missing_term_is_an_error()
    {
        Persistence.SaveOtherTable("localizations_EN", 1, """
            { "score": "%1% of ％2％ %n% %3%", "countdown_minutes": " min", "countdown_hours": " h", "card_name_a": "Axe" }
            """);
        // Makes Tx take up the saved table. It replaces the built-in one whole, which is why
        // "retry" is missing below.
        Tx.Reinit();

        Assert.Equal("3 of 10\n%3%", Tx.Text("score", 3, 10));
        Assert.Equal(("Axe", ""), (Tx.GetLocalizedCardName("A"), Tx.GetLocalizedCardLore("A")));
        // Times round up: 59 seconds is 1 min, 3599 is 60 min, and 3601 is already 2 h. Zero is
        // written in hours.
        Assert.Equal(["0 h", "1 min", "60 min", "1 h", "2 h"], new long[] { 0, 59, 3599, 3600, 3601 }.Select(Tx.SecondsToTimeString));
        Assert.Equal("-1 234 567", Tx.ToString(-1234567));
        host.ExpectError("Term invalid!!! -> retry", () => Assert.Equal("", Tx.Text("retry")));
    }
}
