/*
 * Checks a name against a NameRule and, if asked, shows a toast naming the fault with the limit or
 * characters that the rule allows.
 */
namespace Varkhold.Game.Backend;

/// <summary>Tells the player what is wrong with a name.</summary>
static class NameRuleMethods
{
    /// <summary>
    /// Prefixes, not whole terms: Validate appends the fault, as in
    /// player_rename_invalidName_tooShort.
    /// </summary>
    public const string PlayerTerms = "player_rename_invalidName_", TitleTerms = "dungeonEdit_rename_invalidName_";

    public static (bool Valid, string Cleaned) Validate(this NameRule rule, string name, bool showErrorMessages,
        string termPrefix)
    {
        var (fault, cleaned) = rule.Check(name);
        if (fault != NameFault.None && showErrorMessages)
        {
            GenericToastMessage.Display(fault switch
            {
                NameFault.TooShort => Tx.Text(termPrefix + "tooShort", rule.MinChars),
                NameFault.TooLong => Tx.Text(termPrefix + "tooLong", rule.MaxChars),
                _ => Tx.Text(termPrefix + "unallowedCharacters", rule.AllowedSummary),
            });
        }
        // The cleaned name comes back even with a fault, so callers must look at Valid first.
        return (fault == NameFault.None, cleaned);
    }
}
