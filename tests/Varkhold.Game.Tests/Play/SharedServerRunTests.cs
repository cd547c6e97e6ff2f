using Varkhold.Desktop.Hosting;
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Server.Tests;

namespace Varkhold.Game.Tests.Play;

/// <summary>
/// The game as a player starts it with --server, against one of two server programs on one PostgreSQL database, as behind
/// a proxy that spreads the players over them. Skipped without PostgreSQL.
/// </summary>
public sealed class SharedServerRunTests : RunTest
{
    readonly SharedServer shared;

    public SharedServerRunTests() : this(new SharedServer()) { }

    SharedServerRunTests(SharedServer shared) : base(shared.StartGame) => this.shared = shared;

    public override void Dispose()
    {
        base.Dispose();
        shared.Dispose();
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_game_on_either_process_wins_the_easiest_house_dungeon_and_is_paid(int process)
    {
        shared.Process = process;
        var visitor = Game.NewAccount();
        var offers = visitor.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons).Select(offer => offer.dungeonInfo);
        var (dungeon, map) = offers.Join(HouseDungeons.Maps, offer => offer.name, map => map.Name, (offer, map) => (offer, map))
            .MinBy(house => house.offer.difficultyLevel);
        var kit = HouseDungeonRunTests.KitFor(dungeon.difficultyLevel);
        var experience = GameData.Conversions.levelToExpTable[dungeon.difficultyLevel - 1];
        Game.LogIn(visitor.WithExp(experience).WithCards(kit).WithLoadout(Avatar.AV1, kit));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(dungeon);

        WinHouseDungeon(map);
        Game.Settle();
        Assert.Equal(1, visitor.PlayOf(dungeon.id)?.Wins);
        Assert.True(visitor.Stored.player.exp > experience, "The won run paid no experience.");
    }

    /// <summary>Two processes on a new database, started when the game is first needed, which one of them serves.</summary>
    sealed class SharedServer : IDisposable
    {
        ServerPair? pair;

        /// <summary>Which of the two the game is started against.</summary>
        public int Process { get; set; }

        public WholeGame StartGame()
        {
            pair = new ServerPair();
            // What --server URL --server-fingerprint HEX make of the command line.
            var chosen = pair[Process];
            return new WholeGame(new RemoteServer(new(chosen.BaseUrl), chosen.Fingerprint), pair.Database);
        }

        public void Dispose() => pair?.Dispose();
    }
}
