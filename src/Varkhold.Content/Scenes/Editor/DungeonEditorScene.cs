using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Protocol.Dungeons;
using Arrival = Varkhold.Game.Play.ObjectsArrivalEffectController.EffectParams;

namespace Varkhold.Content;

/// <summary>Where a player builds one of their dungeons: the level in the world, the tools around it on the canvas.</summary>
sealed class DungeonEditorScene() : WorldScene(SceneInfo.Scene.DungeonEditor)
{
    /// <summary>How far from the origin the grid is drawn: past where the camera may pan, by what it sees from there.</summary>
    const int GridReach = LevelLimits.EditorCameraBound + 16;

    const float GridLine = 0.035f, GridHeight = 0.015f;

    protected override void Build(SceneBase scene, Camera camera)
    {
        // A long session of building must never be sent back to the splash scene, which would discard the level.
        scene.Root.RequireComponent<ApplicationFocusMonitor>().maxTimeWithoutFocus = float.PositiveInfinity;

        var centre = new SceneObject("Camera centre");
        var pivot = new SceneObject("Camera pivot", centre.Transform);
        camera.Transform.SetParent(pivot.Transform);
        camera.SceneObject.AddComponent<MainCamera>();
        scene.Add<DungeonClouds>();

        var editor = scene.Add<Controls_DungeonEditor>();
        (editor.mainCamera_, editor.mainCameraPivot) = (camera, pivot.Transform);
        editor.cameraCenter = centre.AddComponent<CameraPanning>(panning => panning.camera = camera);
        editor.defaultDungeonSkinConfiguration = scene.Add<DungeonSkinConfiguration>();
        editor.grids = [Grid()];
        (editor.drawGizmosGrid, editor.developerGrid) = (true, EditorDeveloperGrid.Build());
        SetArrivals(editor);
        EditorTouchTools.AddTo(scene, editor);
        editor.channelSelectDialog_inspector = ChannelPicker.AddTo(scene);
        EditorScreen.AddTo(scene, editor);
        EditorPalettes.Fill(editor);
        EditorCamera.Turning(centre);
    }

    /// <summary>Unlit lines that fade out past the reach that the editor gives them.</summary>
    static readonly Shader GridShader = new("Editor grid", "editor-grid")
    { Blend = Shader.Blending.Alpha, Queue = RenderQueue.Transparent, WritesDepth = false, IsTwoSided = true };

    /// <summary>Lines between the cells, at the height of the ground's top, coloured by the skin, around the level only.</summary>
    static MeshRenderer Grid()
    {
        var span = 2 * GridReach + 1;
        var lines = Shapes.Many(2 * (span + 1), index =>
        {
            var offset = index / 2 - GridReach - 0.5;
            var line = Shapes.Box(Color.White, GridLine, GridHeight, span, chamfer: 0);
            return index % 2 == 0 ? line.At(x: offset) : line.Turned(y: 90).At(z: offset);
        });
        var grid = new Model("Editor grid", lines) { CastsShadows = false }.Place(position: new Vector3(0, GridHeight, 0));
        var renderer = grid.RequireComponent<MeshRenderer>();
        // Both faces of each line are seen through each other, so each gives half of the skin's grid colour.
        renderer.Material = new Material("Editor grid", GridShader) { Color = Color.White.WithAlpha(0.5f) };
        return renderer;
    }

    /// <summary>Ground rises quickly under the pointer, and what is set on it drops into place.</summary>
    static void SetArrivals(Controls_DungeonEditor editor)
    {
        editor.groundsArrivalEffectsTweenParams_Sc = new Arrival { from = new Vector3(0.6f), duration = 0.18f, animationCurve = Curve.EaseOut };
        editor.groundsArrivalEffectsTweenParams_Pos = new Arrival { from = Vector3.Down * 0.4f, duration = 0.18f, animationCurve = Curve.EaseOut };
        editor.objectsArrivalEffectsTweenParams_Sc = new Arrival { from = new Vector3(0.5f), duration = 0.2f, animationCurve = Curve.EaseOut };
        editor.objectsArrivalEffectsTweenParams_Pos = new Arrival { from = Vector3.Up * 0.5f, duration = 0.2f, animationCurve = Curve.EaseOut };
    }
}
