namespace Varkhold.Game.Social;

/// <summary>
/// What the player has typed on a dungeon or a chain and the server has not taken yet. It outlives the scenes, so that a
/// lost server, which sends the game back to its title, costs the player none of the words.
/// </summary>
public static class CommentDraft
{
    static readonly Dictionary<(long Player, bool IsForChain, long Id), string> kept = [];

    /// <summary>Empty when nothing is kept for the target.</summary>
    public static string Of(bool isForChain, long id) => kept.GetValueOrDefault((PlayerInfo.id, isForChain, id), "");

    /// <summary>Keeps the text for the target; an empty text forgets what was kept.</summary>
    public static void Keep(bool isForChain, long id, string text)
    {
        if (text.Length == 0) kept.Remove((PlayerInfo.id, isForChain, id));
        else kept[(PlayerInfo.id, isForChain, id)] = text;
    }
}
