/*
 * Cleans a proposed name, then judges the cleaned text by its length and its characters. Player,
 * Dungeon and Chain are shared instances; the last two come from Title and differ only in their
 * limits. Check returns the fault together with the cleaned text, and that text is the one to
 * keep, since it is what was measured.
 */
using System.Buffers;

namespace Varkhold.Protocol;

/// <summary>How the name of a player, a dungeon or a chain is cleaned, and what it may then hold.</summary>
public sealed class NameRule
{
    const string Punctuation = " ':?!,.()-";
    const string PlayerCharacters = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ_";

    public const string TitleLetters =
        "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZäæǽöœüÄÜÖÀÁÂÃÅǺĀĂĄǍΑΆẢẠẦẪẨẬẰẮẴẲẶАàáâãåǻāăąǎªαάảạ" +
        "ầấẫẩậằắẵẳặаБбÇĆĈĊČçćĉċčДдÐĎĐΔðďđδÈÉÊËĒĔĖĘĚΕΈẼẺẸỀẾỄỂỆЕЭèéêëēĕėęěέεẽẻẹềếễểệеэФфĜĞĠĢΓГҐĝğġģγгґĤĦĥħÌÍÎÏĨĪĬǏĮİΗΉΊΙΪ" +
        "ỈỊИЫìíîïĩīĭǐįıηήίιϊỉịиыїĴĵĶΚКķκкĹĻĽĿŁΛЛĺļľŀłλлМмÑŃŅŇΝНñńņňŉνнÒÓÔÕŌŎǑŐƠØǾΟΌΩΏỎỌỒỐỖỔỘỜỚỠỞỢОòóôõōŏǒőơøǿºοόωώỏọồốỗ" +
        "ổộờớỡởợоПпŔŖŘΡРŕŗřρрŚŜŞȘŠΣСśŝşșšſσςсȚŢŤŦτТțţťŧтÙÚÛŨŪŬŮŰŲƯǓǕǗǙǛỦỤỪỨỮỬỰУùúûũūŭůűųưǔǖǘǚǜυύϋủụừứữửựуÝŸŶΥΎΫỲỸỶỴЙýÿŷ" +
        "ỳỹỷỵйВвŴŵŹŻŽΖЗźżžζзÆǼßĲĳŒƒξπβμψЁёЄєЇЖжХхЦцЧчШшЩщЪъЬьЮюЯя";

    readonly SearchValues<char> allowed;
    readonly Func<string, string> clean;

    NameRule(int minChars, int maxChars, string allowed, string allowedSummary, Func<string, string> clean)
    {
        (MinChars, MaxChars, AllowedSummary) = (minChars, maxChars, allowedSummary);
        // Prepared once per rule, so that each Check scans a name quickly even against the several
        // hundred characters of a title.
        this.allowed = SearchValues.Create(allowed);
        this.clean = clean;
    }

    /// <summary>
    /// Only outer spaces are forgiven. An inner one outlives the cleaning and is not in
    /// PlayerCharacters, so "a b" has UnallowedCharacters, while " ab " becomes "ab" and is
    /// TooShort.
    /// </summary>
    public static NameRule Player { get; } = new(NetPlayer.PLAYER_NAME_MIN_CHARS, NetPlayer.PLAYER_NAME_MAX_CHARS,
        PlayerCharacters, "A-Z 0-9 _", name => name.Trim(' ').Replace("  ", " "));

    public static NameRule Dungeon { get; } = Title(NetDungeonInfo.DUNGEON_NAME_MIN_CHARS, NetDungeonInfo.DUNGEON_NAME_MAX_CHARS);

    public static NameRule Chain { get; } =
        Title(NetDungeonChain.DUNGEON_CHAIN_NAME_MIN_CHARS, NetDungeonChain.DUNGEON_CHAIN_NAME_MAX_CHARS);

    public int MinChars { get; }
    public int MaxChars { get; }

    /// <summary>The allowed characters in short, as a message shows them.</summary>
    public string AllowedSummary { get; }

    public (NameFault Fault, string Cleaned) Check(string name)
    {
        var cleaned = clean(name);
        // Length is judged first and hides bad characters: the player name "é!" has two chars,
        // under the minimum of 3, and is TooShort.
        var fault = cleaned.Length < MinChars ? NameFault.TooShort
            : cleaned.Length > MaxChars ? NameFault.TooLong
            : cleaned.AsSpan().ContainsAnyExcept(allowed) ? NameFault.UnallowedCharacters
            : NameFault.None;
        return (fault, cleaned);
    }

    /// <summary>Trims the text and turns every run of white space in it into one space.</summary>
    public static string CollapseWhiteSpace(string text) =>
        string.Join(' ', text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// Titles may hold several words because Punctuation includes the space; a tab or line break
    /// also passes, as the cleaning turns it into one.
    /// </summary>
    static NameRule Title(int minChars, int maxChars) =>
        new(minChars, maxChars, TitleLetters + Punctuation, "A-Z 0-9" + Punctuation, CollapseWhiteSpace);
}
