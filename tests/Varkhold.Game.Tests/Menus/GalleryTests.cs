/*
 * Plays through the dungeon gallery as one visitor, against eight dungeons that three accounts
 * publish before the visitor logs in. The tests click through the tabs and compare the names that
 * Shown reads from a tab's grid, the captions of the play buttons and the number of requests sent
 * for each list. That number tells whether a list came from the cache or was asked for again. Two
 * further tests check the layout in all languages and on a wide screen.
 */
using Varkhold.Game.Backend;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The dungeon gallery, against dungeons that other players publish through the server.</summary>
public sealed class GalleryTests : RunTest
{
    const string Beast = "unit_01_30";

    /// <summary>
    /// The first two only publish, while the visitor is the one who logs in and also owns a
    /// dungeon.
    /// </summary>
    readonly TestAccount mason, ilsabet, visitor;

    /// <summary>
    /// The accounts come first because publishing uses up their cards, and the login comes last so
    /// that the gallery finds all dungeons in place.
    /// </summary>
    public GalleryTests()
    {
        mason = Builder("Mason");
        ilsabet = Builder("Ilsabet_Vornhol");
        visitor = Builder("Rowan");
        Stand(mason, Publish(mason, "Goblin Rock", Goblin, Goblin), plays: 41, rating: 2.5f);
        // Level 6 is one above what the new visitor may play, which makes this the locked dungeon;
        // Ashen Vault, at level 5, is just within reach.
        Stand(ilsabet, Publish(ilsabet, "Thornwall Catacombs!", Goblin, Beast), level: 6, plays: 1280, rating: 2.8f, featured: true);
        Stand(mason, Publish(mason, "The Ember Stair", Goblin), plays: 7, rating: 1.6f, featured: true);
        Stand(ilsabet, Publish(ilsabet, "Ashen Vault", Goblin, Goblin, Goblin), level: 5, plays: 230, rating: 3);
        // Has no monsters and keeps level 1, so a test can win it by walking to the exit.
        Stand(mason, Publish(mason, "Moss and Mortar"));
        Stand(ilsabet, Publish(ilsabet, "Forge of Whispers", Beast), level: 2, plays: 96, rating: 2.2f);
        Stand(ilsabet, Publish(ilsabet, "Hollow Bell Crypt", Beast, Beast), level: 4, plays: 12, rating: 1.2f);
        Stand(visitor, Publish(visitor, "Rowan's Folly", Goblin), plays: 12, rating: 2, featured: true);
        Game.LogIn(visitor);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    [GameFact]
    public void A_dungeon_chosen_in_the_gallery_is_won_and_the_gallery_then_shows_fresh_lists()
    {
        // The main menu's way here belongs to the main menu.
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Sees("Moss and Mortar");
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Sees("Moss and Mortar");
        // Two visits but one request: the second visit was served from the cache.
        Assert.Single(Game.Network.Sent(ActionNames.GetSuitableDungeonsForPlayer));

        Player.Click("Following");
        Player.Sees("Nobody you follow has published a dungeon yet");
        Player.Click("Newest");
        Player.Sees("Hollow Bell Crypt");
        // Others have published seven dungeons, but the tab lays out six, and the one left out is
        // the first published.
        Assert.Equal(6, Shown<SubControls_PlayMenu_Newest>().Length);
        Assert.DoesNotContain("Goblin Rock", Shown<SubControls_PlayMenu_Newest>());
        Assert.Equal("Locked", PlayCaption("Thornwall Catacombs!"));
        Assert.Equal("Play", PlayCaption("Ashen Vault"));
        Player.Click(PlayButtonOf("Thornwall Catacombs!"));
        // A second is left for a scene change to begin, since nothing visible would mark a click
        // that was rightly ignored.
        Player.Wait(1);
        Assert.Equal(SceneInfo.Scene.DungeonGallery_Play, SceneInfo.currentScene);

        Player.Click("Featured");
        Player.Sees("Rowan's Folly");
        // The visitor's own dungeon is featured like any other, so it belongs to this list.
        Assert.Equal(["Rowan's Folly", "The Ember Stair", "Thornwall Catacombs!"], Shown<SubControls_PlayMenu_Featured>().Order());
        Player.Click("View");
        Player.Wait(0.5);
        Player.Screenshot("gallery-featured-list");
        Player.Click("For you");
        Player.Wait(0.5);
        // The view was switched to rows on another tab. Switching back from here leaves the stored
        // preference true, for tiles, which shows that the tabs share it.
        Player.Click("View");
        Assert.True(Persistence.GetIntFlag(Controls_DungeonSelect_Play.ViewPreference, false));

        AwaitNextRun(() => Player.Click(PlayButtonOf("Moss and Mortar")));
        Assert.Equal((DungeonPlayerMode.OtherPlayersDungeon, "Moss and Mortar"), (currentDungeonPlayerMode, currentDungeonInfo!.name));
        EnterExit();
        // Follows the builder of this dungeon, whose three dungeons are expected on the Following
        // tab further down.
        Player.Click("Follow builder");
        Player.Click("Star 3");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);

        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Sees("Moss and Mortar");
        // The finished run must have dropped the cached list, because far less time has passed
        // than the cache lasts.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetSuitableDungeonsForPlayer).Count);
        Player.Click("Following");
        Player.Sees("The Ember Stair");
        Player.DoesNotSee("Nobody you follow");
        Assert.Equal(["Goblin Rock", "Moss and Mortar", "The Ember Stair"], Shown<SubControls_PlayMenu_Following>().Order());
        Player.Wait(0.5);
        Player.Screenshot("gallery-following-filled");
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Sees("The Ember Stair");
        // One request found nobody followed and one came after the run. The last visit adds none,
        // as its list is still cached.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetDungeonsFromPeopleIFollow).Count);

        // Single also checks that one start was logged and no more, though the locked dungeon was
        // clicked too.
        var started = File.ReadAllLines(Path.Combine(Application.DataFolder, Analytics.FileName))
            .Single(line => line.Contains("\"StartDungeon\""));
        Assert.Contains("\"Scene\":\"DungeonGallery_PlayBestForMe\"", started);
        Assert.Contains("\"GalleryView\":\"Tiles\"", started);
    }

