/*
 * Holds a dungeon's settings and statistics as plain fields, and derives its state from them on
 * each call instead of storing it: the two version numbers decide whether it is published or being
 * edited, and the chain id decides membership.
 */
namespace Varkhold.Protocol;

/// <summary>One dungeon's metadata.</summary>
public sealed class NetDungeonInfo
{
    public const int DUNGEON_NAME_MIN_CHARS = 3;
    public const int DUNGEON_NAME_MAX_CHARS = 20;

    public long ownerId;
    public long id;

    /// <summary>The chain that holds the dungeon, or 0.</summary>
    public long dungeonChainId;

    public string name = "";
    public int versionPublished = -1;
    public int compatibilityVersionPublished = -1;
    public int versionUnderConstruction = 1;
    public int compatibilityVersionUnderConstruction = 97;
    public bool readyToPublish;
    public DateTime dateEdited;
    public string ownerName = "";
    public string skinIdentifier = "";
    public string shardstoneIdentifier = "";
    public int color;
    public int size;
    public int dungeonCompatibilityVersion;

    /// <summary>The quality rating from 0 to 1, or negative for none.</summary>
    public float qr = -1;

    public bool isNew;
    public int totalStars_allTime;
    public float averageStarRating = 2;
    public int numTimesLost;
    public int numTimesWon;
    public int lastViewedCommentId;
    public int lastCommentId;
    public string expectedGloryStr = "200";
    public float gloryMultiplier = 1;
    public int placementPriceSum;
    public int difficultyLevel;
    public bool featured;
    public bool active;

    /// <summary>In seconds.</summary>
    public int averageTime = 60;

    /// <summary>
    /// Version 0 counts as unpublished, just like the default -1.
    /// </summary>
    public bool IsPublished() => versionPublished > 0;

    /// <summary>
    /// Independent of IsPublished: the defaults (-1 and 1) give true, published 3 with working
    /// version 4 makes both true, and 3 with 3 leaves it only published.
    /// </summary>
    public bool IsUnderConstruction() => versionPublished != versionUnderConstruction;

    public bool IsInDungeonChain() => dungeonChainId != 0;
}
