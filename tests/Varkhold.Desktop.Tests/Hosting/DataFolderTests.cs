using System.Diagnostics;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using Varkhold.Protocol;

namespace Varkhold.Desktop.Tests.Hosting;

/// <summary>
/// The real executable killed at seeded moments, and started twice on one data folder. A kill may lose what the player
/// was not yet shown; what the server or the folder held must be there when the game starts again.
/// </summary>
/// <remarks>
/// CI kills a few times. For a long run: <c>VARKHOLD_KILLS=40 VARKHOLD_KILL_SEED=7</c> before
/// <c>dotnet test -c Release --filter "FullyQualifiedName~DataFolderTests"</c> on the desktop's tests.
/// </remarks>
public sealed class DataFolderTests : IDisposable
{
    const int CoinsForPacks = 1_000_000;

    /// <summary>Longer than a first start takes to reach the tutorial's dungeon on a crowded machine.</summary>
    const int FirstStartMilliseconds = 15_000;

    /// <summary>How long a kill waits for the write that it is meant for, which may have ended already.</summary>
    const int WritePatienceMilliseconds = 8_000;

    /// <summary>Longer than a returning player's start takes to reach the main menu.</summary>
    const int StartMilliseconds = 6_000;

    /// <summary>After the server has stored something, within which the game shows it to the player.</summary>
    const int ShowingMilliseconds = 500;

