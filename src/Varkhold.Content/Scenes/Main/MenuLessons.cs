using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The tutorial's steps on the menus, each with a line that says what to do.</summary>
static class MenuLessons
{
    const float InstructionWidth = 560;

    /// <summary>A handler that waits, switched off, for its scene to start it. Its lines stand over the screen's own widgets.</summary>
    /// <param name="dock">Where its lines stand, clear of what they point at.</param>
    public static T Lesson<T>(SceneBase scene, Dock dock, float margin, params (int Step, SpriteArt Icon, string Term)[] steps)
        where T : MenuTutorialHandler, new()
    {
        var lines = steps.ToDictionary(step => step.Step, step => Instruction(step.Icon, step.Term, dock, margin));
        var handler = Stack(lines.Values).Named(typeof(T).Name).Hidden().With<T>();
        handler.stepInstructions = lines.ToDictionary(line => line.Key, line => line.Value.SceneObject);
        scene.Show(handler);
        return TutorialPointers.Equip(handler, scene);
    }

    static Sprite Instruction(SpriteArt icon, string term, Dock dock, float margin) =>
        TutorialPointers.Instruction(icon, term, InstructionWidth).Docked(dock, margin).Lifted(Depth.Popups).PoppingIn().Hidden();
}
