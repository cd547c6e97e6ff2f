/*
 * Works the editor's palettes with the pointer and compares what they show with the editor's
 * static state. The constructor logs in a builder who owns three goblins and one archer, sets
 * dungeonInfo to a dungeon with one chest, one goblin and two walls, and only then opens the
 * scene, so that it loads this dungeon. Clicking OK clears the instructions out of the way. Tests
 * find palette items through Entry and Card, act through Player, and check the labels against
 * Counted and Owned and the level against At.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The editor's palettes, worked by the pointer, on a dungeon of the player's own with a chest, a goblin and two walls.</summary>
public sealed class EditorPaletteTests : RunTest
{
    const string Archer = "unit_01_02", Turf = LevelIdentifiers.PlainGround, Paving = "ground_02", Wall = "wall_01", Chest = "chest_01", Sign = "sign_01";

    /// <summary>The canvas's layer, on which every preview must stand to be drawn among the widgets.</summary>
    const int CanvasLayer = 5;

    public EditorPaletteTests()
    {
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin, Goblin, Goblin, Archer));
        Controls_DungeonEditor.dungeonInfo = Build(builder, Chest, Goblin, Wall, Wall);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");
    }

    static DungeonSkinConfiguration Skin => instance!.currentDungeonSkinConfiguration!;

    /// <summary>
    /// Single throws when the identifier is missing or listed twice, so each lookup also checks
    /// that the entry stands in the palette once. EditorListItem_Objects derives from
    /// EditorListItem_Bricks, which is why one helper serves both.
    /// </summary>
    static T Entry<T>(string identifier) where T : EditorListItem_Bricks =>
        Scenes.FindAll<T>().Single(item => item.info.identifier == identifier);

    static EditorListItem_Units Card(string identifier) => Scenes.FindAll<EditorListItem_Units>().Single(item => item.info.identifier == identifier);

    /// <summary>
    /// Builds the text a label should show, the number placed over the number allowed, from the
    /// editor's own counts: two walls out of a total of n give "2/n".
    /// </summary>
    static string Counted(string identifier) => $"{BuildableItem_GetUsedCount(identifier)}/{BuildableItem_GetTotalCount(identifier)}";

    /// <summary>
    /// Null means that the cell is empty, so a test can check for a brick and for its absence with
    /// the same call.
    /// </summary>
    static string? At(int x, int y, int z) => builtLevel.TryGetValue(new(x, y, z), out var placed) ? placed.levelEditorIdentifier : null;

    static int Owned(string identifier) => PlayerInfo.GetCardVariantCount(identifier, golden: false);

    [GameFact]
    public void Each_palette_lists_what_the_dungeon_may_hold_by_name_and_counts_what_is_placed()
    {
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-bricks");
        // The search for bricks finds the derived object entries too, so they are filtered out
        // before the list is compared with the skin's bricks.
        var bricks = Scenes.FindAll<EditorListItem_Bricks>().Where(item => item is not EditorListItem_Objects).ToList();
        Assert.Equal(Skin.environmentBricks.Select(brick => brick.identifier), bricks.Select(item => item.info.identifier));
        // The 2 is written out because the comparison below takes its number from the editor's own
        // count, and would pass if label and count were wrong together.
        Assert.Equal($"2/{BuildableItem_GetTotalCount(Wall)}", Entry<EditorListItem_Bricks>(Wall).countLabel.Text);
        Assert.All(bricks, item => Assert.Equal(Counted(item.info.identifier), item.countLabel.Text));

        Player.Click("Objects");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-objects");
        var objects = Scenes.FindAll<EditorListItem_Objects>();
        Assert.Equal(Skin.environmentObjects.Select(entry => entry.identifier), objects.Select(item => item.info.identifier));
        Assert.Contains(objects, item => item.info.identifier == LevelIdentifiers.Entrance);
        Assert.Contains(objects, item => item.info.identifier == LevelIdentifiers.Exit);
        Assert.Equal($"1/{BuildableItem_GetTotalCount(Chest)}", Entry<EditorListItem_Objects>(Chest).countLabel.Text);
        Assert.All(objects, item => Assert.Equal(item.info.template.GetComponent<LevelObjectWithANote>() != null,
            item.objectWithANoteIndicator.Active));
        // The comparison above would also hold if no template took a note and no indicator were
        // lit, so the sign shows that at least one is.
        Assert.True(Entry<EditorListItem_Objects>(Sign).objectWithANoteIndicator.Active);
        // A label equal to its identifier would mean that the entry has no readable name.
        Assert.All(bricks.Concat(objects), item => Assert.NotEqual(item.info.identifier, item.name.Text));

        Player.Click("Monsters");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-units");
        // Sorted by screen position from left to right, so that the price check below judges the
        // row as the player sees it and not the order in which the scene search returns the cards.
        var cards = Scenes.FindAll<EditorListItem_Units>().OrderBy(item => PixelOf(item.Transform.Position).X).ToList();
        Assert.Equal(PlayerInfo.GetAllDungeonObjectVariantsByColor(dungeonInfo!.color).Count, cards.Count);
        Assert.Equal($"1/{Owned(Goblin)}", Card(Goblin).countLabel.Text);
        Assert.Equal($"0/{Owned(Archer)}", Card(Archer).countLabel.Text);
        // Cheapest first, so the list's first card is the one the tab selected.
        Assert.Equal(cards.Select(item => item.card.ccgiTyped.price).Order(), cards.Select(item => item.card.ccgiTyped.price));
        Assert.Equal(cards[0].info.identifier, currentlySelectedObjectIdentifier);
    }

    [GameFact]
    public void A_click_makes_an_entry_the_tool_and_marks_it_alone_and_the_eraser_marks_none()
    {
        Player.Click("Paving");
        Assert.Equal(Paving, currentlySelectedObjectIdentifier);
        // Comparing the whole list of marked entries with one identifier fails both when the
        // paving is unmarked and when a second entry is marked as well.
        Assert.Equal([Paving], Scenes.FindAll<EditorListItem_Bricks>().Where(item => item.highlight.Active).Select(item => item.info.identifier));

        Player.Click("Eraser");
        Assert.Null(currentlySelectedObject);
        Assert.DoesNotContain(Scenes.FindAll<EditorListItem_Bricks>(), item => item.highlight.Active);

        // The paving was the last brick chosen before the eraser. Taking the chest on another tab
        // and coming back must make the paving the tool again and mark its entry.
        Player.Click("Objects");
        Player.Click("Chest");
        Player.Click("Ground & walls");
        Assert.Equal(Paving, currentlySelectedObjectIdentifier);
        Assert.True(Entry<EditorListItem_Bricks>(Paving).highlight.Active);
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-chosen");
    }

    [GameFact]
    public void A_click_on_the_palettes_bare_panel_builds_nothing_behind_it()
    {
        // A brick laid over another would leave the number of cells unchanged, so the length of
        // the history is compared as well.
        var (cells, steps) = (builtLevel.Count, instance!.undoRedoSnapshots.Count);
        // The points below are offsets from this tab. Screen y grows upwards, so the negative
        // values lie beneath it.
        var tab = Player.Find("Monsters");
        // Beside the tabs, under the row of entries, and right of the last entry.
        foreach (var offset in new Vector2[] { new(140, 0), new(0, -170), new(600, -100) })
        {
            Player.Click(tab + offset);
            Player.Wait(0.3);
        }
        Assert.Equal((cells, steps), (builtLevel.Count, instance!.undoRedoSnapshots.Count));
    }

    [GameFact]
    public void Counts_follow_placements_overwrites_undo_and_redo()
    {
        var (turf, paving) = (Entry<EditorListItem_Bricks>(Turf), Entry<EditorListItem_Bricks>(Paving));
        var turfBefore = turf.countLabel.Text;
        // The paving takes the place of turf, so a single placement must move two labels: the
        // paving's from 0 to 1 and the turf's away from what it showed before.
        PlaceObject(new(1, 0, 0), Paving, out _, animations: true);
        // PlaceObject records nothing in the history. Without this call there would be no step for
        // the Undo and Redo clicks below to work on.
        RegisterLevelUndo();
        Assert.Equal(Counted(Paving), paving.countLabel.Text);
        Assert.Equal($"1/{BuildableItem_GetTotalCount(Paving)}", paving.countLabel.Text);
        Assert.Equal(Counted(Turf), turf.countLabel.Text);
        Assert.NotEqual(turfBefore, turf.countLabel.Text);

        Player.Click("Undo");
        Assert.Equal($"0/{BuildableItem_GetTotalCount(Paving)}", paving.countLabel.Text);
        Assert.Equal(turfBefore, turf.countLabel.Text);
        Player.Click("Redo");
        Assert.Equal($"1/{BuildableItem_GetTotalCount(Paving)}", paving.countLabel.Text);
    }

    [GameFact]
    public void A_second_click_on_the_chosen_card_shows_it_and_a_click_at_once_after_closing_it_places_the_card()
    {
        var cell = GetScreenPosForWorldTile(new(1, 0, 0));
        Player.Click("Monsters");
        Player.Click(Card(Archer));
        Player.Click(Card(Archer));
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);

        // This click is spent on closing the view. The tuple below checks both that it closed and
        // that the cell behind it stayed empty.
        Player.Click(cell);
        Assert.Equal((false, null), (CCGIUI_DetailCardView.currentlyBeingShown, At(1, 0, 0)));

        // While the view still fades out.
        Player.Click(cell);
        Assert.Equal(Archer, At(1, 0, 0));
        Player.Wait(0.5);
        // The archer is still the chosen card from before, so a single click is enough to show it
        // this time.
        Player.Click(Card(Archer));
        Assert.True(CCGIUI_DetailCardView.currentlyBeingShown);
        Player.Click("Close card");
        Assert.False(CCGIUI_DetailCardView.currentlyBeingShown);
    }

    [GameFact]
    public void A_card_pulled_up_into_the_level_lays_its_monster_under_the_pointer_with_one_undo_step()
    {
        Player.Click("Monsters");
        // Opening the tab has already selected its first card. Pulling the archer into the level
        // must leave that choice as it is, which is checked after the drop.
        var tool = currentlySelectedObjectIdentifier;
        var (cells, steps) = (builtLevel.Count, instance!.undoRedoSnapshots.Count);
        var cell = GetScreenPosForWorldTile(new(1, 0, 0));

        // Let go over the row, or over the tools beside the level, it lays nothing behind them.
        foreach (Target over in new Target[] { Card(Goblin), "Eraser" })
        {
            PullUp(Card(Archer));
            Player.MoveTo(over);
            Player.LetGo();
        }
        Assert.Equal((cells, steps), (builtLevel.Count, instance.undoRedoSnapshots.Count));

        PullUp(Card(Archer));
        Player.MoveTo(cell);
        // Not a card's figure, nor a monster of the level.
        var preview = Assert.Single(Scenes.FindAll<Game.Units.Unit>(), unit => unit.GetComponentInParents<Widget>() == null &&
            !builtLevel.Values.Any(placed => unit.Transform.IsWithin(placed.SceneObject.Transform)));
        // The preview's place in the world is projected back to the screen and may lie at most two
        // pixels from the cell's own point, where the pointer is.
        Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(preview.Transform.Position).XY, cell), 0, 2);
        Player.Screenshot("editor-card-pulled");
        Player.LetGo();

        // One cell more and one step more, together with the archer at (1, 0, 0), show that the
        // drop placed a single monster and recorded it once.
        Assert.Equal((Archer, cells + 1, steps + 1), (At(1, 0, 0), builtLevel.Count, instance.undoRedoSnapshots.Count));
        Assert.Equal($"1/{Owned(Archer)}", Card(Archer).countLabel.Text);
        Assert.Equal(tool, currentlySelectedObjectIdentifier);
        Player.Click("Undo");
        Assert.Null(At(1, 0, 0));
        Assert.Equal($"0/{Owned(Archer)}", Card(Archer).countLabel.Text);

        // Returns with the button still down and the pointer 80 above where the card was found, so
        // the caller must move on to its goal and then call LetGo.
        void PullUp(Target card)
        {
            Player.Grab(card);
            Player.MoveTo(Player.Find(card) + new Vector2(0, 80));
        }
    }

    [GameFact]
    public void Switching_the_card_style_on_show_refills_the_cards_and_keeps_the_one_chosen()
    {
        Player.Click("Monsters");
        Player.Click(Card(Archer));
        Assert.Equal(Archer, currentlySelectedObjectIdentifier);
        Assert.IsType<CCGIVisual_Standard>(Card(Archer).cardVisual);

        Player.Click("Card style");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-units-small");
        // The card now has a visual of another class, so the mark of the chosen card has to be set
        // on the new visual. That is why the last assertion looks the card up again.
        Assert.IsType<CCGIVisual_Simplified>(Card(Archer).cardVisual);
        Assert.Equal(instance!.list_units!.gridCellWidth_minifiedPreview, instance.list_units.grid.CellWidth);
        Assert.Equal(Archer, currentlySelectedObjectIdentifier);
        Assert.Equal(Archer, instance.list_units.lastSelected?.identifier);
        Assert.True(Assert.IsType<CCGIVisual_Simplified>(Card(Archer).cardVisual).highlightEffect!.Active);
    }

    [GameFact]
    public void The_palettes_fit_in_every_language_on_every_screen()
    {
        // Problems are gathered over the languages, tabs and screens and asserted once at the end,
        // so that one run reports them together instead of stopping at the first.
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // The scene is opened again after the language is set, so that the palettes are built
            // with that language's words.
            Game.Open(SceneInfo.Scene.DungeonEditor);
            // Reached through its field, since a search for the text "OK" would depend on the
            // language.
            Player.Click(instance!.instructions!.okButton);
            foreach (var (tab, name) in new[] { (instance.objectsTab_bricks!, "bricks"), (instance.objectsTab_objects!, "objects"), (instance.objectsTab_units!, "units") })
            {
                Player.Click(tab);
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, "editor-" + name, Scenes.Find<UiRoot>()!.SceneObject));
            }
        }
        // The language is set back before the assertion, which would throw past this line if it
        // came first.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    [GameFact]
    public void Previews_stand_outside_the_level_among_the_widgets_without_colliders()
    {
        // Taken before the other tabs are opened and compared at the end, so a preview that found
        // its way into the level would show up as a difference.
        var level = instance!.CreateLevelSnapshot();
        Player.Click("Objects");
        Player.Click("Monsters");
        Player.Wait(0.5);

        var previews = Scenes.FindAll<EditorListItem_Bricks>().Select(item => item.instantiatedObjectParent)
            .Concat(Scenes.FindAll<EditorListItem_Units>().Select(item => item.visualParent)).ToList();
        // The layer and collider checks below would pass on a preview with nothing in it, so each
        // parent must first prove to hold a mesh.
        Assert.All(previews, parent => Assert.NotEmpty(parent.GetComponentsInChildren<MeshRenderer>()));
        Assert.All(previews.SelectMany(parent => parent.GetComponentsInChildren<Renderer>()), renderer => Assert.Equal(CanvasLayer, renderer.SceneObject.Layer));
        // A preview may carry colliders as long as they are switched off. An enabled one could
        // catch the pointer's picking in the level.
        Assert.DoesNotContain(previews.SelectMany(parent => parent.GetComponentsInChildren<Collider>()), collider => collider.Enabled);
        Assert.True(LevelRepresentation.Equals(level, instance.CreateLevelSnapshot()));
    }
}
