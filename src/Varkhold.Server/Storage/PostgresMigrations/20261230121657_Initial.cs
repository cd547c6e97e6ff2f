/*
 * Creates the PostgreSQL tables for players, their creations and their progress, and drops them
 * again. Up declares the collation first, then tables, then indexes, and adds two foreign keys
 * last, because Creations and Players refer to each other and Comments is created before
 * Creations. Down breaks that circle first, then drops referring tables before the ones they refer
 * to. Foreign keys cover only references to a creation and a creation's owner; the other player
 * ids are plain numbers. A database that has applied this migration does not run it again, so
 * later schema changes need a migration of their own.
 */
using System;
using System.Collections.Generic;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Varkhold.Server.Storage.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // This has to come before the tables, since Players.Name and Players.Email name the
            // collation. The annotation packs both locale settings, the provider and the
            // deterministic flag into one string, matching HasCollation in the model. False is
            // what lets strings with different bytes compare equal: "Ada" equals "ada", while
            // "Adá" stays different.
            migrationBuilder.AlterDatabase()
                .Annotation("Npgsql:CollationDefinition:caseless", "und-u-ks-level2,und-u-ks-level2,icu,False");

            // PlayerId has no foreign key, so the database accepts a report for any number and
            // keeps the reports when the player's row is deleted.
            migrationBuilder.CreateTable(
                name: "BetaReports",
                columns: table => new
                {
                    Id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    SentAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    Type = table.Column<string>(type: "text", nullable: false),
                    Message = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    // Identity by default means PostgreSQL numbers the row when the insert gives
                    // no Id, but accepts an Id that is given. Such given ids do not advance the
                    // sequence, so after a bulk import the sequence must be moved past the highest
                    // Id or later inserts collide.
                    table.PrimaryKey("PK_BetaReports", x => x.Id);
                });

            // Sessions and other credentials share this table and differ by IsSession. Only a hash
            // column is stored, so a row is found by hashing the presented value and comparing
            // bytes.
            migrationBuilder.CreateTable(
                name: "Credentials",
                columns: table => new
                {
                    Id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    IsSession = table.Column<bool>(type: "boolean", nullable: false),
                    Hash = table.Column<byte[]>(type: "bytea", nullable: false)
                },
                constraints: table =>
                {
                    // The key is a number of its own because a player can have several rows here,
                    // also several with the same IsSession.
                    table.PrimaryKey("PK_Credentials", x => x.Id);
                });

            // IsActive lets a row outlive the follow itself, so the number of rows for a player is
            // not the number of active follows; queries have to test the flag.
            migrationBuilder.CreateTable(
                name: "Follows",
                columns: table => new
                {
                    FollowerId = table.Column<long>(type: "bigint", nullable: false),
                    FollowedId = table.Column<long>(type: "bigint", nullable: false),
                    IsActive = table.Column<bool>(type: "boolean", nullable: false),
                    Gift = table.Column<int>(type: "integer", nullable: false),
                    GiftTimestamp = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // One row per ordered pair: 1 following 2 and 2 following 1 are two rows,
                    // while a second row for 1 following 2 is refused. Following again after a
                    // stop therefore has to update the old row.
                    table.PrimaryKey("PK_Follows", x => new { x.FollowerId, x.FollowedId });
                });

            // Type and LastFinishedType are both required, so a slot without a goal needs a number
            // for that too, not null.
            migrationBuilder.CreateTable(
                name: "GoalSlots",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    Number = table.Column<int>(type: "integer", nullable: false),
                    Type = table.Column<int>(type: "integer", nullable: false),
                    Progress = table.Column<int>(type: "integer", nullable: false),
                    ActiveFrom = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    LastFinishedType = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // A slot is known by its player and its Number, so player 5 has at most one
                    // row with Number 0. The key's index starts with PlayerId and also serves
                    // reading all slots of one player.
                    table.PrimaryKey("PK_GoalSlots", x => new { x.PlayerId, x.Number });
                });

            // The text and integer lists are native PostgreSQL arrays and cannot be null; no
            // entries means an empty array. PassiveTypes and PassiveLevels are two separate
            // arrays, and no constraint keeps their lengths equal, so code that writes one must
            // look after the other.
            migrationBuilder.CreateTable(
                name: "Heroes",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    Avatar = table.Column<int>(type: "integer", nullable: false),
                    Loadout = table.Column<List<string>>(type: "text[]", nullable: false),
                    PassiveTypes = table.Column<int[]>(type: "integer[]", nullable: false),
                    PassiveLevels = table.Column<int[]>(type: "integer[]", nullable: false)
                },
                constraints: table =>
                {
                    // One row per player and Avatar number, so a change to a hero's loadout
                    // updates the row in place and keeps no earlier one.
                    table.PrimaryKey("PK_Heroes", x => new { x.PlayerId, x.Avatar });
                });

            // Normal and Golden copies are counts in one row, each with its own new flag, so
            // gaining another copy raises a number and adds no row.
            migrationBuilder.CreateTable(
                name: "OwnedCards",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    CardId = table.Column<string>(type: "text", nullable: false),
                    Normal = table.Column<int>(type: "integer", nullable: false),
                    Golden = table.Column<int>(type: "integer", nullable: false),
                    NormalIsNew = table.Column<bool>(type: "boolean", nullable: false),
                    GoldenIsNew = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    // CardId is text without the caseless collation, so ids that differ only in
                    // case are different cards here. Nothing in the database checks that a card of
                    // that id exists.
                    table.PrimaryKey("PK_OwnedCards", x => new { x.PlayerId, x.CardId });
                });

            // CountBeforeLastOpening may be null, which keeps "no value" apart from a count of 0.
            // LastOpenedCards may not, so it is an empty array when there are no cards to name.
            migrationBuilder.CreateTable(
                name: "PackStocks",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    PackType = table.Column<int>(type: "integer", nullable: false),
                    Available = table.Column<int>(type: "integer", nullable: false),
                    NewForStars = table.Column<int>(type: "integer", nullable: false),
                    CountBeforeLastOpening = table.Column<int>(type: "integer", nullable: true),
                    LastOpenedCards = table.Column<List<string>>(type: "text[]", nullable: false)
                },
                constraints: table =>
                {
                    // One row per player and pack type: Available carries the number of packs, and
                    // LastOpenedCards has room for only one opening, which the next one
                    // overwrites.
                    table.PrimaryKey("PK_PackStocks", x => new { x.PlayerId, x.PackType });
                });

            // Glory and Stars are bigint, as in Players, so a season's totals can pass the
            // 2,147,483,647 limit of the integer columns.
            migrationBuilder.CreateTable(
                name: "SeasonScores",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    Season = table.Column<int>(type: "integer", nullable: false),
                    Glory = table.Column<long>(type: "bigint", nullable: false),
                    Stars = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // A player has one row per season, so a score is updated during a season and a
                    // new season adds a row. This key finds one player's scores; the two
                    // descending indexes below serve the rankings across players.
                    table.PrimaryKey("PK_SeasonScores", x => new { x.PlayerId, x.Season });
                });

            // CreationId gets its foreign key at the end of Up, since Creations does not exist yet
            // at this point. AuthorId gets none, so a comment outlives its author's row unless the
            // creation goes too.
            migrationBuilder.CreateTable(
                name: "Comments",
                columns: table => new
                {
                    Id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    CreationId = table.Column<long>(type: "bigint", nullable: false),
                    AuthorId = table.Column<long>(type: "bigint", nullable: false),
                    WrittenAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    DungeonVersion = table.Column<int>(type: "integer", nullable: false),
                    Avatar = table.Column<int>(type: "integer", nullable: false),
                    Loadout = table.Column<List<string>>(type: "text[]", nullable: false),
                    Text = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    // Id is an integer here, unlike the bigint ids of the other numbered tables,
                    // and Creations.LastCommentId and LastViewedCommentId have the same type.
                    // Widening one means widening all three.
                    table.PrimaryKey("PK_Comments", x => x.Id);
                });

            // Creations of every Kind share this table. The columns from Description on are
            // nullable, flags and numbers among them, so that a row can leave out what does not
            // apply to it. A new property for one kind only should be nullable as well, or the
            // rows of the other kinds need a value for it.
            migrationBuilder.CreateTable(
                name: "Creations",
                columns: table => new
                {
                    Id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    Kind = table.Column<int>(type: "integer", nullable: false),
                    OwnerId = table.Column<long>(type: "bigint", nullable: false),
                    Name = table.Column<string>(type: "text", nullable: false),
                    EditedAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    PublishedAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    IsPublished = table.Column<bool>(type: "boolean", nullable: false),
                    IsFeatured = table.Column<bool>(type: "boolean", nullable: false),
                    Level = table.Column<int>(type: "integer", nullable: false),
                    AverageSeconds = table.Column<int>(type: "integer", nullable: false),
                    Coins = table.Column<int>(type: "integer", nullable: false),
                    ExpectedGlory = table.Column<int>(type: "integer", nullable: false),
                    Wins = table.Column<int>(type: "integer", nullable: false),
                    Ratings = table.Column<int>(type: "integer", nullable: false),
                    RatingSum = table.Column<int>(type: "integer", nullable: false),
                    Stars = table.Column<int>(type: "integer", nullable: false),
                    Quality = table.Column<float>(type: "real", nullable: false),
                    LastCommentId = table.Column<int>(type: "integer", nullable: false),
                    LastViewedCommentId = table.Column<int>(type: "integer", nullable: false),
                    Description = table.Column<string>(type: "text", nullable: true),
                    Language = table.Column<string>(type: "text", nullable: true),
                    DungeonIds = table.Column<List<long>>(type: "bigint[]", nullable: true),
                    Skins = table.Column<List<string>>(type: "text[]", nullable: true),
                    Starts = table.Column<int>(type: "integer", nullable: true),
                    Skin = table.Column<string>(type: "text", nullable: true),
                    Shardstone = table.Column<string>(type: "text", nullable: true),
                    Color = table.Column<int>(type: "integer", nullable: true),
                    Size = table.Column<int>(type: "integer", nullable: true),
                    ChainId = table.Column<long>(type: "bigint", nullable: true),
                    Version = table.Column<int>(type: "integer", nullable: true),
                    LastPublishedVersion = table.Column<int>(type: "integer", nullable: true),
                    TestedVersion = table.Column<int>(type: "integer", nullable: true),
                    IsReadyToPublish = table.Column<bool>(type: "boolean", nullable: true),
                    WasOpened = table.Column<bool>(type: "boolean", nullable: true),
                    PlacementPrice = table.Column<int>(type: "integer", nullable: true),
                    MaxGlory = table.Column<int>(type: "integer", nullable: true),
                    Losses = table.Column<int>(type: "integer", nullable: true)
                },
                constraints: table =>
                {
                    // Every kind draws its Id from the same sequence, so an id is unique across
                    // kinds and one CreationId column in Plays or Comments is enough to point at
                    // any of them.
                    table.PrimaryKey("PK_Creations", x => x.Id);
                    // The table refers to itself. Deleting the creation that ChainId names keeps
                    // the rows that point at it and clears their ChainId. DungeonIds has no such
                    // protection, because PostgreSQL cannot put a foreign key on array elements: a
                    // deleted id stays in the array until code removes it.
                    table.ForeignKey(
                        name: "FK_Creations_Creations_ChainId",
                        column: x => x.ChainId,
                        principalTable: "Creations",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.SetNull);
                });

            // Json is plain text, so PostgreSQL returns it exactly as written and does not check
            // that it parses.
            migrationBuilder.CreateTable(
                name: "DungeonContents",
                columns: table => new
                {
                    DungeonId = table.Column<long>(type: "bigint", nullable: false),
                    IsPublished = table.Column<bool>(type: "boolean", nullable: false),
                    PlacementPrice = table.Column<int>(type: "integer", nullable: false),
                    Difficulty = table.Column<int>(type: "integer", nullable: false),
                    UnitsGlory = table.Column<float>(type: "real", nullable: false),
                    Json = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    // IsPublished is part of the key, so a dungeon has at most two contents:
                    // dungeon 7 can have the rows (7, false) and (7, true), and a change to one
                    // leaves the other as it was.
                    table.PrimaryKey("PK_DungeonContents", x => new { x.DungeonId, x.IsPublished });
                    // Both contents go with their dungeon's row in Creations. The reference also
                    // means that the creation must be inserted before its contents.
                    table.ForeignKey(
                        name: "FK_DungeonContents_Creations_DungeonId",
                        column: x => x.DungeonId,
                        principalTable: "Creations",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Created after Creations so that ChainId can have its foreign key at once. Name and
            // Email carry the caseless collation, which their comparisons, ordering and indexes
            // all follow; PlatformUser and Language do not, and there case counts.
            migrationBuilder.CreateTable(
                name: "Players",
                columns: table => new
                {
                    Id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    Name = table.Column<string>(type: "text", nullable: false, collation: "caseless"),
                    Language = table.Column<string>(type: "text", nullable: false),
                    Tutorial = table.Column<long>(type: "bigint", nullable: false),
                    PlatformUser = table.Column<string>(type: "text", nullable: true),
                    PushTokens = table.Column<List<string>>(type: "text[]", nullable: false),
                    Email = table.Column<string>(type: "text", nullable: true, collation: "caseless"),
                    EmailCodeHash = table.Column<byte[]>(type: "bytea", nullable: true),
                    EmailVerified = table.Column<bool>(type: "boolean", nullable: false),
                    Coins = table.Column<int>(type: "integer", nullable: false),
                    CoinsCollected = table.Column<int>(type: "integer", nullable: false),
                    EquipmentDust = table.Column<int>(type: "integer", nullable: false),
                    DungeonDust = table.Column<int>(type: "integer", nullable: false),
                    Exp = table.Column<int>(type: "integer", nullable: false),
                    SkillPoints = table.Column<int[]>(type: "integer[]", nullable: false),
                    HeroGlory = table.Column<long[]>(type: "bigint[]", nullable: false),
                    LastAvatar = table.Column<int>(type: "integer", nullable: false),
                    StarterCardsClaimed = table.Column<int>(type: "integer", nullable: false),
                    StarterOffer = table.Column<List<string>>(type: "text[]", nullable: false),
                    LastStarterCard = table.Column<string>(type: "text", nullable: true),
                    Season = table.Column<int>(type: "integer", nullable: false),
                    Glory = table.Column<long>(type: "bigint", nullable: false),
                    UnclaimedRank = table.Column<int>(type: "integer", nullable: true),
                    ClaimedRank = table.Column<int>(type: "integer", nullable: true),
                    ClaimedCards = table.Column<List<string>>(type: "text[]", nullable: false),
                    ClaimedAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false),
                    Stars = table.Column<long>(type: "bigint", nullable: false),
                    StarTiersRewarded = table.Column<int>(type: "integer", nullable: false),
                    Following = table.Column<int>(type: "integer", nullable: false),
                    Followers = table.Column<int>(type: "integer", nullable: false),
                    NewFollowers = table.Column<int>(type: "integer", nullable: false),
                    LastCreationDay = table.Column<DateOnly>(type: "date", nullable: false),
                    DungeonsCreatedThatDay = table.Column<int>(type: "integer", nullable: false),
                    ChainId = table.Column<long>(type: "bigint", nullable: true),
                    FinishedInChain = table.Column<List<long>>(type: "bigint[]", nullable: false),
                    PlayLater = table.Column<List<long>>(type: "bigint[]", nullable: false)
                },
                constraints: table =>
                {
                    // This is the number that the PlayerId, AuthorId, OwnerId, FollowerId and
                    // FollowedId columns hold, but only OwnerId is bound to it by a foreign key.
                    // Deleting a player leaves the rows of the other tables for code to remove.
                    table.PrimaryKey("PK_Players", x => x.Id);
                    // When a creation is deleted, the players whose ChainId names it stay and lose
                    // only that link. FinishedInChain and PlayLater are arrays without foreign
                    // keys, so they can still hold ids of deleted creations and readers must allow
                    // for ids that find nothing.
                    table.ForeignKey(
                        name: "FK_Players_Creations_ChainId",
                        column: x => x.ChainId,
                        principalTable: "Creations",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.SetNull);
                });

            // LastWinDay and Rating are null until there is a win day or a rating to store, so a
            // missing rating differs from 0. Day is required and stands beside Coins and Glory in
            // the same row, so there is room for one day's figures, not a history.
            migrationBuilder.CreateTable(
                name: "Plays",
                columns: table => new
                {
                    PlayerId = table.Column<long>(type: "bigint", nullable: false),
                    CreationId = table.Column<long>(type: "bigint", nullable: false),
                    IsRunOpen = table.Column<bool>(type: "boolean", nullable: false),
                    Wins = table.Column<int>(type: "integer", nullable: false),
                    LastWinDay = table.Column<DateOnly>(type: "date", nullable: true),
                    Rating = table.Column<int>(type: "integer", nullable: true),
                    Day = table.Column<DateOnly>(type: "date", nullable: false),
                    Coins = table.Column<int>(type: "integer", nullable: false),
                    Glory = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // One row gathers all plays of one creation by one player: a second win raises
                    // Wins instead of adding a row. As IsRunOpen is a single flag, a player has at
                    // most one open run per creation.
                    table.PrimaryKey("PK_Plays", x => new { x.PlayerId, x.CreationId });
                    // Deleting a creation deletes everyone's plays of it. PlayerId has no such
                    // link, so deleting a player leaves that player's plays of other people's
                    // creations.
                    table.ForeignKey(
                        name: "FK_Plays_Creations_CreationId",
                        column: x => x.CreationId,
                        principalTable: "Creations",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Serves one player's reports within a span of time: PlayerId is matched first, and
            // SentAt is sorted within it. In the reverse order a query for one player would walk
            // through everybody's reports.
            migrationBuilder.CreateIndex(
                name: "IX_BetaReports_PlayerId_SentAt",
                table: "BetaReports",
                columns: new[] { "PlayerId", "SentAt" });

            // The same shape for an author's comments by time, for instance to count those written
            // since a given moment.
            migrationBuilder.CreateIndex(
                name: "IX_Comments_AuthorId_WrittenAt",
                table: "Comments",
                columns: new[] { "AuthorId", "WrittenAt" });

            // PostgreSQL does not index the referring side of a foreign key by itself. Without
            // this index, each deleted creation would cost a scan of all comments to find those to
            // cascade to.
            migrationBuilder.CreateIndex(
                name: "IX_Comments_CreationId",
                table: "Comments",
                column: "CreationId");

            // Finds the rows whose ChainId must be cleared when a creation is deleted.
            migrationBuilder.CreateIndex(
                name: "IX_Creations_ChainId",
                table: "Creations",
                column: "ChainId");

            // Equal values for the first three columns leave the matches sorted by PublishedAt, so
            // the newest featured creations of a kind come from one stretch of the index, read
            // backwards, without a sort.
            migrationBuilder.CreateIndex(
                name: "IX_Creations_Kind_IsPublished_IsFeatured_PublishedAt",
                table: "Creations",
                columns: new[] { "Kind", "IsPublished", "IsFeatured", "PublishedAt" });

            // Needs a fixed Level to be of use for order: within one level the rows are sorted by
            // Quality, but across several levels they are not.
            migrationBuilder.CreateIndex(
                name: "IX_Creations_Kind_IsPublished_Level_Quality",
                table: "Creations",
                columns: new[] { "Kind", "IsPublished", "Level", "Quality" });

            // Not covered by the index with IsFeatured above: there, dates start over for each
            // value of the flag, so a list by date that ignores the flag needs this one.
            migrationBuilder.CreateIndex(
                name: "IX_Creations_Kind_IsPublished_PublishedAt",
                table: "Creations",
                columns: new[] { "Kind", "IsPublished", "PublishedAt" });

            // Serves one owner's creations of a kind by date. As OwnerId comes first, it also
            // finds the rows to delete when a player is deleted.
            migrationBuilder.CreateIndex(
                name: "IX_Creations_OwnerId_Kind_IsPublished_PublishedAt",
                table: "Creations",
                columns: new[] { "OwnerId", "Kind", "IsPublished", "PublishedAt" });

            // A hash leads to at most one row, and so to one player. A second insert of the same
            // hash fails, whichever player or kind of credential it is for.
            migrationBuilder.CreateIndex(
                name: "IX_Credentials_Hash",
                table: "Credentials",
                column: "Hash",
                unique: true);

            // Picks out all sessions of one player, or all that player's other credentials,
            // without reading the hashes of others.
            migrationBuilder.CreateIndex(
                name: "IX_Credentials_PlayerId_IsSession",
                table: "Credentials",
                columns: new[] { "PlayerId", "IsSession" });

            // The primary key starts with FollowerId and cannot look up who follows a given
            // player. This index goes the other way, and narrows by Gift within the followed
            // player.
            migrationBuilder.CreateIndex(
                name: "IX_Follows_FollowedId_Gift",
                table: "Follows",
                columns: new[] { "FollowedId", "Gift" });

            // Finds the players whose ChainId must be cleared when a creation is deleted; without
            // it every such delete would scan the player table.
            migrationBuilder.CreateIndex(
                name: "IX_Players_ChainId",
                table: "Players",
                column: "ChainId");

            // Not unique, so several players can have the same address and a lookup by Email must
            // be ready for more than one row. It ignores case, as the column does.
            migrationBuilder.CreateIndex(
                name: "IX_Players_Email",
                table: "Players",
                column: "Email");

            // The column's collation applies to uniqueness too: once "Ada" is taken, inserting
            // "ada" or "ADA" fails. The index also settles the case of two players asking for the
            // same name at once, which a query beforehand cannot.
            migrationBuilder.CreateIndex(
                name: "IX_Players_Name",
                table: "Players",
                column: "Name",
                unique: true);

            // Unique only among players that have a value. PostgreSQL counts nulls as different
            // from each other, so any number of players can have no PlatformUser.
            migrationBuilder.CreateIndex(
                name: "IX_Players_PlatformUser",
                table: "Players",
                column: "PlatformUser",
                unique: true);

            // The key of Plays starts with PlayerId, so finding all plays of one creation, as the
            // cascade must, needs this index.
            migrationBuilder.CreateIndex(
                name: "IX_Plays_CreationId",
                table: "Plays",
                column: "CreationId");

            // Ranks a season with the highest Glory first and equal scores by the lower PlayerId.
            // With player 1 at 50, player 2 at 80 and player 3 at 50, the order is 2, 1, 3. The
            // direction flags match the columns by position; an all-ascending index read backwards
            // would give 2, 3, 1, so a query has to sort in just these directions to use it.
            migrationBuilder.CreateIndex(
                name: "IX_SeasonScores_Season_Glory_PlayerId",
                table: "SeasonScores",
                columns: new[] { "Season", "Glory", "PlayerId" },
                descending: new[] { false, true, false });

            // The same ranking by Stars. It needs an index of its own, since the one above is
            // sorted by Glory within a season.
            migrationBuilder.CreateIndex(
                name: "IX_SeasonScores_Season_Stars_PlayerId",
                table: "SeasonScores",
                columns: new[] { "Season", "Stars", "PlayerId" },
                descending: new[] { false, true, false });

            // Possible only now that Creations exists. Comments go with the creation they were
            // written on.
            migrationBuilder.AddForeignKey(
                name: "FK_Comments_Creations_CreationId",
                table: "Comments",
                column: "CreationId",
                principalTable: "Creations",
                principalColumn: "Id",
                onDelete: ReferentialAction.Cascade);

            // Closes the circle between the two tables, which is why it cannot stand in the
            // CreateTable of Creations. Deleting a player deletes that player's creations, and
            // through them their comments, contents and everyone's plays, while chain links to
            // them are cleared.
            migrationBuilder.AddForeignKey(
                name: "FK_Creations_Players_OwnerId",
                table: "Creations",
                column: "OwnerId",
                principalTable: "Players",
                principalColumn: "Id",
                onDelete: ReferentialAction.Cascade);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // PostgreSQL refuses to drop a table that another table's foreign key refers to.
            // Creations and Players refer to each other, so one link has to go first; without this
            // one, Creations can be dropped before Players.
            migrationBuilder.DropForeignKey(
                name: "FK_Players_Creations_ChainId",
                table: "Players");

            // All rows are lost with the tables. This one has no foreign keys in either direction,
            // so its place in the order does not matter.
            migrationBuilder.DropTable(
                name: "BetaReports");

            // Has to go before Creations, which its CreationId refers to. Its indexes and its own
            // foreign key disappear with it.
            migrationBuilder.DropTable(
                name: "Comments");

            migrationBuilder.DropTable(
                name: "Credentials");

            // Also refers to Creations and so must be dropped before it.
            migrationBuilder.DropTable(
                name: "DungeonContents");

            migrationBuilder.DropTable(
                name: "Follows");

            migrationBuilder.DropTable(
                name: "GoalSlots");

            migrationBuilder.DropTable(
                name: "Heroes");

            migrationBuilder.DropTable(
                name: "OwnedCards");

            migrationBuilder.DropTable(
                name: "PackStocks");

            // The last table besides Creations itself that still refers to Creations; dropping it
            // clears the way.
            migrationBuilder.DropTable(
                name: "Plays");

            migrationBuilder.DropTable(
                name: "SeasonScores");

            // Takes its own foreign keys along, both the one to itself and the one to Players, so
            // that nothing refers to Players any more.
            migrationBuilder.DropTable(
                name: "Creations");

            // Comes last, as Creations.OwnerId held on to it until the step before.
            migrationBuilder.DropTable(
                name: "Players");
        }
    }
}
