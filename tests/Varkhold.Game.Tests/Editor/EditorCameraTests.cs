/*
 * Drags across the editor's view with one or both mouse buttons and compares the camera centre
 * before and after. The constructor runs anew for each test, opening the editor on a fresh dungeon
 * and keeping a snapshot of its level. The drag tests compare a later snapshot with that one to
 * show that the gesture edited nothing. Pointer places are given as ground points, which Ground
 * turns into pixels.
 */
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The editor's view under the mouse: the right button pans it, both buttons turn it, and neither edits the level.</summary>
public sealed class EditorCameraTests : RunTest
{
    static readonly MouseButton[] RightButton = [MouseButton.Right], BothButtons = [MouseButton.Right, MouseButton.Left];

    readonly LevelRepresentation level;

    public EditorCameraTests()
    {
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin));
        Controls_DungeonEditor.dungeonInfo = Build(builder, "chest_01", Goblin);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");
        level = instance!.CreateLevelSnapshot();
    }

    static CameraPanning Centre => instance!.cameraCenter!;

    /// <summary>
    /// Goes through the camera as it stands at the call, so the same ground point gives another
    /// pixel once the view has moved.
    /// </summary>
    static Vector2 Ground(float x, float z) => PixelOf(new Vector3(x, 0, z));

    [GameFact]
    public void A_right_drag_pans_the_view_with_the_pointer_and_edits_nothing()
    {
        var start = Centre.Transform.Position;
        var (grabbed, letGo) = (Ground(0, 0), Ground(1.5f, 0));
        Player.DragWith(RightButton, grabbed, letGo);

        // A drag of 1.5 units moves the centre by up to 3 the other way; the range allows for what
        // the first frame loses.
        var moved = Centre.Transform.Position - start;
        // Against the pointer, and twice as far, so the ground under it runs ahead of it; the first frame only arms the gesture.
        Assert.InRange(moved.X, -3.1f, -2.4f);
        Assert.InRange(moved.Z, -0.3f, 0.3f);
        Assert.Equal(start.Y, Centre.Transform.Position.Y);
        // At twice the pointer's speed the grabbed point ends about a whole drag beyond the
        // pointer; half a drag is asked for, as a margin.
        Assert.True(Ground(0, 0).X > letGo.X + (letGo.X - grabbed.X) / 2);
        Assert.True(LevelRepresentation.Equals(level, instance!.CreateLevelSnapshot()));
        Assert.Null(instance.currentlyHighlightedObject);
    }

    [GameFact]
    public void Panning_stops_at_the_limits_and_brings_a_centre_set_beyond_them_back_in()
    {
        (Centre.camXLimits, Centre.camZLimits) = (new(-1, 1), new(-1, 1));
        Player.DragWith(RightButton, Ground(0, 0), Ground(4, 4));
        Assert.Equal(new Vector3(-1, Centre.Transform.Position.Y, -1), Centre.Transform.Position);

        // Reposition does not apply the limits, so the centre stays at 6 until the next pan. That
        // small drag pushes it further out, yet it ends at 1, which shows that panning clamps the
        // result.
        Centre.Reposition(new Vector3(6, 0, 6));
        Assert.Equal(new Vector3(6, 0, 6), Centre.Transform.Position);
        Player.DragWith(RightButton, Ground(6, 6), Ground(5.8f, 5.8f));
        Assert.Equal(new Vector3(1, 0, 1), Centre.Transform.Position);
    }

    [GameTheory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Both_buttons_turn_the_view_by_the_sideways_drag_and_edit_nothing(int side)
    {
        var start = Centre.Transform.Rotation;
        var sideways = new Vector2(side * Screen.Height / 4f, 0);
        Player.DragWith(BothButtons, Ground(0, 0), Ground(0, 0) + sideways);
        // The view eases towards its target rotation, so it needs time to arrive before the angles
        // are compared.
        Player.Wait(1.5);

        // A quarter of the screen's height turns the view by about 45 degrees, less the frame that arms the gesture.
        var turned = Centre.Transform.EulerAngles.Y - start.EulerAngles.Y;
        // Brings the difference into the range from -180 to 180, in case the angle passed through
        // zero: 315 becomes 855, then 135, then -45.
        var degrees = (turned + 540) % 360 - 180;
        Assert.InRange(side * degrees, 35, 46);
        Assert.InRange(Quaternion.Angle(Centre.Transform.Rotation, Centre.RequireComponent<CameraRotating>().targetRot), 0, 0.1f);
        Assert.True(LevelRepresentation.Equals(level, instance!.CreateLevelSnapshot()));
        Player.Screenshot("editor-turned");
    }

    [GameFact]
    public void The_zoom_widens_the_view_and_narrows_it_again()
    {
        var camera = instance!.mainCamera_!;
        var lens = camera.FieldOfView;

        Player.Click("Zoom");
        Assert.Equal(lens * instance.zoomOutMultiplier, camera.FieldOfView);
        Player.Screenshot("editor-zoomed-out");

        Player.Click("Zoom");
        // Compared exactly, so zooming out and back may leave no drift in the lens.
        Assert.Equal(lens, camera.FieldOfView);
    }
}