    static readonly TimeSpan StepPatience = TimeSpan.FromSeconds(20);

    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("VARKHOLD_KILLS"), out var kills) ? kills : 3;
    static readonly int Seed = int.TryParse(Environment.GetEnvironmentVariable("VARKHOLD_KILL_SEED"), out var seed) ? seed : 12;

    readonly VirtualDisplay display = new();
    readonly Installation installation = new();
    readonly Random random = new(Seed);
    readonly List<RunningGame> games = [];

    string DataFolder => installation.DataFolder;

    public void Dispose()
    {
        foreach (var game in games) game.Dispose();
        display.Dispose();
        installation.Dispose();
    }

    [Fact]
    public void A_kill_during_the_first_start_leaves_either_the_account_that_was_made_or_a_first_start_again()
    {
        for (var round = 0; round < Math.Max(1, Kills / 2); round++)
        {
            var folder = Path.Combine(DataFolder, $"first start {round}");
            var killAt = random.Next(FirstStartMilliseconds);
            var moment = new[] { "a moment", "a write of the preferences", "a write of the database" }[random.Next(3)];
            Say($"First start {round}: killed at {moment} from {killAt} ms on.");
            var game = Launch(folder);
            var writing = Writing(folder, moment);
            var clock = Stopwatch.StartNew();
            using var killed = new ManualResetEventSlim();
            // Apart from the clicks, to catch a write that lasts a millisecond.
            var killer = new Thread(() =>
            {
                while (clock.ElapsedMilliseconds < killAt + WritePatienceMilliseconds && !(clock.ElapsedMilliseconds >= killAt && writing()))
                    Thread.Yield();
                killed.Set();
                game.Kill();
                Say($"Killed after {clock.ElapsedMilliseconds} ms.");
            });
            killer.Start();
            PlayTheFirstStart(game, until: () => killed.IsSet);
            killer.Join();
            var (id, players) = (AssertWhole(folder), StoredAccount.PlayerCount(folder));
            var stored = id == -1 ? null : StoredAccount.Read(folder, id);
            Say(id == -1 ? "No account was stored." : $"Player {id} was stored.");

            game = Launch(folder);
            display.FindWindow(game.Process.Id);
            if (id == -1)
            {
                // Nothing was promised yet, but the server and its database must take a first start again.
                PlayTheFirstStart(game, until: () => game.Log.Contains("Logged in as player "));
            }
            else
            {
                game.WaitForLog($"Logged in as player {id}.");
                Assert.Equal((players, stored), (StoredAccount.PlayerCount(folder), StoredAccount.Read(folder, id)));
            }
            game.Kill();
        }
    }

    [Fact]
    public void A_kill_at_a_seeded_moment_of_play_loses_neither_the_account_nor_its_cards_nor_its_dungeons()
    {
        var scouted = installation.Launch(Scout);
        var dungeon = (long)scouted[^1];
        Vector2 Button(int index) => new(scouted[2 * index], scouted[2 * index + 1]);
        var (play, cardPacks, buy, packToOpen) = (Button(0), Button(1), Button(2), Button(3));
        var (build, buildDungeon, eraser, paving, cell, save) = (Button(4), Button(5), Button(6), Button(7), Button(8), Button(9));
        var before = StoredAccount.Read(DataFolder);
        var edits = 0;

        for (var round = 0; round <= Kills; round++)
        {
            var game = Launch(DataFolder);
            var moment = round == Kills ? "none" : new[] { "start", "bought", "opened", "saved" }[random.Next(4)];
            var delay = random.Next(moment == "start" ? StartMilliseconds : ShowingMilliseconds);
            Say(moment == "none" ? $"Round {round}: started again." : $"Round {round}: killed {delay} ms after {moment}.");
            if (moment == "start")
            {
                Thread.Sleep(delay);
            }
            else
            {
                game.WaitForLog($"Logged in as player {before.Id}.");
                Assert.Equal(before, StoredAccount.Read(DataFolder, before.Id));
                if (moment == "none") break;

                game.WaitUntil(() => game.ShowsGoldButtonAt(play), "the main menu");
                if (moment == "saved")
                {
                    ClickUntil(game, build, () => !game.ShowsGoldButtonAt(play), "the player's dungeons");
                    Thread.Sleep(2000);
                    game.Click(buildDungeon);
                    Thread.Sleep(4000);

                    // Paving and erasing by turns: each is a change to save, whatever the last round left.
                    var saved = StoredAccount.DraftOf(DataFolder, dungeon);
                    var patience = Stopwatch.StartNew();
                    do
                    {
                        Assert.True(patience.Elapsed < StepPatience, $"Waited in vain for the dungeon saved.\n{game.Log}");
                        game.Click(edits++ % 2 == 0 ? paving : eraser);
                        game.Click(cell);
                        game.Click(save);
                    }
                    while (!SpinWait.SpinUntil(() => StoredAccount.DraftOf(DataFolder, dungeon) != saved, TimeSpan.FromSeconds(5)));
                }
                else
                {
                    // The scene opens on a pack if there is one, and otherwise on the shop.
                    var packs = StoredAccount.PackCount(DataFolder, before.Id);
                    ClickUntil(game, cardPacks, () => !game.ShowsGoldButtonAt(play), "the card packs");
                    Thread.Sleep(2000);
                    var shop = packs == 0;
                    if (shop)
                    {
                        ClickUntil(game, buy, () => StoredAccount.PackCount(DataFolder, before.Id) > packs, "a pack bought");
                        packs++;
                    }
                    if (moment == "opened" || !shop)
                    {
                        Thread.Sleep(1500);
                        ClickUntil(game, packToOpen, () => StoredAccount.PackCount(DataFolder, before.Id) < packs, "the pack opened");
                    }
                }
                Thread.Sleep(delay);
            }
            game.Kill();
            Assert.Equal(before.Id, AssertWhole(DataFolder));
            before = StoredAccount.Read(DataFolder, before.Id);
        }
    }

    /// <summary>
    /// Makes a returning player with coins and a dungeon, and finds, at the real window's size, what the real game will be
    /// clicked on, by doing it once. Returns their pixels, counted from the top left corner, then the dungeon's id.
    /// </summary>
    static float[] Scout(HeadlessDevice device)
    {
        using var game = new WholeGame(device);
        var player = game.Player;
        var account = game.LogIn(game.NewAccount().WithCoins(CoinsForPacks).WithPacks(0));
        var dungeon = account.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon, (FieldNames.DungeonName, "Ember Gate"),
            (FieldNames.Skin, "skin_01_001"), (FieldNames.Shardstone, "shardstone_01_021")).id;
        game.PassTheNewGoals();
        List<float> pixels = [];
        Vector2 Find(Target target)
        {
            var pixel = player.Find(target);
            pixels.AddRange([pixel.X, device.ScreenSize.Height - pixel.Y]);
            return pixel;
        }

        Find("Play");
        player.Click(Find("Card packs"));
        game.WaitFor(SceneInfo.Scene.CardPacks);
        player.Wait(0.5);
        player.Click(Find(Target.Named("Buy pack")));
        game.Settle();
        player.Wait(0.5);
        player.Click(Find(Target.Named("Pack to open")));
        player.Sees("Your new cards");
        player.Wait(0.5);
        foreach (var card in Controls_CardPacks.instance!.unpackedCardsList.unpackedCards.ToList()) player.Click(card);
        player.Click("Take cards");
        game.Settle();
        player.Click(Target.Named("Back"));
        game.WaitFor(SceneInfo.Scene.MainMenu);

        player.Click(Find("Build"));
        game.WaitFor(SceneInfo.Scene.MyDungeons);
        player.Wait(0.5);
        player.Click(Find(Target.Named("Build dungeon")));
        game.WaitFor(SceneInfo.Scene.DungeonEditor);
        player.Click(Controls_DungeonEditor.instance!.instructions!.dontShowAgain);
        player.Click("OK");
        Find("Eraser");
        player.Click(Find("Paving"));
        player.Click(Find(Controls_DungeonEditor.GetScreenPosForWorldTile(new(0, 0, 0))));
        player.Click(Find("Save"));
        player.Sees(Tx.Text("dungeonEdit_successfullySaved"));
        game.Settle();
        return [.. pixels, dungeon];
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_on_the_same_folder_says_that_the_game_is_running_and_leaves_the_folder_alone(bool atOnce)
    {
        var first = Launch(DataFolder);
        if (!atOnce) first.WaitUntil(() => display.FindGoldButton() != null, "the terms");
        var files = Directory.GetFiles(DataFolder).Order().ToArray();
        var log = first.Log;

        // It says so where a player who started it from a menu looks, and then where a script does.
        var second = Launch(DataFolder);
        display.Do($"key --window {display.FindWindowTitled("Varkhold is already running")} Return");
        Assert.True(SpinWait.SpinUntil(() => first.Process.HasExited || second.Process.HasExited, VirtualDisplay.Patience));
        if (first.Process.HasExited) (first, second) = (second, first);
        Assert.True(atOnce || second.Process.HasExited);
        Assert.Equal(1, second.Process.ExitCode);
        Assert.Contains("already running", Assert.Single(second.Said().TrimEnd().Split('\n')));
        if (!atOnce) Assert.Equal(files, Directory.GetFiles(DataFolder).Order().ToArray());
        Assert.StartsWith(log, first.Log);

        // The first copy goes on as if alone, and once it has died, however it died, the folder is free again.
        first.WaitUntil(() => display.FindGoldButton() != null, "the terms");
        Assert.False(File.Exists(Path.Combine(DataFolder, "varkhold.previous.log")));
        var (x, y) = display.FindGoldButton()!.Value;
        display.Do($"mousemove {x} {y} click 1");
        first.WaitUntil(() => File.ReadAllText(Path.Combine(DataFolder, "preferences.json")).Contains("tosAccepted"), "the terms");
        first.Kill();
        AssertWhole(DataFolder);
        var third = Launch(DataFolder);
        third.WaitUntil(() => display.FindGoldButton() != null, "the first start's choice");
    }

    /// <summary>Whether the game is writing what the moment names, at once for any moment.</summary>
    static Func<bool> Writing(string folder, string moment)
    {
        var (preferences, journal) = (Path.Combine(folder, "preferences.json.next"), Path.Combine(folder, "server", "varkhold.db-wal"));
        var journalLength = 0L;
        return moment switch
        {
            "a write of the preferences" => () => File.Exists(preferences),
            "a write of the database" => () => journalLength != (journalLength = File.Exists(journal) ? new FileInfo(journal).Length : 0),
            _ => () => true,
        };
    }

    /// <summary>Accepts the terms and then asks for a new adventure, as each button comes, until the condition holds.</summary>
    void PlayTheFirstStart(RunningGame game, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        var clicked = TimeSpan.Zero;
        while (!until())
        {
            if (clock.Elapsed > VirtualDisplay.Patience || (game.Process.HasExited && !until()))
                Assert.Fail($"The first start did not end as it should.\n{game.Log}{game.Said()}");
            if (clock.Elapsed - clicked > TimeSpan.FromSeconds(1.5) && display.FindGoldButton() is var (x, y) && !until())
            {
                display.Do($"mousemove {x} {y} click 1");
                clicked = clock.Elapsed;
            }
            Thread.Sleep(50);
        }
    }

    RunningGame Launch(string folder)
    {
        var game = new RunningGame(display, folder);
        games.Add(game);
        return game;
    }

    /// <summary>Checks what a dead game left, and returns the account that its preferences name.</summary>
    static long AssertWhole(string folder)
    {
        StoredAccount.AssertIntact(folder);
        return StoredAccount.StoredId(folder);
    }

    /// <summary>Clicks again now and then: the first click may come before the screen is there to take it.</summary>
    static void ClickUntil(RunningGame game, Vector2 pixel, Func<bool> done, string what)
    {
        var patience = Stopwatch.StartNew();
        while (true)
        {
            game.Click(pixel);
            if (SpinWait.SpinUntil(() => game.Process.HasExited || done(), TimeSpan.FromSeconds(5))) break;
            Assert.True(patience.Elapsed < StepPatience, $"Waited in vain for {what}.\n{game.Log}");
        }
        Assert.False(game.Process.HasExited, $"The game ended before {what}.\n{game.Log}");
    }

    static void Say(string line) => TestContext.Current.TestOutputHelper?.WriteLine(line);
}
