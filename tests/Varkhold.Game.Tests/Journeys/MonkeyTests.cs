using System.Globalization;
using Varkhold.Game.Editor;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// A seeded monkey through every scene, with the server now and then slow, failing and stopped: see <see cref="Monkey"/>.
/// CI runs a few minutes of game time. An hour, or any seed again, runs on demand:
/// <c>VARKHOLD_MONKEY_SEED=7 VARKHOLD_MONKEY_MINUTES=60 dotnet test -c Release --no-build --project tests/Varkhold.Game.Tests --filter "FullyQualifiedName~MonkeyTests" --explicit only --output detailed</c>
/// </summary>
public sealed class MonkeyTests() : RunTest(houseDungeons: true)
{
    TestAccount builder = null!;
    NetDungeonInfo published = null!;
    long campaign;

    /// <summary>Every scene that a player can come to.</summary>
    static Scene[] Everywhere => [.. Enum.GetValues<Scene>().Where(scene => scene < Scene.Other)];

    [GameFact]
    public void A_short_monkey_breaks_nothing_anywhere() => Play(seed: 1, minutes: 5);

    [GameFact(Explicit = true, PatienceMinutes = 30)]
    public void An_hour_of_monkey_breaks_nothing_anywhere() =>
        Play(Setting("VARKHOLD_MONKEY_SEED") ?? Environment.TickCount & 0xFFFF, Setting("VARKHOLD_MONKEY_MINUTES") ?? 60);

    static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : null;

    void Play(int seed, int minutes)
    {
        builder = Game.NewAccount().WithName("Mason");
        (published, campaign) = (Publish(builder, Goblin, Goblin), PublishCampaign(builder));
        Game.LogIn(Game.NewAccount().WithName("Rowan").WithCoins(5000).WithPacks(2).WithCards(Goblin, "he_01_002"));
        Game.WaitFor(Scene.MainMenu);
        new Monkey(Game, seed) { Steer = Steer }.Run(TimeSpan.FromMinutes(minutes), Everywhere);
    }

    /// <summary>Hands over what the scene needs, as the game's own ways into it would, and goes there.</summary>
    bool Steer(Scene scene)
    {
        switch (scene)
        {
            case Scene.DungeonEditor:
                Controls_DungeonEditor.dungeonInfo = BuildOwn("chest_01", Goblin, "wall_01");
                break;
            case Scene.ManageDungeon:
                Controls_ManageDungeon.dungeonId = BuildOwn().id;
                break;
            case Scene.DungeonPlayer:
                currentDungeonInfo = published;
                StartDungeon(DungeonPlayerMode.OtherPlayersDungeon);
                return true;
            case Scene.OtherPlayersProfile:
                Controls_OtherPlayersProfile.ShowPlayersProfile(builder.Id, false);
                return true;
            case Scene.SpecificDungeonScene:
                Controls_SpecificDungeonScene.ShowDungeon(published.id);
                return true;
            case Scene.SpecificDungeonChainScene:
                Controls_SpecificDungeonChainScene.ShowDungeonChain(campaign);
                return true;
        }
        GoToScene(scene);
        return true;
    }

    /// <summary>
    /// A new dungeon of the player's, who may have used up the cards and the day's creations for it, and has logged in
    /// again since the test last spoke for them.
    /// </summary>
    NetDungeonInfo BuildOwn(params string[] objects) => Build(
        Game.LoggedInAccount().WithDungeonsCreatedToday(0).WithCards("skin_01_001", "shardstone_01_021", "skin_01_004", "shardstone_01_024"),
        objects);
}
