/*
 * Gives the sample screens their words by saving a small table for one language and making the
 * game's texts load again.
 */
using System.Text.Json;

namespace Varkhold.Game.Tests.Samples;

/// <summary>The words of the sample screens.</summary>
static class SampleTexts
{
    static readonly string[] Languages = ["EN", "CS", "RU"];

    /// <summary>
    /// The key comes first, then the words in the order of Languages. A word cannot contain the
    /// dividing bar, and a repeated key throws.
    /// </summary>
    static readonly string[] Rows =
    [
        "all|All|Vše|Все",
        "craft|Craft|Vyrobit|Создать",
        "play|Play|Hrát|Играть",
        "seer|Bone Seer|Kostěný věštec|Костяной провидец",
        "golem_text|Its slam slows all who stand near.|Jeho úder zpomalí všechny poblíž.|Его удар замедляет всех, кто стоит рядом.",
        "options|Options|Nastavení|Настройки",
        "music|Music|Hudba|Музыка",
        "hints|Show hints|Zobrazovat rady|Показывать подсказки",
        "name|Your name|Tvé jméno|Ваше имя",
        "empty|Nobody has played this dungeon yet.|Tenhle žalář ještě nikdo nehrál.|В это подземелье ещё никто не играл.",
    ];

    public static void Use(string language)
    {
        // The key fills cell 0, so EN reads cell 1 and RU cell 3. An unknown language gives 0, and
        // each text is then its own key.
        var column = Array.IndexOf(Languages, language) + 1;
        var table = Rows.Select(row => row.Split('|')).ToDictionary(cells => cells[0], cells => cells[column]);
        Persistence.SaveOtherTable($"localizations_{language}", 1, JsonSerializer.Serialize(table));
        Tx.currentLanguageCode = language;
        Tx.Reinit();
    }
}
