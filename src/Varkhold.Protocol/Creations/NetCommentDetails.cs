namespace Varkhold.Protocol;

/// <summary>One comment, with its author and the hero shown beside it.</summary>
public class NetCommentDetails
{
    public int commentId;
    public int dungeonVersion;
    public DateTime date;
    public long playerId;
    public string playerName = "";
    public int playerExp;
    public int playerRankId;
    public int playerAvatar;
    public NetAvatarLoadout? playerLoadout;
    public string text = "";
}
