/*
 * Checks single tiles and rows of the dungeon gallery against records made up in each test, so no
 * dungeon has to be published. The constructor logs a new player in and stops at the empty
 * gallery; Item then puts one item into the grid of the running tab and fills its fields, and the
 * tests read its buttons, labels and stars. The last test makes no item: it reopens the gallery
 * and counts how often the list was requested.
 */
using System.Globalization;
using Varkhold.Content;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

/// <summary>What one gallery item shows of a dungeon record, and where its buttons lead, for a player of level 1.</summary>
public sealed class GalleryItemTests : RunTest
{
    /// <summary>
    /// An owner id meant to differ from the player's own, so that the dungeon counts as somebody
    /// else's.
    /// </summary>
    const long Someone = 999_999;

    /// <summary>
    /// Waiting for the empty notice ensures that the tab has finished loading, so an arriving list
    /// cannot disturb the item that a test adds.
    /// </summary>
    public GalleryItemTests()
    {
        Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.Open(SceneInfo.Scene.DungeonGallery_Play);
        Game.Settle();
        Player.Sees("No dungeons to show here yet");
    }

    /// <summary>
    /// The share of coins left picks the sprite in steps, from 0 to 0.7 and above, and a negative
    /// share gives "OK". A player of level 1 may play others' dungeons up to level 5, so 6 is
    /// locked, while an own dungeon of level 9 is not.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1, 0f, "Orbs_Few", "Play")]
    [InlineData(false, 1, 0.2f, "Orbs_Many", "Play")]
    [InlineData(false, 1, 0.3f, "Orbs_Loads", "Play")]
    [InlineData(false, 1, 0.5f, "Orbs_Heaps", "Play")]
    [InlineData(false, 1, 0.7f, "Orbs_Treasure", "Play")]
    [InlineData(false, 1, 1.6f, "Orbs_Treasure", "Play")]
    [InlineData(false, 1, -1f, "OK", "Play")]
    [InlineData(false, 5, 0.5f, "Orbs_Heaps", "Play")]
    [InlineData(false, 6, 0.5f, "lock", "Locked")]
    [InlineData(true, 9, 0.5f, "OK", "Play")]
    public void The_play_button_shows_the_coins_left_or_the_lock(bool own, int level, float coins, string sprite, string caption)
    {
        var item = Item(new NetDungeonInfo { ownerId = own ? PlayerInfo.id : Someone, difficultyLevel = level }, coins);
        Assert.Equal((sprite, caption), (item.playButton.sprite!.SpriteName, item.playButton.label!.PlainText));
        // A locked button has to be dead as well as look locked: it carries no click handler.
        Assert.Equal(caption == "Locked", !item.playButton.HasValidOnClickDelegate());
        Assert.Equal(caption == "Locked" ? DungeonPlayGalleryItem.LockedAlpha : 1, item.playButton.RequireComponent<Widget>().Alpha);
        // Glory can be won only in others' dungeons, so an own one shows dashes in place of the
        // number.
        Assert.Equal(own ? "--" : "200", item.expectedGloryLabel!.Text);
    }

    /// <summary>
    /// Wins and losses are added up, 1000 + 280 = 1280, and grouped with a space. Moderators also
    /// see the quality as a rounded percentage, 0.574 giving 57, with a star when the dungeon is
    /// active and "?" when the quality is negative.
    /// </summary>
    [GameTheory]
    [InlineData(false, false, 1.5f, "1 280")]
    [InlineData(true, true, 0.574f, "1 280, Q*= 57")]
    [InlineData(true, false, -1f, "1 280, Q = ?")]
    public void Rows_count_the_plays_and_show_moderators_the_quality(bool moderator, bool active, float quality, string shown)
    {
        PlayerInfo.permissions_viewDungeonQualityRating = moderator;
        var item = Item(new NetDungeonInfo
        {
            ownerId = Someone,
            numTimesWon = 1000,
            numTimesLost = 280,
            active = active,
            qr = quality,
            averageStarRating = 1.5f,
        }, row: true);
        Assert.Equal(shown, item.dungeonVisitsLabel!.PlainText);
        // A rating of 1.5 spreads over three stars: the first is full, the second half full and
        // the third empty.
        Assert.Equal([1, 0.5f, 0], item.stars.Select(star => star.FillAmount));
        Assert.True(item.stars.All(star => star.SceneObject.Active));
        Assert.False(item.newDungeonIndicator.Active);
    }

