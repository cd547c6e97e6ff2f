/*
 * Takes a new player through the tutorial's two dungeons along fixed map coordinates, checking
 * hints, phase and coins on the way. One entry point plays the whole in a fixed order, while
 * FinishTheTutorial reads the scene and the phase in a loop and picks the next step from them.
 * Both rely on the same two methods for the dungeons, which end in the main menu. WinFirstDungeon
 * waits for its run itself, but WinSecondDungeon does not, so AwaitRun has to come before it.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Menus;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The tutorial's two dungeons, played as a new player does, by the lines that it shows.</summary>
public abstract partial class RunTest
{
    /// <summary>A fresh player's way from the terms through both tutorial dungeons and the menus, to the packs' lesson.</summary>
    protected void PlayFromTheFirstLaunchToThePacksLesson()
    {
        Player.Patience = 15;
        Player.Click("I accept");
        Player.Click("New adventure");
        WinFirstDungeon();
        Game.ArmTheFourthHeroAndPlay(photograph: false);
        AwaitRun();
        WinSecondDungeon();
        Player.Sees(Tx.Text("tutorial_step_openPacks"));
    }

    /// <summary>From wherever the tutorial stands, follows it to its end, as its lines say.</summary>
    /// <returns>The scenes and lines that it went through, in their order.</returns>
    protected List<string> FinishTheTutorial()
    {
        var path = new List<string>();
        while (TutorialManager.tutAPhase != TutorialPhase.Over)
        {
            // A step that leaves the phase where it was would repeat for ever, so the twenty-first
            // step fails and prints the way taken.
            Assert.True(path.Count < 20, $"The tutorial leads nowhere from {string.Join(", ", path)}.");
            Player.WaitUntil(() => SceneInfo.actSceneReady, what: "a ready scene");
            path.Add(SceneInfo.currentScene.ToString());
            switch (SceneInfo.currentScene)
            {
                // Phases are compared by their order: before FirstDungeonWon the player scene
                // holds the first dungeon, and from then on the case below takes it for the
                // second.
                case SceneInfo.Scene.DungeonPlayer when TutorialManager.tutAPhase < TutorialPhase.FirstDungeonWon:
                    WinFirstDungeon();
                    break;
                case SceneInfo.Scene.DungeonPlayer:
                    AwaitRun();
                    WinSecondDungeon();
                    break;
                default:
                    // Completes the entry just added, so a menu reads as scene, colon and step,
                    // while a dungeon stays a bare scene name.
                    path[^1] += ": " + Game.TakeTheNextMenuStep();
                    Player.Wait(0.5);
                    break;
            }
        }
        return path;
    }

    static IEnumerable<InDungeon3DText> SignNotesShown() =>
        Scenes.FindAll<InDungeon3DText>().Where(note => note.SceneObject.Active);

    /// <summary>From the first dungeon's start to the main menu, at the next stage.</summary>
    protected void WinFirstDungeon()
    {
        AwaitRun();
        Player.Sees("Click the ground");
        Player.Screenshot("tutorial1-start");
        Player.Press(Key.Escape);
        Assert.Null(WindowManager.activeDialog);

        Walk((0, 2), (2, -1));
        Player.Screenshot("tutorial1-sign");
        Walk((2, -7), (8, -7), (14, -6), (17, -5));
        Player.Sees("Click the monster");
        Player.Wait(0.5);
        // Game time stands still while the hint waits for its click, and no sign note may show
        // meanwhile.
        Assert.Equal(0, Time.Scale);
        Assert.Empty(SignNotesShown());
        Player.Screenshot("tutorial1-target");

        var goblin = Assert.Single(listOfHostileUnitsAlive);
        ClickOn(goblin);
        // Health below full shows that the click alone set the hero fighting, before Defeat takes
        // over.
        Player.WaitUntil(() => goblin.health.GetActHp() < goblin.health.GetMaxHp());
        Player.Wait(0.08);
        Player.Screenshot("tutorial1-fight");
        Defeat(goblin);
        Walk((16, -5));
        Player.Wait(0.5);
        ClickOn(Scenes.Find<InteractiveObject_LootContainer>()!);
        // The coins must be counted before the exit, as the sum checked in the main menu includes
        // them.
        Player.WaitUntil(() => playthroughDetails.numCoinsCollected > 0, timeout: 8);
        Player.Wait(2);
        Walk((21, -4));
        Player.Sees("Step into the portal");
        Player.Wait(0.5);
        Player.Screenshot("tutorial1-exit");
        EnterExit();
        Player.Wait(1.2);
        Player.Screenshot("tutorial1-won");

        // Both numbers are read before the window is left: with 100 coins owned and 7 found, the
        // refreshed account must show 107.
        var (coinsBefore, found) = (PlayerInfo.coins, playthroughDetails.numCoinsCollected);
        Player.Click("Continue");
        // Continue without a rating must not move the tutorial on; a star has to come first.
        Assert.Equal(TutorialPhase.FirstDungeon, TutorialManager.tutAPhase);
        Player.Click("Star 3");
        Player.Click("Continue");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.RefreshPlayer();
        Assert.Equal((TutorialPhase.FirstDungeonWon, coinsBefore + found), (TutorialManager.tutAPhase, PlayerInfo.coins));
        // The first dungeon must reach its next stage without sending this action.
        Assert.Empty(Game.Network.Sent(ActionNames.DungeonFinished));
    }

    /// <summary>From the second dungeon's start to the main menu, which it has reported.</summary>
    protected void WinSecondDungeon()
    {
        Player.Screenshot("tutorial2-start");

        Walk((3, 3), (1, 2));
        // Each barrel is smashed once the walk before it has brought the hero near, and the next
        // walk leads on past it.
        Smash(-1, 1);
        Walk((-2, 1), (-5, 2));
        Smash(-6, 3);
        Smash(-6, 4);
        Walk((-8, 4), (-9, 5));
        Smash(-9, 6);
        Player.Press(Key.Digit1);
        // The ability key must do nothing until the lesson further on asks for it.
        Assert.Equal(0, playthroughDetails.numAbilitiesCast);
        Walk((-9, 8), (-9, 11));

        Player.Sees("Click the monster");
        // Picked by its identifier because the golem may be alive as well; once the goblin is
        // dead, the golem must be the only one left.
        var goblin = listOfHostileUnitsAlive.Single(unit => unit.identifier == Goblin);
        ClickOn(goblin);
        Player.Sees("Press 1");
        Player.Wait(0.5);
        Player.Screenshot("tutorial2-cast");
        Player.Press(Key.Digit1);
        Player.WaitUntil(() => goblin.health.GetActHp() < goblin.health.GetMaxHp(), timeout: 5);
        Player.Screenshot("tutorial2-fight");
        Defeat(goblin);

        Walk((-8, 13), (-6, 14), (-5, 14), (-4, 14));
        Player.Sees("Press Space");
        Player.Wait(0.5);
        Assert.Single(SignNotesShown());
        Player.Screenshot("tutorial2-dash");
        var before = Hero.Transform.Position;
        // The pointer gives the dash its direction: from about x = -4 it points along the row to x
        // = -1, so the hero must gain between 1.5 and 6 in x.
        Player.Hover(PixelOf(new(-1, 0, 14)));
        Player.Press(Key.Space);
        Player.Wait(0.6);
        Assert.InRange(Hero.Transform.Position.X - before.X, 1.5f, 6);
        Player.Sees("Step into the portal");
        Player.Wait(1);
        Player.Screenshot("tutorial2-exit");
        // The portal lies far beyond what the hero has seen, behind the golem: its arrow alone shows the way.
        var arrows = Scenes.Find<EntranceExitDirectionArrows>()!;
        // Reach is how far the arrow's middle can move from the area's middle before its side
        // touches the edge: an area 200 wide and an arrow 20 wide give 90.
        var (toTheExit, reach) = (arrows.exitArrow, (arrows.area.Size - arrows.exitArrow.Size) / 2);
        Assert.True(toTheExit.SceneObject.ActiveInScene, "No arrow points to the exit.");
        var place = toTheExit.Transform.LocalPosition.XY / reach;
        // One axis at its limit is enough, since an arrow on the left or right edge may stand at
        // any height; 0.999 leaves room for rounding.
        Assert.True(Math.Max(Math.Abs(place.X), Math.Abs(place.Y)) > 0.999f, $"The arrow to the exit stands at {place}, away from the edge.");

        Walk((-1, 15), (-1, 16), (1, 16), (4, 17), (5, 16), (5, 14));
        var golem = Assert.Single(listOfHostileUnitsAlive);
        ClickOn(golem);
        Player.Wait(1.5);
        Player.Screenshot("tutorial2-golem");
        Defeat(golem);
        Walk((7, 14), (9, 15), (12, 16), (15, 17), (17, 17));
        EnterExit();
        Player.Click("Star 2");
        Player.Click("Continue");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    /// <summary>
    /// Finds the barrel by its place on the ground, ignoring height. Half a cell of tolerance keeps
    /// neighbours apart: a barrel at (-6.2, 3.1) answers to (-6, 3), but not to (-6, 4).
    /// </summary>
    void Smash(float x, float z) => Defeat(
        Scenes.FindAll<Unit_DestructableObject>()
            .Find(barrel => (barrel.Transform.Position - new Vector3(x, 0, z)).Flat.Length() < 0.5f)!);
}
