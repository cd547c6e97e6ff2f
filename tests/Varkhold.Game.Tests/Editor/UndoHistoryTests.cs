/*
 * Exercises the editor's undo history, its saved state and the loading of stored levels. An edit
 * becomes a step only when `RegisterLevelUndo` is called after it, so the tests pair the two.
 * `Undo` and `Redo` move a cursor through `undoRedoSnapshots`, and building a level starts the
 * history over with a single snapshot. Snapshots are compared by content with
 * `LevelRepresentation.Equals`.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Level;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

public sealed class UndoHistoryTests : EditorTest
{
    [GameFact]
    public void Random_edits_stay_valid_and_undo_back_to_each_step_and_survive_saving_and_loading()
    {
        // The fixed seed repeats the same edits on each run.
        var random = new Random(9);
        var monsters = CCGItemsManager.GetAllDungeonObjectVariantsByColor(1).Where(card => !card.golden).Take(3);
        PlayerInfo.SetOwnedCards([.. monsters.Select(card => new NetUnit { identifier = card.nakedIdentifier, count_normal = 2 })]);
        // Builds the level again after the cards are set, so the palette offers the three monsters
        // counted below.
        Editor.BuildLevelFromString(Skin, NewDungeon.Content, animations: false);
        string[] palette = [.. allBuildableObjects.Keys.Where(id => BuildableItem_GetTotalCount(id) > 0)];
        Assert.Equal(3, palette.Count(LevelIdentifiers.IsUnit));
        List<LevelRepresentation> steps = [Editor.CreateLevelSnapshot()];
        // Goes five steps past the limit, so the history has to drop its oldest entries.
        while (steps.Count < MAX_UNDO_STEPS + 5)
        {
            // The upper bounds are exclusive: x is -4..4, y is 0..1 and z is -6..6. The range
            // reaches past the island, so some edits are refused.
            var cell = new IntVector3(random.Next(-4, 5), random.Next(0, 2), random.Next(-6, 7));
            if (random.Next(4) == 0) EraseAt(cell);
            else PlaceObject(cell, palette[random.Next(palette.Length)], out _, false);
            RegisterLevelUndo();

            var json = LevelToJson();
            Assert.True(LevelValidator.TryRead(json, out _, out var problem), problem);
            // A refused or empty edit leaves the cursor's snapshot equal to the last step, so it
            // is not counted and the loop tries again.
            if (LevelRepresentation.Equals(Editor.currentUndoRedoCursor!.Value, steps[^1])) continue;
            steps.Add(Editor.CreateLevelSnapshot());
        }

        Assert.Equal(MAX_UNDO_STEPS, Editor.undoRedoSnapshots.Count);
        // One step back must match `steps[^2]`, and the last pass matches
        // `steps[^MAX_UNDO_STEPS]`, the oldest snapshot kept.
        for (var back = 1; back < MAX_UNDO_STEPS; back++)
        {
            Editor.Undo();
            Assert.True(LevelRepresentation.Equals(steps[^(back + 1)], Editor.CreateLevelSnapshot()), $"{back} steps back");
        }
        // With the cursor on the oldest snapshot, a further undo changes nothing.
        Editor.Undo();
        Assert.True(LevelRepresentation.Equals(steps[^MAX_UNDO_STEPS], Editor.CreateLevelSnapshot()), "the oldest step held");

        var saved = LevelToJson();
        Editor.BuildLevelFromString(Skin, saved, animations: false);
        Assert.True(LevelRepresentation.Equals(LevelRepresentation.FromJson(saved), Editor.CreateLevelSnapshot()));
        Assert.Equal((1, true), (Editor.undoRedoSnapshots.Count, Editor.nothingToSave));
    }

    [GameFact]
    public void A_step_is_recorded_only_for_a_change_and_a_new_one_drops_what_redo_would_restore()
    {
        // With one snapshot there is nowhere to move, and registering an unchanged level adds no
        // second one.
        Editor.Undo();
        Editor.Redo();
        RegisterLevelUndo();
        Assert.Single(Editor.undoRedoSnapshots);

        // Three grounds give four snapshots; two undos then leave only the ground at x = 3.
        foreach (var x in new[] { 3, 4, 5 })
        {
            Place(Ground, x, 0, 0);
            RegisterLevelUndo();
        }
        Editor.Undo();
        Editor.Undo();
        Assert.Equal((Ground, null), (At(3, -1, 0), At(4, -1, 0)));

        // The new step follows the second snapshot and discards the two ahead of it, leaving
        // three, so the redo has nothing to restore.
        Place(Wall, 1, 0, 0);
        RegisterLevelUndo();
        Editor.Redo();
        Assert.Equal((3, null, Wall), (Editor.undoRedoSnapshots.Count, At(4, -1, 0), At(1, 0, 0)));
    }

    [GameFact]
    public void Undoing_back_to_the_saved_step_counts_as_saved_but_changing_it_back_by_hand_does_not()
    {
        Assert.True(Editor.nothingToSave);
        Place(Chest, 1, 0, 0);
        RegisterLevelUndo();
        Assert.False(Editor.nothingToSave);

        Editor.Undo();
        Assert.True(Editor.nothingToSave);

        Editor.Redo();
        // The level now looks as it did when saved, but this is a new step, and the saved state
        // follows the step rather than the content.
        EraseAt(new(1, 0, 0));
        RegisterLevelUndo();
        Assert.False(Editor.nothingToSave);
    }

    [GameFact]
    public void Undo_replaces_only_the_objects_that_differ_and_tells_the_neighbours_of_what_went()
    {
        Place(Wall, 1, 0, 0);
        Place(Wall, 1, 0, 1);
        RegisterLevelUndo();
        // Holds the object itself, so that `Assert.Same` can later show that undo left it in place
        // instead of rebuilding it.
        var kept = (SpecialLevelObject_4Dir)builtLevel[new(1, 0, 0)];
        var corner = kept.Fit;
        // A new neighbour changes the fit of the kept wall; undo must change it back although that
        // wall is not replaced.
        Place(Wall, 2, 0, 0);
        RegisterLevelUndo();
        Assert.NotEqual(corner, kept.Fit);

        Editor.Undo();
        Assert.Same(kept, builtLevel[new(1, 0, 0)]);
        Assert.Null(At(2, 0, 0));
        Assert.Equal(corner, kept.Fit);
    }

    [GameFact]
    public void A_stored_level_builds_without_the_rules_and_skips_what_the_dungeon_does_not_offer_or_a_row_without_a_cell()
    {
        var stored = LevelRepresentation.FromJson(NewDungeon.Content);
        // A row in `t` holds x and z, with y taken from the layer, so [1, 1] here means cell (1,
        // 0, 1).
        stored.verticalLayers.Find(layer => layer.y == 0)!.objs.Add(new() { id = "wall_99", t = [[1, 1]] });
        // The chest has nothing beneath it, which placing by hand would refuse. The sign's row has
        // a single number and so gives no cell.
        stored.verticalLayers.Add(new() { y = 1, objs = [new() { id = Chest, t = [[2, 2]] }, new() { id = Sign, t = [[3]] }] });
        Editor.BuildLevel(Skin, stored, animations: false);

        Assert.Equal((null, Chest), (At(1, 0, 1), At(2, 1, 2)));
        Assert.True(Editor.nothingToSave);
        Assert.DoesNotContain("wall_99", LevelToJson());
        Assert.Equal(0, BuildableItem_GetUsedCount(Sign));
    }
}
