/*
 * Validates dungeon names, checks the app's version against a dungeon's published and
 * under-construction content, and looks up the properties of its skin and shardstone.
 */
namespace Varkhold.Game.Backend;

/// <summary>What the game adds to a dungeon's record.</summary>
public static class NetDungeonInfoMethods
{
    extension(NetDungeonInfo dungeon)
    {
        public static (bool Valid, string Cleaned) ValidateName(string name, bool showErrorMessages) =>
            NameRule.Dungeon.Validate(name, showErrorMessages, NameRuleMethods.TitleTerms);

        public bool IsPublishedVersionCompatibleWithThisApp() => Global.appVersionInt >= dungeon.compatibilityVersionPublished;

        // Judged apart from the published version, so the app may pass one check and fail the
        // other.
        public bool IsUnderConstructionVersionCompatibleWithThisApp() =>
            Global.appVersionInt >= dungeon.compatibilityVersionUnderConstruction;

        // Callers must be ready for null; the lookup goes by the identifier as
        // CardIdentifiers.Naked returns it.
        public CCGItemsManager.DungeonSkinProperties? GetSkinProperties() =>
            CCGItemsManager.GetDungeonSkinProperties(CardIdentifiers.Naked(dungeon.skinIdentifier));

        public CCGItemsManager.DungeonShardstoneProperties? GetShardstoneProperties() =>
            CCGItemsManager.GetDungeonShardstoneProperties(CardIdentifiers.Naked(dungeon.shardstoneIdentifier));
    }
}
