/*
 * Gives each derived test an orthographic camera and a canvas root, set up in the constructor
 * before the test body runs, so that widgets added under the root can be checked by their
 * rectangles or by pixels.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Widgets;

/// <summary>A canvas of 800 by 600 units on a black screen of as many pixels.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Host.Device.ScreenSize = (800, 600);
        Eye = new SceneObject()
            .AddComponent<Camera>(camera => (camera.IsOrthographic, camera.Clear) = (true, Camera.Clearing.Color));
        Eye.Transform.Position = new Vector3(0, 0, -10);
        // Equal to the screen's height in pixels, so that one canvas unit covers one pixel.
        Root = new SceneObject().AddComponent<UiRoot>(root => root.CanvasHeight = 600);
    }

    protected Camera Eye { get; }

    protected UiRoot Root { get; }

    protected static T Add<T>(Component parent, float width = 0, float height = 0) where T : Widget, new() =>
        new SceneObject(typeof(T).Name, parent.Transform).AddComponent<T>(widget => widget.Size = new Vector2(width, height));
}
