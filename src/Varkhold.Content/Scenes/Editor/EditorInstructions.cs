using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What the mouse does in the editor, shown on the first visits until the builder asks not to see it again.</summary>
static class EditorInstructions
{
    static readonly string[] Lines =
    [
        "dungeonEdit_instructions_place", "dungeonEdit_instructions_pullCard", "dungeonEdit_instructions_paint",
        "dungeonEdit_instructions_move", "dungeonEdit_instructions_view", "dungeonEdit_instructions_publish",
    ];

    public static void AddTo(SceneBase scene, Controls_DungeonEditor editor)
    {
        // Switched off, it is the panel's option B: not to be shown again.
        var showAgain = Toggle();
        showAgain.optionAEnabled = true;
        var ok = MainButton("ok");
        var panel = Modal(Icons.Info, Label("dungeonEdit_instructions_title", TextStyle.Title),
                Column(Space.S, [.. Lines.Select(term => Label(term, TextStyle.Body))]),
                Row(Space.M, showAgain, Label("dungeonEdit_instructions_showAgain", TextStyle.Body).Grow(), ok)
                    .Aligning(y: Align.Center))
            .Wide(Sizes.Dialog + 2 * Space.XL).Named("Instructions");
        editor.instructions = scene.AddWindow(WindowType.DungeonEditor_InstructionsWindow, panel.With<EditorInstructionsPanel>(instructions =>
            (instructions.okButton, instructions.dontShowAgain) = (ok, showAgain)));
    }
}
