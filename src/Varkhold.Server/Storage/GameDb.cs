using Microsoft.EntityFrameworkCore.Design;
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

namespace Varkhold.Server;

/// <summary>
/// The stored state, in SQLite. Keys and indexes are declared on the entities, which live with their features.
/// <see cref="PostgresGameDb"/> is the same state in PostgreSQL, with migrations of its own.
/// </summary>
class GameDb(DbContextOptions options) : DbContext(options)
{
    public DbSet<Player> Players => Set<Player>();
    public DbSet<Credential> Credentials => Set<Credential>();
    public DbSet<SpentSignInCode> SpentSignInCodes => Set<SpentSignInCode>();
    public DbSet<BetaReport> BetaReports => Set<BetaReport>();
    public DbSet<Hero> Heroes => Set<Hero>();
    public DbSet<OwnedCard> OwnedCards => Set<OwnedCard>();
    public DbSet<PackStock> PackStocks => Set<PackStock>();
    public DbSet<GoalSlot> GoalSlots => Set<GoalSlot>();
    public DbSet<SeasonScore> SeasonScores => Set<SeasonScore>();
    public DbSet<Follow> Follows => Set<Follow>();
    public DbSet<Creation> Creations => Set<Creation>();
    public DbSet<Dungeon> Dungeons => Set<Dungeon>();
    public DbSet<Chain> Chains => Set<Chain>();
    public DbSet<DungeonContent> DungeonContents => Set<DungeonContent>();
    public DbSet<Play> Plays => Set<Play>();
    public DbSet<Comment> Comments => Set<Comment>();
    public DbSet<AddressQuota> AddressQuotas => Set<AddressQuota>();

    public static DbContextOptions<GameDb> OptionsFor(string connectionString) =>
        new DbContextOptionsBuilder<GameDb>().UseSqlite(connectionString).Options;

    /// <summary>Adds a row and gives it back, for writing "find, or else insert" in one expression.</summary>
    public T Insert<T>(T row) where T : class => Add(row).Entity;

    // SQLite can neither compare nor sort the default text form.
    protected override void ConfigureConventions(ModelConfigurationBuilder conventions) =>
        conventions.Properties<DateTimeOffset>().HaveConversion<DateTimeOffsetToBinaryConverter>();

    /// <summary>The store's collation that compares text without regard to case.</summary>
    protected virtual string CaselessCollation => "NOCASE";

    protected override void OnModelCreating(ModelBuilder model)
    {
        model.Entity<Player>().Property(player => player.Name).UseCollation(CaselessCollation);
        model.Entity<Player>().Property(player => player.Email).UseCollation(CaselessCollation);
        model.Entity<Player>().HasOne<Chain>().WithMany().HasForeignKey(player => player.ChainId)
            .OnDelete(DeleteBehavior.SetNull);

        model.Entity<Creation>().HasDiscriminator(creation => creation.Kind)
            .HasValue<Dungeon>(CreationKind.Dungeon)
            .HasValue<Chain>(CreationKind.Chain);
        model.Entity<Creation>().HasOne<Player>().WithMany().HasForeignKey(creation => creation.OwnerId);
        model.Entity<Dungeon>().HasOne<Chain>().WithMany().HasForeignKey(dungeon => dungeon.ChainId)
            .OnDelete(DeleteBehavior.SetNull);
        model.Entity<DungeonContent>().HasOne<Dungeon>().WithMany().HasForeignKey(content => content.DungeonId);
        model.Entity<Play>().HasOne<Creation>().WithMany().HasForeignKey(play => play.CreationId);
        model.Entity<Comment>().HasOne<Creation>().WithMany().HasForeignKey(comment => comment.CreationId);
    }

    /// <summary>Lets the migration tool build the model.</summary>
    sealed class DesignTimeFactory : IDesignTimeDbContextFactory<GameDb>
    {
        public GameDb CreateDbContext(string[] args) => new(OptionsFor("Data Source=:memory:"));
    }
}
