using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The first tutorial dungeon, where its steps pause the game and its lines stand over the world.</summary>
public sealed class TutorialPauseTests : RunTest
{
    [GameFact]
    public void A_chest_clicked_just_before_the_pause_for_the_monster_is_opened_once_the_monster_is_beaten()
    {
        Game.LogIn(Game.NewAccount(TutorialPhase.FirstDungeon));
        AwaitRun();
        Walk((0, 2), (2, -1), (2, -7), (8, -7), (12, -6));
        var (chest, handler) = (Scenes.Find<InteractiveObject_LootContainer>()!, Scenes.Find<Tut0Handler>()!);
        // The hero walks towards the chest until the monster comes into view and the game stops for it.
        for (var clicks = 0; handler.tutPhase != Tut0Handler.Target; clicks++)
        {
            Assert.True(clicks < 20, "The tutorial never stopped for the monster.");
            ClickOn(chest);
            Player.Wait(0.2);
        }
        Assert.Equal(0, Time.Scale);

        var goblin = Assert.Single(listOfHostileUnitsAlive);
        ClickOn(goblin);
        Player.WaitUntil(() => goblin == null || !goblin.health.Alive(), timeout: 15, "the hero to beat the goblin");
        Player.WaitUntil(() => !chest.availableForInteraction, timeout: 8, "the hero to open the chest");
        Player.WaitUntil(() => playthroughDetails.numCoinsCollected > 0, timeout: 8, "the chest's coins");
    }

    [GameFact]
    public void A_signs_note_stands_aside_from_the_tutorials_line_and_both_stay_readable()
    {
        Game.LogIn(Game.NewAccount(TutorialPhase.FirstDungeon));
        AwaitRun();
        var handler = Scenes.Find<Tut0Handler>()!;
        var nearest = float.PositiveInfinity;
        // Past the second sign and back: its note, left behind, sinks to the line at the screen's foot.
        foreach (var spot in new (float X, float Z)[] { (0, 2), (2, -1), (2, -3), (2, -7), (2, -3), (2, -5) })
        {
            for (var step = 0; step < 6; step++)
            {
                if (step < 3) WalkTo(spot, stillOnTheWay: () => true);
                else Player.Wait(0.25);
                if (!handler.stepInstructions.TryGetValue(handler.tutPhase, out var shown)) continue;
                var line = shown.RequireComponent<KeptClearOfNotes>().OnScreen()!.Value;
                foreach (var note in Scenes.FindAll<InDungeon3DText>().Where(note => note.SceneObject.Active))
                {
                    if (note.PlatePixels() is not { } plate) continue;
                    if (plate.Overlaps(line)) Player.Screenshot("tutorial1-note-under-line");
                    Assert.False(plate.Overlaps(line), $"A note at {plate} lies under the tutorial's line at {line}.");
                    nearest = Math.Min(nearest, Math.Max(plate.Y - line.Top, line.Y - plate.Top));
                }
            }
        }
        // The note came as near as the edge of the room kept round the line, which it would have crossed.
        Assert.InRange(nearest, 0, 40);
        Player.Screenshot("tutorial1-note-beside-line");
    }
}
