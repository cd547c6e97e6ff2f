/*
 * Validates chain names with the dungeon editor's message terms, and tells whether this app is new
 * enough for a chain.
 */
namespace Varkhold.Game.Backend;

/// <summary>What the game adds to a chain's record.</summary>
public static class NetDungeonChainMethods
{
    extension(NetDungeonChain chain)
    {
        public static (bool Valid, string Cleaned) ValidateName(string name, bool showErrorMessages) =>
            NameRule.Chain.Validate(name, showErrorMessages, NameRuleMethods.TitleTerms);

        // An equal version passes.
        public bool IsCompatibleWithThisApp() => Global.appVersionInt >= chain.compatibilityVersion;
    }
}
