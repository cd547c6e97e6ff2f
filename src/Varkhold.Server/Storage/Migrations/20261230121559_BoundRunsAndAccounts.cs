/*
 * Adds start times for runs and tests, and a table that counts accounts by address, to the SQLite
 * schema; Down removes them along with their data.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Varkhold.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class BoundRunsAndAccounts : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Rows that already exist get null, which keeps "no start recorded" apart from a real
            // time. The type is INTEGER because GameDb stores a DateTimeOffset as a binary long.
            migrationBuilder.AddColumn<long>(
                name: "RunStartedAt",
                table: "Plays",
                type: "INTEGER",
                nullable: true);

            migrationBuilder.AddColumn<long>(
                name: "TestStartedAt",
                table: "Creations",
                type: "INTEGER",
                nullable: true);

            migrationBuilder.CreateTable(
                name: "AddressQuotas",
                columns: table => new
                {
                    Address = table.Column<string>(type: "TEXT", nullable: false),
                    Day = table.Column<DateOnly>(type: "TEXT", nullable: false),
                    Accounts = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // With the address alone as key, an address has one row, and so one Day and
                    // one count at a time.
                    table.PrimaryKey("PK_AddressQuotas", x => x.Address);
                });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "AddressQuotas");

            migrationBuilder.DropColumn(
                name: "RunStartedAt",
                table: "Plays");

            migrationBuilder.DropColumn(
                name: "TestStartedAt",
                table: "Creations");
        }
    }
}
