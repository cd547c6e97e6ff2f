using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The steps of the two tutorial dungeons, each with a line that says what to do.</summary>
static class DungeonLessons
{
    const float CalmShade = 0.25f, BelowHud = 130, AboveHud = 170, InstructionWidth = 620;

    /// <summary>
    /// Lines shown at the foot, those of the steps that pass signs: a sign's note floats above it, and rises up the screen as the
    /// hero walks on towards the camera, where a line at the top would hide it.
    /// </summary>
    static readonly HashSet<int> AtTheFoot = [Tut0Handler.Explore, Tut2Handler.Charge, Tut2Handler.FindSign, Tut2Handler.Dash];

    public static void AddTo(SceneBase scene, Controls_DungeonPlayer controls, UIButton_MovementSkill dash)
    {
        controls.tut0Handler = Lesson<Tut0Handler>(scene, controls,
            (Tut0Handler.Walk, PlayArt.LeftClick, "tutorial_step_walk"),
            (Tut0Handler.Explore, Icons.Forward, "tutorial_step_follow"),
            (Tut0Handler.Target, Icons.Sword, "tutorial_step_attack"),
            (Tut0Handler.GoToExit, Icons.Star, "tutorial_step_exit"));

        var second = controls.tut2Handler = Lesson<Tut2Handler>(scene, controls,
            (Tut2Handler.Charge, Icons.Bolt, "tutorial_step_charge"),
            (Tut2Handler.Target, Icons.Sword, "tutorial_step_attack"),
            (Tut2Handler.Cast, Icons.Bolt, "tutorial_step_cast"),
            (Tut2Handler.FindSign, Icons.Forward, "tutorial_step_follow"),
            (Tut2Handler.Dash, Icons.Forward, "tutorial_step_dash"),
            (Tut2Handler.GoToExit, Icons.Star, "tutorial_step_exit"));
        second.movementSkillButton_mobile = dash;
        second.tutorialDashTemplate_mobile = TutorialPointers.Make("Dash", () =>
        [
            TutorialPointers.Swaying(
                Row(Space.S, KeyBadge(Label("key_space", TextStyle.Heading.Centered)), Icon(PlayArt.GuideArrow, Sizes.Button)),
                new(150, -10, 0), new(200, -10, 0)),
        ]);
    }

    static T Lesson<T>(SceneBase scene, Controls_DungeonPlayer controls, params (int Step, SpriteArt Icon, string Term)[] steps)
        where T : DungeonTutorialHandler, new()
    {
        var vignette = Vignette.Of(scene, Ink.Veil.WithAlpha(0.85f), CalmShade);
        var lines = steps.ToDictionary(step => step.Step, step => Instruction(step.Step, step.Icon, step.Term));
        var handler = Stack([vignette, .. lines.Values]).Named(typeof(T).Name).Hidden().With<T>();
        (handler.mainCamera, handler.vignette) = (controls.mainCamera_, vignette);
        handler.stepInstructions = lines.ToDictionary(line => line.Key, line => line.Value.SceneObject);
        scene.Show(handler);
        // Its shade lies under the HUD, whose buttons it points at.
        handler.Transform.SiblingIndex = 0;
        return TutorialPointers.Equip(handler, scene);
    }

    static Sprite Instruction(int step, SpriteArt icon, string term)
    {
        var (dock, margin) = AtTheFoot.Contains(step) ? (Dock.Bottom, AboveHud) : (Dock.Top, BelowHud);
        var line = TutorialPointers.Instruction(icon, term, InstructionWidth).Docked(dock, margin).PoppingIn().Hidden();
        // A sign's note that would float under the line stands aside, so that both can be read.
        line.With<KeptClearOfNotes>();
        return line;
    }
}
