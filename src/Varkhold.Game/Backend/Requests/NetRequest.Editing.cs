/*
 * Sends the editor's requests: creating, loading, saving, publishing and deleting dungeons, and
 * the same care for chains of them. Content is saved apart from name and shardstone, and
 * publishing is a step of its own that names just the dungeon. Where an action changes something
 * that the caller shows as saved, HandleErrors brings failures back to it; the rest use the
 * default mode.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    public static void SceneInfo_CreateNewDungeon(NetCallback? callback) =>
        AskAsPlayer(ActionNames.SceneInfoCreateNewDungeon).Post(callback);

    /// <summary>
    /// The name is pre-encoded as in RenameDungeon, and the two must stay alike, since the back-end
    /// decodes this field twice. The language is the device's, not Tx.currentLanguageCode, which
    /// the account requests send.
    /// </summary>
    public static void CreateNewDungeon(string name, string skinIdentifier, string shardstoneIdentifier, NetCallback? callback) =>
        AskAsPlayer(ActionNames.CreateNewDungeon).WithPreEncoded(FieldNames.DungeonName, name)
            .With(FieldNames.Skin, skinIdentifier).With(FieldNames.Shardstone, shardstoneIdentifier)
            .With(FieldNames.Language, Tx.GetDeviceLanguageCode()).Post(callback);

    public static void GetDungeonForEditing(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonForEditing).WithDungeon(dungeonId).Post(callback);

    /// <summary>Its errors come back to the editor, which keeps the level: a time-out must not end the session and lose it.</summary>
    public static void SetUnderConstructionDungeonContent(
        long dungeonId, string serializedDungeon, int placementPriceSum, int difficulty, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SetUnderConstructionDungeonContent).WithDungeon(dungeonId)
            .With(FieldNames.SerializedDungeon, serializedDungeon).With(FieldNames.PlacementPriceSum, placementPriceSum)
            .With(FieldNames.Difficulty, difficulty).With(FieldNames.Language, Tx.GetDeviceLanguageCode()).Post(callback, HandleErrors);

    /// <summary>
    /// Pre-encoding turns "50%" into "50%25", which the body then carries as "50%2525".
    /// </summary>
    public static void RenameDungeon(long dungeonId, string dungeonName, NetCallback? callback) =>
        AskAsPlayer(ActionNames.RenameDungeon).WithDungeon(dungeonId).WithPreEncoded(FieldNames.DungeonName, dungeonName)
            .Post(callback);

    public static void SetDungeonShardstone(long dungeonId, string shardstone, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SetDungeonShardstone).WithDungeon(dungeonId).With(FieldNames.Shardstone, shardstone)
            .Post(callback);

    public static void SceneInfo_EditDungeonProperties(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SceneInfoEditDungeonProperties).WithDungeon(dungeonId).Post(callback);

    /// <summary>
    /// Carries no content, so changes still in the editor have to be sent with
    /// SetUnderConstructionDungeonContent before this.
    /// </summary>
    public static void PublishDungeon(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.PublishDungeon).WithDungeon(dungeonId).Post(callback);

    /// <summary>
    /// Unlike publishing, it hands failures to the callback.
    /// </summary>
    public static void UnpublishDungeon(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.UnpublishDungeon).WithDungeon(dungeonId).Post(callback, HandleErrors);

    /// <summary>
    /// The answer is wanted even when the player has left the scene, so the callback must not rely
    /// on objects of the old one.
    /// </summary>
    public static void DeleteDungeon(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DeleteDungeon).WithDungeon(dungeonId).Post(callback, survives: true);

    /// <summary>
    /// The chain's id is sent along with the player's, and the answer is wanted just while the
    /// scene lasts.
    /// </summary>
    public static void SceneInfo_ManageDungeonChain(long dungeonChainId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SceneInfoManageDungeonChain).WithChain(dungeonChainId).Post(callback);

    /// <summary>
    /// Name and description are added with plain With, so they are encoded once, unlike a dungeon's
    /// name. The dungeons are sent in the order given, so 12 followed by 7 becomes "12,7"; sorting
    /// them on the way would lose the caller's order.
    /// </summary>
    public static void CreateDungeonChain(string name, string description, IEnumerable<long> dungeonIds, NetCallback? callback) =>
        AskAsPlayer(ActionNames.CreateDungeonChain).With(FieldNames.Name, name).With(FieldNames.Description, description)
            .With(FieldNames.Dungeons, dungeonIds).Post(callback, HandleErrors, survives: true);

    /// <summary>Like the creation, it tells its caller of every failure, so that a chain never passes for saved.</summary>
    public static void EditDungeonChain(
        long dungeonChainId, string name, string description, IEnumerable<long> dungeonIds, NetCallback? callback) =>
        AskAsPlayer(ActionNames.EditDungeonChain).WithChain(dungeonChainId).With(FieldNames.Name, name)
            .With(FieldNames.Description, description).With(FieldNames.Dungeons, dungeonIds)
            .Post(callback, HandleErrors, survives: true);

    /// <summary>
    /// Outlives a scene change like the creation and the edit, but leaves errors to the default
    /// mode, so a caller should not expect to be told of every failure.
    /// </summary>
    public static void DeleteDungeonChain(long dungeonChainId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.DeleteDungeonChain).WithChain(dungeonChainId).Post(callback, survives: true);
}
