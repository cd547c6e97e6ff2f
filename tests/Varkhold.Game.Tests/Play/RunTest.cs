using Varkhold.Engine.Graphics;
using Varkhold.Game.Level;
using Varkhold.Game.Menus;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The whole game, with a hero who is worked by the mouse alone.</summary>
public abstract partial class RunTest : IDisposable
{
    protected const string Goblin = "unit_01_01", Golem = "unit_01_23";

    readonly Func<WholeGame> newGame;
    WholeGame? game;

    /// <param name="device">That of an <see cref="Installation"/>'s launch, to play on what earlier launches left.</param>
    /// <param name="houseDungeons">Whether the server publishes the dungeons that ship with it.</param>
    protected RunTest(HeadlessDevice? device = null, bool houseDungeons = false)
        : this(() => new(device, houseDungeons: houseDungeons)) => game = newGame();

    /// <param name="newGame">Called when the test first needs the game, so that it may skip the test instead.</param>
    protected RunTest(Func<WholeGame> newGame) => this.newGame = newGame;

    protected WholeGame Game => game ??= newGame();

    protected Driver Player => Game.Player;

    protected static Player Hero => DungeonControls.player!;

    public virtual void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 PixelOf(Vector3 place) => Camera.Main!.WorldToScreen(place).XY;

    /// <summary>
    /// A new dungeon's island, with the entrance at z = -3, the exit at z = 3, and the objects in rows between.
    /// </summary>
    protected static NetDungeonInfo Build(TestAccount builder, params string[] objects) => Build(builder, color: 1, objects);

