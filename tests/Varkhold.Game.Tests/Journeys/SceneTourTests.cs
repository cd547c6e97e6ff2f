using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// Every scene of the game, each reached as a player reaches it: by the buttons of the scene before, by a shared link, or
/// from a first start. Each must draw a picture, fit the screen and log no error; its screenshot is "tour-" and its name.
/// </summary>
public sealed class SceneTourTests : RunTest
{
    /// <summary>More than a blank or flatly cleared screen has.</summary>
    const int ColorsOfAPicture = 500;

    readonly TestAccount builder, player;
    readonly List<string> problems = [];
    readonly HashSet<Scene> visited = [];

    public SceneTourTests()
    {
        builder = Game.NewAccount().WithName("Mason");
        player = Game.NewAccount().WithName("Rowan").WithCoins(2500).WithPacks(2).WithCards("unit_01_01", "he_01_002");
    }

    [GameFact]
    public void A_player_reaches_all_scenes_and_each_draws_fits_the_screen_and_logs_no_error()
    {
        var dungeon = Publish(builder, Goblin, Goblin);
        var campaign = PublishCampaign(builder);
        // Enough of the player's own for a campaign of theirs.
        for (var i = 0; i < NetDungeonChain.MIN_DUNGEONS_IN_CHAIN; i++) Publish(player.WithCards("skin_01_004", "shardstone_01_024"), Goblin);

        // A first start: the splash scene asks for the terms, then offers a new account or the log-in.
        Visit(Scene.Splash, () => Player.Sees("I accept"));
        Player.Click("I accept");
        Visit(Scene.ExplicitLogin, () => Player.Click("I have an account"));

        Visit(Scene.MainMenu, () => Game.LogIn(player));
        Game.PassTheNewGoals();
        // The menu's pop-ups come at most every ten minutes and are seen by their own tests; none should cover a button here.
        Controls_MainMenu.nearestTimeForNextPopupDialog = float.MaxValue;

        FromTheMenu(Scene.Options, () => Player.Click(Target.Named("Options")));
        FromTheMenu(Scene.CardPacks, () => Player.Click("Card packs"));
        FromTheMenu(Scene.CardCollection, () => Player.Click("Collection"));
        FromTheMenu(Scene.DailyGoals, () => Player.Click("Daily goals"));
        FromTheMenu(Scene.Leaderboards, () => Player.Click("Leaderboards"));
        FromTheMenu(Scene.Profile, () => Player.Click(Target.Named("My profile")));
        FromTheMenu(Scene.LoadoutSelection, () => Player.Click("Equipment"));
        Visit(Scene.AvatarsProgressAndPassives, () => Player.Click("Passive skills"));

        FromTheMenu(Scene.DungeonChainsGallery_Play, () => Player.Click("Campaigns"));
        FromTheMenu(Scene.DungeonGallery_Play, () => Player.Click("Play"));
        Visit(Scene.DungeonPlayer, () => AwaitNextRun(() => Player.Click(
            Scenes.FindAll<DungeonPlayGalleryItem>().First(item => item.dungeonInfo!.id == dungeon.id && item.IsRunning).playButton)));

        // Shared links open the landing pages, and a profile.
        FromTheMenu(Scene.SpecificDungeonScene, () => LinkActivation.Report($"varkhold://play_shard?d={dungeon.id}"));
        FromTheMenu(Scene.SpecificDungeonChainScene, () => LinkActivation.Report($"varkhold://play_campaign?c={campaign}"));
        FromTheMenu(Scene.OtherPlayersProfile, () => LinkActivation.Report($"varkhold://view_profile?p={builder.Id}"));

        FromTheMenu(Scene.MyDungeons, () => Player.Click("My dungeons"));
        Visit(Scene.ManageDungeon, () => Player.Click(ButtonOf("Goblin Rock", "Manage dungeon")));
        FromTheMenu(Scene.MyDungeons, () => Player.Click("My dungeons"));
        Visit(Scene.DungeonEditor, () => Player.Click(ButtonOf("Goblin Rock", "Build dungeon")));
        FromTheMenu(Scene.MyDungeons, () => Player.Click("My dungeons"));
        Visit(Scene.CreateNewDungeon, () => Player.Click("New dungeon"));
        FromTheMenu(Scene.MyDungeons, () => Player.Click("My dungeons"));
        Player.Click("Campaigns");
        Visit(Scene.ManageDungeonChain, () => Player.Click("New campaign"));

        Assert.Equal(Enum.GetValues<Scene>().Where(scene => scene < Scene.Other).Order(), visited.Order());
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    void FromTheMenu(Scene scene, Action reach)
    {
        if (currentScene != Scene.MainMenu) Game.Open(Scene.MainMenu);
        Visit(scene, reach);
    }

    /// <summary>Reaches the scene, lets it come to rest, and looks at it.</summary>
    void Visit(Scene scene, Action reach)
    {
        var before = sceneLoadId;
        reach();
        // The scene of a new dungeon is never announced ready: it lifts no cover.
        Player.WaitUntil(() => sceneLoadId != before && currentScene == scene && (actSceneReady || scene == Scene.CreateNewDungeon),
            timeout: 20, what: $"the scene {scene}");
        Game.Settle();
        Player.WaitUntil(() => !IsCovered, what: "the cover to lift");
        Player.Wait(1);

        var shown = WindowManager.activeDialog != null ? WindowManager.activeDialog.SceneObject
            : WindowManager.activeWindow != null ? WindowManager.activeWindow.SceneObject
            : Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Screen").SceneObject;
        FitEverywhere.Settle(Game, shown);
        problems.AddRange(Fit.Problems(shown).Select(problem => $"{scene} ({shown.Name}): {problem}"));
        var picture = Player.Screenshot($"tour-{scene}");
        var colors = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(picture.Pixels).ToArray().Distinct().Count();
        if (colors < ColorsOfAPicture) problems.Add($"{scene}: it drew only {colors} colours");
        visited.Add(scene);
    }

    /// <summary>A button of one of the player's own dungeons in the list.</summary>
    static Target ButtonOf(string dungeon, string button) => Scenes.FindAll<MyDungeonsGalleryItem>()
        .First(item => item.IsRunning && item.dungeonInfo!.name == dungeon)
        .GetComponentsInChildren<Transform>().First(part => part.Name == button).SceneObject;

    /// <summary>The cover stays up a little longer while it shows a hint.</summary>
    static bool IsCovered => WindowManager.sceneTransitionEffect is var cover && cover != null && cover.SceneObject.Active &&
        cover.targetRenderer != null && cover.targetRenderer.Enabled;
}
