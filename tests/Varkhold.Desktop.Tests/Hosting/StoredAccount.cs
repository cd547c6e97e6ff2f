using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Varkhold.Desktop.Tests.Hosting;

/// <summary>What a data folder holds of its player, read while the game runs or after it died.</summary>
sealed record StoredAccount(long Id, string Cards, string Packs, string Dungeons)
{
    /// <summary>The account that the preferences name, or -1 if they name none; fails if they are damaged.</summary>
    public static long StoredId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "preferences.json");
        Assert.Empty(Directory.GetFiles(dataFolder, "preferences.json.damaged-*"));
        if (!File.Exists(path)) return -1;
        var preferences = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(path)));
        return preferences["playerId"]?.GetValue<long>() ?? -1;
    }

    /// <summary>The cards, packs and dungeons of the account that the preferences name, as the server has stored them.</summary>
    public static StoredAccount Read(string dataFolder) => Read(dataFolder, StoredId(dataFolder));

    public static StoredAccount Read(string dataFolder, long id)
    {
        using var db = Open(dataFolder);
        return new(id,
            Rows(db, $"SELECT CardId, Normal, Golden FROM OwnedCards WHERE PlayerId = {id} ORDER BY CardId"),
            Rows(db, $"SELECT PackType, Available FROM PackStocks WHERE PlayerId = {id} ORDER BY PackType"),
            Rows(db, $"""
                SELECT c.Id, c.Name, c.EditedAt, d.IsPublished, d.Json FROM Creations c
                LEFT JOIN DungeonContents d ON d.DungeonId = c.Id WHERE c.OwnerId = {id} ORDER BY c.Id, d.IsPublished
                """));
    }

    public static int PackCount(string dataFolder, long id) =>
        (int)double.Parse(Scalar(dataFolder, $"SELECT TOTAL(Available) FROM PackStocks WHERE PlayerId = {id}"));

    /// <summary>The level that the editor saved last, not yet published.</summary>
    public static string DraftOf(string dataFolder, long dungeon) =>
        Scalar(dataFolder, $"SELECT Json FROM DungeonContents WHERE DungeonId = {dungeon} AND IsPublished = 0");

    /// <summary>None before the server has made its tables.</summary>
    public static int PlayerCount(string dataFolder) =>
        File.Exists(DatabasePath(dataFolder)) && Scalar(dataFolder, "SELECT name FROM sqlite_master WHERE name = 'Players'") != ""
            ? int.Parse(Scalar(dataFolder, "SELECT COUNT(*) FROM Players"))
            : 0;

    /// <summary>Fails unless the database is whole. Only while no game runs on it: the check takes it for a while.</summary>
    public static void AssertIntact(string dataFolder)
    {
        if (File.Exists(DatabasePath(dataFolder))) Assert.Equal("ok", Scalar(dataFolder, "PRAGMA integrity_check"));
    }

    static string DatabasePath(string dataFolder) => Path.Combine(dataFolder, "server", "varkhold.db");

    static string Scalar(string dataFolder, string query)
    {
        using var db = Open(dataFolder);
        return Rows(db, query);
    }

    /// <summary>Never makes the database: that is the server's work, with its own rights and settings.</summary>
    static SqliteConnection Open(string dataFolder)
    {
        var place = new SqliteConnectionStringBuilder
        {
            DataSource = DatabasePath(dataFolder),
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        };
        var connection = new SqliteConnection(place.ToString());
        connection.Open();
        return connection;
    }

    static string Rows(SqliteConnection db, string query)
    {
        using var command = db.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(string.Join(' ', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return string.Join('\n', rows);
    }
}
