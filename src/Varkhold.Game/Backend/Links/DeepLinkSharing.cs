/*
 * Fills a link template with ids, puts the link on the clipboard and confirms it with a toast.
 * Each public method only picks the template and its arguments; Share does the rest.
 */
namespace Varkhold.Game.Backend;

/// <summary>Makes links from the back-end's templates, and shares them by the clipboard.</summary>
public static class DeepLinkSharing
{
    public static void ShareLinkToMyAccount() => ShareOtherPlayersProfileLink(PlayerInfo.id);

    public static void ShareOtherPlayersProfileLink(long profileId) => Share(Tx.S(Global.shareOtherPlayersProfileUrl, profileId));

    /// <summary>
    /// The template takes the dungeon first and the owner second, the reverse of the parameters.
    /// Both are long, so the compiler would not notice a swap.
    /// </summary>
    public static void SharePlayDungeonLink(long dungeonOwnerId, long dungeonId) =>
        Share(Tx.S(Global.shareDungeonUrl, dungeonId, dungeonOwnerId));

    public static void SharePlayDungeonChainLink(long dungeonChainOwnerId, long dungeonChainId) =>
        Share(Tx.S(Global.shareDungeonChainUrl, dungeonChainId, dungeonChainOwnerId));

    static void Share(string link)
    {
        Application.Clipboard = link;
        GenericToastMessage.Display(Tx.Text("share_linkCopied"));
    }
}
