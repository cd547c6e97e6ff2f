/*
 * Sets the stage for the tests of widgets and pointers: a canvas seen by its own camera, helpers
 * that put widgets on it, and a Driver that acts as the player. Buttons made here carry an Ear,
 * which writes what it is told into Heard as an event and the object's name, such as "click Play".
 * Tests build their widgets, act through Player or Host.Input, and then read Heard or the widgets'
 * state.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

/// <summary>A paused game with an empty canvas of one unit to the pixel, and a player in front of it.</summary>
public abstract class ControlTest : EngineTest
{
    protected ControlTest()
    {
        // Game time stands still for these tests, so whatever they wait for has to run without it.
        Time.Scale = 0;
        Player = new Driver(Host) { Patience = 2 };
        Canvas = NewCanvas(layer: 5, order: 0);
    }

    protected Driver Player { get; }

    protected Transform Canvas { get; }

    /// <summary>What the buttons were told, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Takes offsets from the middle of the screen, the same measure as positions on the canvas.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static Transform NewCanvas(int layer, int order)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.IsOrthographic, camera.Mask, camera.Order, camera.Clear) =
            (true, LayerMask.Of(layer), order, Camera.Clearing.Color);
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        camera.SceneObject.AddComponent<PointerCamera>();
        return new SceneObject("Canvas") { Layer = layer }
            .AddComponent<UiRoot>(root => root.CanvasHeight = Screen.Height).Transform;
    }

    protected static T Add<T>(string name, Transform parent, float width = 200, float height = 50, float x = 0, float y = 0)
        where T : Widget, new()
    {
        var widget = new SceneObject(name, parent).AddComponent<T>();
        (widget.Size, widget.Transform.LocalPosition) = (new Vector2(width, height), new Vector3(x, y, 0));
        return widget;
    }

    protected static SceneObject Area(
        string name, Transform parent, float width = 200, float height = 50, float x = 0, float y = 0) =>
        Add<Widget>(name, parent, width, height, x, y).SceneObject.AddComponent<HitArea>().SceneObject;

    protected SceneObject Button(string text, Transform parent, float x = 0, float y = 0)
    {
        // The text serves both as the object's name, which Heard records, and as the caption a
        // player reads.
        var button = Area(text, parent, x: x, y: y);
        Add<Label>("Caption", button.Transform).Text = text;
        return Listen(button);
    }

    protected SceneObject Listen(SceneObject target) => target.AddComponent<Ear>(ear => ear.Heard = Heard).SceneObject;

    /// <summary>A view of 200 by 200 in the middle of the screen, with buttons "Row 0" and on, each 50 high.</summary>
    protected (ScrollView View, Grid Grid) List(int rows)
    {
        var window = Area("View", Canvas, height: 200);
        var content = new SceneObject("Content", window.Transform).AddComponent<Panel>();
        var grid = new SceneObject("Grid", content.Transform).AddComponent<Grid>();
        (grid.IsVertical, grid.CellWidth, grid.CellHeight, grid.Pivot) = (true, 200, 50, new Vector2(0.5f, 1));
        for (var i = 0; i < rows; i++) Button($"Row {i}", grid.Transform);
        var view = window.AddComponent<ScrollView>(view => view.Content = content);
        // Lets the layout settle, so that callers find the rows in their places.
        Host.Step();
        return (view, grid);
    }

    sealed class Ear : Component, IPressListener, IClickListener, IDragListener, IDropListener
    {
        /// <summary>
        /// Left out when an object is copied: the clone of a row gets an empty list of its own and
        /// does not write into the test's.
        /// </summary>
        [NotCopied] public List<string> Heard { get; set; } = [];

        public void OnPress(Pointer pointer) => Note("press", pointer);

        public void OnRelease(Pointer pointer) => Note("release", pointer);

        public void OnClick(Pointer pointer) => Note("click", pointer);

        public void OnDragStart(Pointer pointer) => Note("drag", pointer);

        public void OnDragEnd(Pointer pointer) => Note("end", pointer);

        public void OnDrop(Pointer pointer) => Note("drop", pointer);

        void Note(string what, Pointer pointer)
        {
            // Checked at each event: while a listener runs, Pointer.Current must be the pointer it
            // was handed.
            Assert.Same(pointer, Pointer.Current);
            Heard.Add($"{what} {Name}");
        }
    }
}
