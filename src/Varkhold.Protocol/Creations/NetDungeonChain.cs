/*
 * Carries a chain's stored fields together with the limits on its size and texts. The fields are
 * plain and enforce no limit themselves, so a caller must check the counts and lengths and assign
 * the result of TrimDescription.
 */
namespace Varkhold.Protocol;

/// <summary>One dungeon chain's metadata.</summary>
public sealed class NetDungeonChain
{
    public const int MIN_DUNGEONS_IN_CHAIN = 5;
    public const int MAX_DUNGEONS_IN_CHAIN = 25;
    public const int DUNGEON_CHAIN_NAME_MIN_CHARS = 3;
    public const int DUNGEON_CHAIN_NAME_MAX_CHARS = 25;
    public const int DUNGEON_CHAIN_DESCRIPTION_MAX_CHARS = 180;

    /// <summary>What each dungeon adds to a chain's expected time, on top of its own.</summary>
    public const int SecondsBetweenDungeons = 10;

    public long ownerId;
    public long id;
    public string name = "";
    public string description = "";
    public int compatibilityVersion = -1;
    public float qr = -1;
    public DateTime dateEdited;
    public long[] dungeonIds = [];
    public List<string> dungeonSkins = [];
    public string ownerName = "";
    public string language = "EN";
    public float averageStarRating = 3;
    public int numTimesStarted;
    public int numTimesFinished;
    public bool isNew;
    public int totalStars_allTime;
    public int lastViewedCommentId;
    public int lastCommentId;
    public int difficultyLevel;
    public bool featured;
    public bool active;
    public float predictedGlory = -1;
    public long averageTimeSeconds;

    public static string TrimDescription(string desc)
    {
        // White space is collapsed before measuring, so surplus blanks do not use up the limit.
        var cleaned = NameRule.CollapseWhiteSpace(desc);
        if (cleaned.Length <= DUNGEON_CHAIN_DESCRIPTION_MAX_CHARS) return cleaned;

        // Half a surrogate pair can be neither sent nor stored.
        var cut = cleaned[..DUNGEON_CHAIN_DESCRIPTION_MAX_CHARS];
        // If the 180th character is the first half of a pair, it is dropped too and 179 remain.
        // The cut is never empty here, so the last index is valid.
        return char.IsHighSurrogate(cut[^1]) ? cut[..^1] : cut;
    }
}
