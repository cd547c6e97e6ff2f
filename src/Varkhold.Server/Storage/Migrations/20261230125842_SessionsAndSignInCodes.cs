/*
 * Adds the columns that track sent emails and the last use of credentials, and a table of spent
 * sign-in codes, to the SQLite schema. Up also fills LastUsed for existing sessions, which must
 * follow the adding of that column. Down drops all of it, so applying Up again would stamp the
 * sessions with a new time.
 */
using Microsoft.EntityFrameworkCore.Migrations;
using Microsoft.EntityFrameworkCore.Storage.ValueConversion;

#nullable disable

namespace Varkhold.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class SessionsAndSignInCodes : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.AddColumn<long>(
                name: "EmailSentAt",
                table: "Players",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0L);

            migrationBuilder.AddColumn<int>(
                name: "EmailsSentThatDay",
                table: "Players",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0);

            // The default 0 fills existing rows, and through the DateTimeOffset converter it reads
            // as the start of the year 1, long before any real use.
            migrationBuilder.AddColumn<long>(
                name: "LastUsed",
                table: "Credentials",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0L);

            // Sessions of the time before take the upgrade for their last use, instead of ending at once.
            var upgraded = new DateTimeOffsetToBinaryConverter().ConvertToProvider(DateTimeOffset.UtcNow);
            // Raw SQL bypasses the model's conversion, so the value is encoded beforehand with the
            // converter that GameDb uses; plain ticks or Unix seconds would read back as a wrong
            // time. Credentials that are not sessions keep 0.
            migrationBuilder.Sql($"UPDATE Credentials SET LastUsed = {upgraded} WHERE IsSession");

            migrationBuilder.CreateTable(
                name: "SpentSignInCodes",
                columns: table => new
                {
                    User = table.Column<string>(type: "TEXT", nullable: false),
                    Mark = table.Column<string>(type: "TEXT", nullable: false),
                    SignedAt = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The pair is the key: the same Mark may occur under different users, but
                    // inserting it twice for one user fails.
                    table.PrimaryKey("PK_SpentSignInCodes", x => new { x.User, x.Mark });
                });

            // Lets rows be found by age without scanning the table, which the key, led by User,
            // cannot do.
            migrationBuilder.CreateIndex(
                name: "IX_SpentSignInCodes_SignedAt",
                table: "SpentSignInCodes",
                column: "SignedAt");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "SpentSignInCodes");

            migrationBuilder.DropColumn(
                name: "EmailSentAt",
                table: "Players");

            migrationBuilder.DropColumn(
                name: "EmailsSentThatDay",
                table: "Players");

            migrationBuilder.DropColumn(
                name: "LastUsed",
                table: "Credentials");
        }
    }
}
