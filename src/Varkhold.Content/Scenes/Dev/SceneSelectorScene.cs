using Varkhold.Content.Theme;
using Varkhold.Game.DevTools;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Where a developer's build starts: a button for each of its scenes, and the frame rate over them.</summary>
sealed class SceneSelectorScene() : DevScene(DevScenes.Selector)
{
    protected override void BuildTools(SceneBase scene)
    {
        var selector = scene.Add<SimpleSceneSelector>(added => added.sceneNames = [.. DevScenes.BuildOrder]);
        foreach (var name in DevScenes.BuildOrder.Skip(1))
        {
            var caption = PlayerText(TextStyle.Strong.Centered);
            caption.Text = name;
            var button = Button(caption).Floating().Named(name);
            selector.buttons.Add(button);
            scene.Show(button);
        }
        DevOverlay.AddTo(scene);

        // Marks of tools that have no work of their own.
        scene.Add<MySafetyChecks>();
        scene.Add<Tool_Editor_ObjectSelector>();
        scene.Add<ReadSceneNames>(names => names.scenes = [.. DevScenes.BuildOrder]);
    }
}