    /// <summary>
    /// Wren has published one dungeon and Ilsabet four, so following both gives five. Neither
    /// number is a multiple of the three columns, so the last row is incomplete.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void Every_dungeon_of_the_followed_builders_shows_though_they_fill_no_whole_row(bool followsIlsabet, int shown)
    {
        var wren = Builder("Wren");
        Publish(wren, "Wren's Hollow", Goblin);
        // The visitor's account follows directly through the server, before the gallery opens, so
        // the first list it loads already holds the result.
        visitor.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, wren.Id));
        if (followsIlsabet) visitor.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, ilsabet.Id));

        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Click("Following");
        Player.Sees("Wren's Hollow");
        Player.DoesNotSee("Nobody you follow");
        Assert.Equal(shown, Shown<SubControls_PlayMenu_Following>().Length);
    }

    [GameFact]
    public void A_refused_list_leaves_the_tab_blank_until_it_is_shown_again()
    {
        // The refusal is set before the tab is opened, so that the first request for this list
        // meets it.
        Game.Network.Refuse(ActionNames.GetNewestDungeons, NetRequestExceptionType.InvalidIdException);
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Click("Newest");
        // Settles instead of waiting for a text, since a refused list shows none.
        Game.Settle();
        var newest = Scenes.Find<SubControls_PlayMenu_Newest>()!;
        Assert.False(newest.currentlyLoading);
        // A refused list stays null and is told apart from an empty one, for which the notice
        // checked below would appear.
        Assert.Null(SubControls_PlayMenu_Newest.dungeons);
        Assert.DoesNotContain(newest.loadingIndicators.Append(newest.levelGalleryRoot_Tiles).Append(newest.levelGalleryRoot_List),
            shown => shown.ActiveInScene);
        Player.DoesNotSee("No dungeons to show here yet");

        Game.Network.Mend();
        // Goes to another tab and back, which shows the tab again. With no list cached, it asks a
        // second time.
        Player.Click("Featured");
        Player.Click("Newest");
        Player.Sees("Hollow Bell Crypt");
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetNewestDungeons).Count);
    }

    [GameFact]
    public void The_tiles_the_rows_and_the_empty_tab_fit_in_every_language_and_on_every_screen()
    {
        // Problems are gathered over all languages and reported together at the end, so one misfit
        // does not hide the rest.
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            // The language is set before the scene opens, so that the screen is built with its
            // texts.
            FitEverywhere.Speak(language);
            Game.Open(SceneInfo.Scene.DungeonGallery_Play);
            // Tabs are found by object name, since their captions change with the language.
            Player.Click(Target.Named("gallery_tab_newest"));
            Player.Sees("Thornwall Catacombs!");
            Check("tiles");
            Player.Click("View");
            Check("rows");
            // Returns to the tiles here, and to the first tab below, so that the next language
            // starts from the same state.
            Player.Click("View");
            Player.Click(Target.Named("gallery_tab_following"));
            Check("following");
            Player.Click(Target.Named("gallery_tab_bestForMe"));

            void Check(string view) =>
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"gallery-{view}", Scenes.Find<UiRoot>()!.SceneObject));
        }
        // English comes back before the assertion, so that the language is restored even when the
        // assertion fails.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    [GameFact]
    public void On_a_wide_screen_the_scroll_bar_stands_beside_the_tiles_and_not_at_the_screens_edge()
    {
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Player.Click(Target.Named("gallery_tab_newest"));
        Player.Sees("Thornwall Catacombs!");
        FitEverywhere.Resize(Game, (2560, 1080));
        FitEverywhere.Settle(Game, Scenes.Find<UiRoot>()!.SceneObject);
        var bar = Scenes.Find<SubControls_PlayMenu_Newest>()!.levelGalleryScrollView_Tiles.GetComponentInChildren<ScrollBar>()!;
        // Reduces the running items to their columns: items of one column share the same rounded
        // horizontal position, and Distinct leaves one of each, from left to right.
        var columns = Scenes.FindAll<DungeonPlayGalleryItem>().Where(item => item.IsRunning)
            .Select(item => MathF.Round(item.playButton.Transform.Position.X, 2)).Distinct().Order().ToArray();
        Assert.Equal(3, columns.Length);
        // The last column's play button stands a little inside its tile; the bar just outside it.
        var gap = (bar.Transform.Position.X - columns[^1]) / (columns[^1] - columns[^2]);
        // The gap is measured in column widths, so it holds at any scale. With columns at 0, 1 and
        // 2, a bar at 2.3 gives 0.3 and passes; one at 3 gives 1 and fails.
        Assert.InRange(gap, 0, 0.4f);
        FitEverywhere.Resize(Game, FitEverywhere.Usual);
    }

    /// <summary>The names on the items that a tab has laid out.</summary>
    static string[] Shown<TTab>() where TTab : SubControls_PlayMenu
    {
        // Finds the tab even when inactive and reads only the grid of its current view. Items
        // marked for destruction may still be children of the grid, so they are skipped. The names
        // keep the grid's order, which is why callers sort before comparing.
        var tab = Scenes.Find<TTab>(includeInactive: true)!;
        var grid = tab.currentView == Controls_DungeonSelect_Play.GalleryView.Tiles
            ? tab.levelGalleryGrid_Tiles : tab.levelGalleryGrid_List;
        return [.. grid.Transform.Children.ToArray().Where(child => !child.SceneObject.IsDoomed)
            .Select(child => child.RequireComponent<DungeonPlayGalleryItem>().dungeonInfo!.name)];
    }

    /// <summary>
    /// Several tabs may hold an item for the same dungeon; IsRunning keeps to the visible one.
    /// Single throws when there is none or more than one.
    /// </summary>
    static DungeonPlayGalleryItem ItemOf(string dungeon) =>
        Scenes.FindAll<DungeonPlayGalleryItem>().Single(item => item.dungeonInfo!.name == dungeon && item.IsRunning);

    static GenericDelegateButton PlayButtonOf(string dungeon) => ItemOf(dungeon).playButton;

    static string PlayCaption(string dungeon) => PlayButtonOf(dungeon).label!.PlainText;

    /// <summary>
    /// Publishes through the inherited overload and renames afterwards by id. Callers need only the
    /// id of the record returned.
    /// </summary>
    NetDungeonInfo Publish(TestAccount builder, string name, params string[] monsters)
    {
        var dungeon = Publish(builder, monsters);
        builder.RenameDungeon(dungeon.id, name);
        return dungeon;
    }

    /// <summary>An account with the cards for a few dungeons: three in the red skin that it starts with, then purple ones.</summary>
    TestAccount Builder(string name)
    {
        // Twice this list gives four Goblins and four Beasts, which is just what Ilsabet's four
        // dungeons use up. Another dungeon for her needs more cards here.
        string[] dungeon = ["skin_01_004", "shardstone_01_024", Goblin, Goblin, Beast, Beast];
        return Game.NewAccount().WithName(name).WithCards([.. Enumerable.Repeat(dungeon, 2).SelectMany(cards => cards)]);
    }

    /// <summary>
    /// Sets the figures that the lists show, which would otherwise take real plays and ratings. The
    /// defaults describe a new dungeon of level 1 that nobody has played.
    /// </summary>
    static void Stand(TestAccount builder, NetDungeonInfo dungeon, int level = 1, int plays = 0, float rating = 0,
        bool featured = false) => builder.WithDungeonStanding(dungeon.id, level, plays, rating, featured);
}