    /// <summary>As above, in a skin of that colour; the red one gives way to the blue when it is used up.</summary>
    protected static NetDungeonInfo Build(TestAccount builder, int color, params string[] objects)
    {
        var isRed = builder.Ask<SceneInfoClass_CreateNewDungeon>(ActionNames.SceneInfoCreateNewDungeon)
            .skins.Single(skin => skin.identifier == "skin_01_001").RemainingCount_normal() > 0;
        if (color == 1 && !isRed) color = 4;
        var dungeon = builder.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon, (FieldNames.DungeonName, "Goblin Rock"),
            (FieldNames.Skin, $"skin_01_00{color}"), (FieldNames.Shardstone, $"shardstone_01_02{color}"));
        var level = LevelRepresentation.FromObjects(
        [
            .. LevelRepresentation.FromJson(NewDungeon.Content).Objects(),
            .. objects.Select((id, index) => new PlacedObject(id, new(index % 3 - 1, 0, 1 - index / 3))),
        ]);
        builder.SaveDungeon(dungeon.id, level.ToJson());
        return dungeon;
    }

    /// <summary>A published campaign of the builder's, of as few goblin dungeons as a campaign may have.</summary>
    protected static long PublishCampaign(TestAccount builder)
    {
        var count = NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
        builder.WithCards([.. Enumerable.Repeat<string[]>(["skin_01_004", "shardstone_01_024"], count).SelectMany(cards => cards)]);
        return PublishCampaign(builder, "The Long Climb", "Five rocks, each higher than the last.", Goblin).id;
    }

    /// <summary>A published campaign of the builder's, of as few dungeons as a campaign may have, each holding the objects.</summary>
    protected static NetDungeonChain PublishCampaign(TestAccount builder, string name, string description, params string[] objects)
    {
        var dungeons = Enumerable.Range(0, NetDungeonChain.MIN_DUNGEONS_IN_CHAIN).Select(_ => Publish(builder, objects).id);
        return builder.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain,
            (FieldNames.Name, name), (FieldNames.Description, description), (FieldNames.Dungeons, string.Join(",", dungeons)));
    }

    protected static NetDungeonInfo Publish(TestAccount builder, params string[] objects) => Publish(builder, color: 1, objects);

    protected static NetDungeonInfo Publish(TestAccount builder, int color, params string[] objects)
    {
        var id = (FieldNames.IdDungeon, Build(builder, color, objects).id);
        var run = new NetDungeonPlaythroughDetails { success = true, timeInSeconds = 30, avatarUsed = 1 };
        builder.Ask<object>(ActionNames.GetDungeonForTesting, id, (FieldNames.PreferPublished, 0));
        builder.SpendARun();
        return builder.Ask<DungeonReadyToPublish_Response>(ActionNames.DungeonReadyToPublish,
            id, (FieldNames.PublishNow, 1), (FieldNames.PlaythroughDetails, JsonHelper.ToJson(run))).dungeonInfo;
    }

    protected void Enter(NetDungeonInfo dungeon, DungeonPlayerMode mode = DungeonPlayerMode.OtherPlayersDungeon)
    {
        currentDungeonInfo = dungeon;
        AwaitNextRun(() => StartDungeon(mode));
    }

    /// <summary>Until the play scene has been loaded anew and its cover is off.</summary>
    protected void AwaitNextRun(Action start)
    {
        var before = SceneInfo.sceneLoadId;
        start();
        Player.WaitUntil(() => SceneInfo.sceneLoadId != before);
        AwaitRun();
    }

    protected void AwaitRun()
    {
        Game.WaitFor(SceneInfo.Scene.DungeonPlayer);
        Player.Wait(0.8);
    }

    /// <summary>
    /// Once the won window's coins bar has filled, picks the first card if the run's coins reached a starter card: the
    /// list comes only after the bar, so looking for it at once can miss it.
    /// </summary>
    protected void TakeStarterCardIfOffered()
    {
        Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the win");
        Player.WaitUntil(() => !dungeonWonWindow!.starterCardsProgress.blockingWonWindow, what: "the coins bar to fill");
        if (!Player.CanSee("Pick your reward")) return;
        Player.Wait(0.6);
        Player.Click(Scenes.FindAll<CCGIUI_UnpackedCard>().First(card => card.IsRunning));
        Player.Click("Take card");
        Player.DoesNotSee("Pick your reward");
    }

    /// <summary>Clicks from spot to spot, until the last is reached or the game pauses or ends the run.</summary>
    protected void Walk(params (float X, float Z)[] route)
    {
        foreach (var spot in route) WalkTo(spot, stillOnTheWay: () => true);
    }

    /// <summary>Clicks towards one spot until it is reached, or the game pauses or ends the run, or the way is lost.</summary>
    /// <param name="stillOnTheWay">False once the spot cannot be reached from where the hero now stands.</param>
    private protected void WalkTo((float X, float Z) spot, Func<bool> stillOnTheWay) => Assert.True(TryWalkTo(spot, stillOnTheWay),
        $"The hero is stuck at {Hero.Transform.Position} on the way to ({spot.X}, {spot.Z}).");

    /// <summary>As <see cref="WalkTo"/>, but false where the hero gets no nearer after many clicks, as against a body in the way.</summary>
    private protected bool TryWalkTo((float X, float Z) spot, Func<bool> stillOnTheWay)
    {
        const float stride = 3;
        const int patience = 40;
        // Within half a cell the hero stands in the spot's cell; nearer may be out of reach beside a prop's collider.
        const float arrived = 0.5f;

        var (x, z) = spot;
        for (var clicks = 0; dungeonRunning && Time.Scale > 0 && stillOnTheWay(); clicks++)
        {
            var way = new Vector3(x, 0, z) - Hero.Transform.Position.Flat;
            if (way.Length() < arrived) break;
            if (clicks >= patience) return false;
            Player.Click(PixelOf(BareGroundOnTheWay(new(x, 0, z), stride)));
            Player.Wait(0.4);
        }
        return true;
    }

    /// <summary>
    /// A spot on the way that the game takes for ground, or for what stands at the goal: a player clicks beside a teleport
    /// or a lever in the line of sight rather than on it, since that click would use it and could carry the hero off.
    /// </summary>
    static Vector3 BareGroundOnTheWay(Vector3 goal, float stride)
    {
        var from = Hero.Transform.Position;
        var way = goal - from.Flat;
        var aside = new Vector3(-way.Z, 0, way.X).Normalized;
        foreach (var length in (float[])[stride, 2, 1.2f, 0.7f])
        {
            foreach (var side in (float[])[0, 0.5f, -0.5f])
            {
                var spot = from + way.ClampLength(length) + aside * side;
                var thing = PlayersInputHandling.GetValidInteractiveObjectNearScreenPos(PixelOf(spot),
                    Global.playersInputSettings.hitDetectionRadius, Camera.Main!, null, from);
                if (thing == null || Vector3.Distance(thing.Transform.Position.Flat, goal) < 0.75f) return spot;
            }
        }
        return from + way.ClampLength(stride);
    }

    protected void ClickOn(Component thing) => Player.Click(PixelOf(thing.Transform.Position + Vector3.Up * 0.3f));

    protected void Defeat(Unit enemy)
    {
        for (var clicks = 0; enemy != null && enemy.health.Alive(); clicks++)
        {
            Assert.True(clicks < 60 && dungeonRunning, $"The hero fails to beat {enemy.Name}.");
            ClickOn(enemy);
            Player.Wait(0.4);
        }
    }

    /// <summary>Beats every monster of the dungeon, then takes the exit.</summary>
    protected void ClearAndExit()
    {
        foreach (var monster in listOfHostileUnitsAlive.ToList()) Defeat(monster);
        EnterExit();
    }

    protected void EnterExit()
    {
        var exit = Scenes.Find<DungeonExit>(includeInactive: true)!.Transform.Position;
        Walk((exit.X, exit.Z));
        Player.Sees(Tx.Text(currentDungeonPlayerMode.IsMyDungeonPlayMode()
            ? "dongeonPlayer_myDungeonWon_title" : "dongeonPlayer_won_title"));
    }
}
