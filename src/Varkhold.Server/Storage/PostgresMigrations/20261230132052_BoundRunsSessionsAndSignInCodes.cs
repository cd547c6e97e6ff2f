/*
 * Adds start times for runs and tests, a record of emails sent, the last use of credentials, and
 * two tables for account counts per address and for spent sign-in codes. Up must also fit the rows
 * already stored: new columns either allow null or bring a default, and sessions then get a real
 * time by an update. Down removes the same columns and tables, and what they held is lost.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Varkhold.Server.Storage.PostgresMigrations
{
    /// <inheritdoc />
    public partial class BoundRunsSessionsAndSignInCodes : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Rows stored before this get null, including those with IsRunOpen true, so code that
            // reads an open run must expect a missing start.
            migrationBuilder.AddColumn<DateTimeOffset>(
                name: "RunStartedAt",
                table: "Plays",
                type: "timestamp with time zone",
                nullable: true);

            // A required column cannot be added to a table with rows unless it has a default.
            // Players already stored get the year 1, which lies before any real sending.
            migrationBuilder.AddColumn<DateTimeOffset>(
                name: "EmailSentAt",
                table: "Players",
                type: "timestamp with time zone",
                nullable: false,
                defaultValue: new DateTimeOffset(new DateTime(1, 1, 1, 0, 0, 0, 0, DateTimeKind.Unspecified), new TimeSpan(0, 0, 0, 0, 0)));

            // Goes with EmailSentAt, the only date stored beside the count. Existing players start
            // at 0.
            migrationBuilder.AddColumn<int>(
                name: "EmailsSentThatDay",
                table: "Players",
                type: "integer",
                nullable: false,
                defaultValue: 0);

            // Must precede the update below, which fills it. Credentials that are not sessions
            // keep the year 1, so LastUsed tells nothing about their age.
            migrationBuilder.AddColumn<DateTimeOffset>(
                name: "LastUsed",
                table: "Credentials",
                type: "timestamp with time zone",
                nullable: false,
                defaultValue: new DateTimeOffset(new DateTime(1, 1, 1, 0, 0, 0, 0, DateTimeKind.Unspecified), new TimeSpan(0, 0, 0, 0, 0)));

            // Sessions of the time before take the upgrade for their last use, instead of ending at once.
            migrationBuilder.Sql("""UPDATE "Credentials" SET "LastUsed" = now() WHERE "IsSession" """);

            // Null for all creations already stored, and for those with no test start to record.
            migrationBuilder.AddColumn<DateTimeOffset>(
                name: "TestStartedAt",
                table: "Creations",
                type: "timestamp with time zone",
                nullable: true);

            migrationBuilder.CreateTable(
                name: "AddressQuotas",
                columns: table => new
                {
                    Address = table.Column<string>(type: "text", nullable: false),
                    Day = table.Column<DateOnly>(type: "date", nullable: false),
                    Accounts = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // Day is not part of the key, so an address has one row: a new day has to
                    // overwrite Day and Accounts, as a second insert for the address fails.
                    table.PrimaryKey("PK_AddressQuotas", x => x.Address);
                });

            migrationBuilder.CreateTable(
                name: "SpentSignInCodes",
                columns: table => new
                {
                    User = table.Column<string>(type: "text", nullable: false),
                    Mark = table.Column<string>(type: "text", nullable: false),
                    SignedAt = table.Column<DateTimeOffset>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // A second insert of the same User and Mark fails, even when two requests
                    // arrive together, so the insert itself can decide who was first. The same
                    // Mark under another User is a different row.
                    table.PrimaryKey("PK_SpentSignInCodes", x => new { x.User, x.Mark });
                });

            // Finds rows by age, which the key cannot do, for instance to delete old ones.
            migrationBuilder.CreateIndex(
                name: "IX_SpentSignInCodes_SignedAt",
                table: "SpentSignInCodes",
                column: "SignedAt");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Neither new table has foreign keys, so the order of these drops is free.
            migrationBuilder.DropTable(
                name: "AddressQuotas");

            migrationBuilder.DropTable(
                name: "SpentSignInCodes");

            migrationBuilder.DropColumn(
                name: "RunStartedAt",
                table: "Plays");

            migrationBuilder.DropColumn(
                name: "EmailSentAt",
                table: "Players");

            migrationBuilder.DropColumn(
                name: "EmailsSentThatDay",
                table: "Players");

            // The times of last use are gone after this. Applying Up again gives every session the
            // time of that upgrade.
            migrationBuilder.DropColumn(
                name: "LastUsed",
                table: "Credentials");

            migrationBuilder.DropColumn(
                name: "TestStartedAt",
                table: "Creations");
        }
    }
}
