using Varkhold.Content.Cards;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.DevTools;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Writes a picture of every card that a player can own, normal and golden, on a clear ground.</summary>
sealed class CardsCaptureScene() : DevScene(DevScenes.CardsCapture)
{
    /// <summary>Room round the face, for the gems that hang over its edges.</summary>
    const float FrameMargin = 40;

    /// <summary>In pixels; the face's own shape.</summary>
    const int CaptureWidth = 1024, CaptureHeight = 1536;

    const float CameraDistance = 10;

    protected override void BuildTools(SceneBase scene)
    {
        var face = CardFaces.Standard();
        scene.Show(face.Floating());
        scene.Add<Tool_CardsCapture>(tool =>
        {
            (tool.cardVisual, tool.captureCamera, tool.captureGolden) = (face, FaceCamera(), true);
            (tool.cameraCapture_width, tool.cameraCapture_height, tool.fileName) = (CaptureWidth, CaptureHeight, "card");
        });
        scene.Add<Tool_ExplicitPlayerLoadout>();
        var overlay = DevOverlay.AddTo(scene);
        StepsOn(scene);

        // Marks of tools that have no work of their own.
        scene.Add<WFCDungeonCapture>();
        scene.Add<DisableRenderersForTrailer>();
        scene.Add<DisableAssignedComponentsForTrailer>(trailer => trailer.toDisable = [overlay]);
    }

    /// <summary>
    /// Frames the face in the middle of a canvas of the usual height; a narrow window makes the canvas taller, which
    /// leaves more room round the face.
    /// </summary>
    static Camera FaceCamera()
    {
        var eye = new SceneObject("Card camera").AddComponent<Camera>(camera =>
        {
            var unitsToWorld = Engine.Widgets.UiRoot.WorldHeight / Sizes.CanvasHeight;
            (camera.IsOrthographic, camera.HalfHeight, camera.Far) = (true, (CardFaces.Height / 2 + FrameMargin) * unitsToWorld, 2 * CameraDistance);
            (camera.Mask, camera.Clear, camera.ClearColor, camera.Enabled) = (CanvasLayers, Camera.Clearing.Color, Color.Clear, false);
        });
        eye.Transform.Position = Vector3.Back * CameraDistance;
        eye.SceneObject.AddComponent<TransparencySortOrderExperiment>();
        return eye;
    }
}
