using Microsoft.EntityFrameworkCore.Design;

namespace Varkhold.Server;

/// <summary>The stored state in PostgreSQL: the model of <see cref="GameDb"/>, with its own migrations.</summary>
sealed class PostgresGameDb(DbContextOptions<PostgresGameDb> options) : GameDb(options)
{
    // Level 2 of the root locale tells letters and accents apart, and not case. Unlike SQLite's, it folds every alphabet.
    const string Caseless = "caseless";

    public static new DbContextOptions<PostgresGameDb> OptionsFor(string connectionString) =>
        new DbContextOptionsBuilder<PostgresGameDb>().UseNpgsql(connectionString).Options;

    protected override string CaselessCollation => Caseless;

    // Moments stay timestamptz, which PostgreSQL compares, sorts and takes apart in queries; the times are all UTC.
    protected override void ConfigureConventions(ModelConfigurationBuilder conventions)
    {
    }

    protected override void OnModelCreating(ModelBuilder model)
    {
        model.HasCollation(Caseless, locale: "und-u-ks-level2", provider: "icu", deterministic: false);
        base.OnModelCreating(model);
    }

    /// <summary>Lets the migration tool build the model. It connects to nothing.</summary>
    sealed class DesignTimeFactory : IDesignTimeDbContextFactory<PostgresGameDb>
    {
        public PostgresGameDb CreateDbContext(string[] args) => new(OptionsFor("Host=localhost"));
    }
}
