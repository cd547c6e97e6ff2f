namespace Varkhold.Game.Editor;

/// <summary>The analytics event of a dungeon that its builder publishes, from the editor or from its properties.</summary>
public static class PublishedDungeonEvent
{
    public static void Send(NetDungeonInfo dungeon, string origin) => Analytics.Send("PublishedDungeon",
        ("PlayerLevel", Analytics.Bucket(PlayerInfo.level)), ("DungeonLevel", Analytics.Bucket(dungeon.difficultyLevel)),
        ("DungeonColor", Decimal(dungeon.color)), ("DungeonSize", Decimal(dungeon.size)),
        ("DungeonSkin", dungeon.skinIdentifier), ("DungeonShardstone", dungeon.shardstoneIdentifier), ("Origin", origin));

    static string Decimal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
