/*
 * Holds the level as text beside its metadata and versions; each subclass names its kind by
 * overriding dungeonContentType.
 */
namespace Varkhold.Protocol;

/// <summary>One version of a dungeon's content.</summary>
public class NetDungeonContent
{
    public NetDungeonInfo dungeonInfo = new();
    public string serializedDungeon = "";
    public int version;
    public int compatibilityVersion = 97;
    public int placementPriceSum;
    public int difficulty;

    public virtual string dungeonContentType => "unknown";
}
