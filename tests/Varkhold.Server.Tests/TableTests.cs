/*
 * Holds the server's shipped data, names and migrations against one another, so that a change to
 * one without its counterpart fails here. Two tests ask a running server through Stranger, an
 * account-less connection, and compare its answers with the settings it sends. The others compare
 * static tables, constants found by reflection and database models in memory, though ServerTest
 * still starts a server for each.
 */
using System.Reflection;
using Microsoft.EntityFrameworkCore;

namespace Varkhold.Server.Tests;

public sealed class TableTests : ServerTest
{
    [Fact]
    public async Task Every_table_downloads_and_its_version_in_the_settings_is_that_of_its_content()
    {
        var settings = (await Stranger.Post(GetAppSettings).As<NetGetAppSettings_Response>()).appSettings!;
        // A name with "primary" is looked up as "primery", as the settings class spells it. A
        // table without a version field ends the test here with a null reference.
        int Version(string field) =>
            (int)typeof(NetAppSettings).GetField(field.Replace("primary", "primery"))!.GetValue(settings)!;
        (string Table, string Field)[] tables =
        [
            .. CardKind.All.Select(kind => (kind.Name, $"ccgiPropertiesVersion_{kind.Name}")),
            .. ServerTable.Settings.Except(["seasonInfo"]).Select(name => (name, $"{name}Version")),
            .. new[] { "EN", "CS", "FR", "DE", "RU" }.Select(code => ($"localizations_{code}", $"localizationsVersion_{code}")),
            ("generalSpecialEffect", "otherPropertiesVersion_generalSpecialEffect"),
        ];

        foreach (var (table, field) in tables)
        {
            // The last two letters are the language of a localization, such as CS of
            // localizations_CS. Other tables send theirs too, such as ct of generalSpecialEffect,
            // and must answer all the same.
            var json = await Stranger.Post(ServerTable.ActionFor(table), new { language = table[^2..] }).Ok();
            // The table's name stands on both sides so that a failure tells which table it was.
            Assert.Equal((table, ContentVersion.Of(json)), (table, Version(field)));
        }

        var weapons =
            await Stranger.Post("get_all_ccgi_properties_of_type_primary_equipment").As<NetPrimaryEquipmentProperties[]>();
        Assert.Contains(weapons, weapon => weapon is { identifier: "pr_01_007", bonusAttack: > 0 });
    }

    [Fact]
    public async Task An_outdated_game_is_told_so_with_the_settings_and_still_gets_its_texts()
    {
        // Must be written before the restart, which passes no settings, so that the new server
        // takes them from this file.
        File.WriteAllText(Path.Combine(Folder, "server.json"), """{ "minRequiredAppVersion": 1001, "news": "Update!" }""");
        await Restart();

        var content = await Stranger.Post(GetAppSettings).Fails(ApplicationOutOfDateException);

        Assert.True(JsonHelper.FromJson<NetGetAppSettings_Response>(content!) is
        {
            // The file does not name this one, and the server before the restart had it true.
            isAppBetaVersion: false,
            appSettings: { minRequiredAppVersion: 1001, appNews: "Update!", rateGameUrl: "" },
        });
        await Stranger.Post(GetLocalizations, new { language = "CS" }).Ok();
        await Ann.Send(GetFullPlayerInfo).Fails(ApplicationOutOfDateException);
    }

    [Fact]
    public void Every_action_name_has_its_method_and_every_parameter_its_field_name()
    {
        // GetRawConstantValue throws on a static field that is not a const, so both name classes
        // may hold only string constants in public.
        static IEnumerable<string> Constants(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);

        Assert.Equal([GetAppSettings, GetLocalizations], Constants(typeof(ActionNames)).Except(ActionMethod.ByName.Keys));
        var parameters = ActionMethod.ByName.Values.SelectMany(action => action.Fields, (_, field) => field.Name);
        Assert.Empty(parameters.Except(Constants(typeof(FieldNames))));
    }

    [Fact]
    public void The_migrations_of_each_store_match_the_model()
    {
        // Neither connects: the model is compared with the last migration's snapshot.
        using var sqlite = new GameDb(GameDb.OptionsFor("Data Source=:memory:"));
        using var postgres = new PostgresGameDb(PostgresGameDb.OptionsFor("Host=localhost"));
        Assert.False(sqlite.Database.HasPendingModelChanges(), "SQLite needs a migration.");
        Assert.False(postgres.Database.HasPendingModelChanges(), "PostgreSQL needs a migration.");
    }

    [Fact]
    public void The_shipped_tables_fit_together()
    {
        Assert.All(GameData.Cards.Values, card => Assert.InRange(card.Row.rarity, 0, Rules.Cards.RarityWeights.Length - 1));
        Assert.All(GameData.NewAccount.Cards.Keys, id => Assert.Contains(id, GameData.Cards));
        Assert.All(EquipmentRules.DefaultCards, id => Assert.Contains(id, GameData.NewAccount.Cards));
        Assert.All(GameData.NewAccount.Loadouts, hero =>
        {
            // Comes before the next check, whose lookup would throw on an unknown card.
            Assert.Empty(hero.Value.Except(GameData.NewAccount.Cards.Keys));
            Assert.True(LoadoutRules.Allow((Avatar)hero.Key, hero.Value.ConvertAll(id => GameData.Cards[id])));
        });
        Assert.Empty(GameData.Goals.allDailyGoalDetails.Select(goal => goal.typeName)
            .Except([.. GoalMeasures.OfRuns.Keys, GoalMeasures.GetFollowers, GoalMeasures.PublishDungeons]));
        // One price and one bonus for each level: a maxLevel of 5 needs five of both.
        Assert.All(GameData.Passives.allAvatarsPassivesDetails,
            skill => Assert.Equal((skill.maxLevel, skill.maxLevel), (skill.price.Length, skill.bonusValue.Length)));

        // Rank 0 needs the most glory: needs of 500, 100 and 0 must belong to ranks 0, 1 and 2.
        // The last entry needs none, so a player without glory has a rank too.
        var ranks = GameData.Ranks.allRankDetails;
        Assert.Equal(Enumerable.Range(0, ranks.Length),
            ranks.OrderByDescending(rank => rank.gloryNeeded).Select(rank => rank.rankId));
        Assert.Equal(0, ranks[^1].gloryNeeded);
    }
}