    [GameFact]
    public void A_new_dungeon_has_no_stars_and_one_that_needs_a_newer_game_offers_the_update()
    {
        // No client version reaches int.MaxValue, so this dungeon can never be playable here.
        var item = Item(new NetDungeonInfo { ownerId = Someone, isNew = true, compatibilityVersionPublished = int.MaxValue });
        Assert.True(item.newDungeonIndicator.Active);
        Assert.DoesNotContain(item.stars, star => star.SceneObject.Active);
        Assert.Equal((false, true, false), Shown(item));

        // Sharing takes the place of the update button, even for a dungeon that this game cannot
        // play.
        item.ToggleShare(true);
        Assert.Equal((false, false, true), Shown(item));
        Player.Click(item.shareDungeonButton);
        Assert.Contains(Someone.ToString(CultureInfo.InvariantCulture), Application.Clipboard);

        static (bool Play, bool Update, bool Share) Shown(DungeonPlayGalleryItem item) =>
            (item.playButton.SceneObject.Active, item.updateAppButton.SceneObject.Active, item.shareDungeonButton.SceneObject.Active);
    }

    [GameFact]
    public void Ones_own_dungeon_is_tested_as_published_and_sends_no_event()
    {
        var item = Item(new NetDungeonInfo { ownerId = PlayerInfo.id, id = 5, versionPublished = 1 });
        AwaitNextRun(() => Player.Click(item.playButton));
        Assert.Equal(DungeonPlayerMode.MyDungeon_PreferPublished, currentDungeonPlayerMode);
        // The log may not exist when nothing was recorded, which is as good as holding no such
        // event; so the file is looked for before it is read.
        var log = Path.Combine(Application.DataFolder, Analytics.FileName);
        Assert.False(File.Exists(log) && File.ReadAllText(log).Contains("\"StartDungeon\""));
    }

    [GameFact]
    public void A_list_is_kept_for_ten_minutes()
    {
        // The constructor's visit made the first request. Five seconds before the limit the list
        // still comes from the cache; the six seconds added below pass the limit and force a
        // second request.
        Player.Wait(SubControls_PlayMenu.CacheSeconds - 5);
        Reopen();
        Assert.Single(Game.Network.Sent(ActionNames.GetSuitableDungeonsForPlayer));
        Player.Wait(6);
        Reopen();
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetSuitableDungeonsForPlayer).Count);

        void Reopen()
        {
            // The gallery must be left and opened again, because a list is asked for on showing a
            // tab and not while it stands open.
            Player.Press(Key.Escape);
            Game.WaitFor(SceneInfo.Scene.MainMenu);
            Game.Open(SceneInfo.Scene.DungeonGallery_Play);
            Game.Settle();
        }
    }

    /// <summary>A tile on the gallery's screen, or a row behind it, filled as a tab fills it.</summary>
    static DungeonPlayGalleryItem Item(NetDungeonInfo dungeon, float coins = 0, bool row = false)
    {
        dungeon.name = "Goblin Rock";
        dungeon.ownerName = "Mason";
        // Raises an unset version to 1, so that the dungeon counts as published, and keeps a
        // higher one given by the test.
        dungeon.versionPublished = Math.Max(dungeon.versionPublished, 1);
        var tab = Scenes.Find<SubControls_PlayMenu_BestForMe>()!;
        var (grid, template) = row ? (tab.levelGalleryGrid_List, GalleryItems.Row) : (tab.levelGalleryGrid_Tiles, GalleryItems.Tile);
        // Difficulty is the same for all items, so only the coins vary the sprite. Glory is
        // allowed for all as well, which leaves the ownership to decide the glory label.
        var item = EngineObject.Instantiate(template, grid.Transform);
        (item.dungeonInfo, item.relativeDifficulty, item.relativeCoinsInDungeon) = (dungeon, 0.5f, coins);
        item.canGainGloryHere = true;
        return item;
    }
}
