using Npgsql;

namespace Varkhold.Server.Tests;

/// <summary>
/// What the server's tests keep the world in: an SQLite file, or with VARKHOLD_TEST_STORE=postgres a new database on the
/// PostgreSQL server of VARKHOLD_TEST_POSTGRES, a connection string for a role that may create databases. The game's tests
/// share it.
/// </summary>
public static class TestStore
{
    public const string StoreVariable = "VARKHOLD_TEST_STORE";
    public const string ServerVariable = "VARKHOLD_TEST_POSTGRES";

    public static bool IsPostgres { get; } = Environment.GetEnvironmentVariable(StoreVariable) == "postgres";

    /// <summary>Null for SQLite. The server creates the database at its first start.</summary>
    public static string? NewDatabase() => IsPostgres ? NewPostgresDatabase() : null;

    /// <summary>For a test that only PostgreSQL can run: skipped, and said so, on SQLite.</summary>
    public static string RequirePostgres()
    {
        if (!IsPostgres) Assert.Skip($"This test needs PostgreSQL: set {StoreVariable}=postgres and {ServerVariable}.");
        return NewPostgresDatabase();
    }

    public static async Task Drop(string? database)
    {
        if (database is null) return;

        var name = new NpgsqlConnectionStringBuilder(database).Database!;
        await using var admin = new NpgsqlConnection(Admin);
        await admin.OpenAsync();
        await using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS \"{name}\" WITH (FORCE)", admin);
        await drop.ExecuteNonQueryAsync();
    }

    static string Admin => Environment.GetEnvironmentVariable(ServerVariable) is { Length: > 0 } admin ? admin
        : throw new InvalidOperationException($"{StoreVariable}=postgres needs {ServerVariable}, a connection string.");

    static string NewPostgresDatabase() =>
        new NpgsqlConnectionStringBuilder(Admin) { Database = $"varkhold_test_{Guid.NewGuid():N}" }.ConnectionString;
}
