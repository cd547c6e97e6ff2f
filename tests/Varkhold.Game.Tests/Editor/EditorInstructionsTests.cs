/*
 * Opens the editor twice for one account and checks that the instructions return on the second
 * visit unless the builder has clicked the "don't show again" toggle on the first. The visit to
 * MyDungeons in between makes the second opening a fresh one.
 */
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The instructions on entering the editor, until the builder asks not to see them again.</summary>
public sealed class EditorInstructionsTests : RunTest
{
    const string Title = "Building a dungeon";

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_instructions_show_on_each_visit_until_asked_not_to(bool dontShowAgain)
    {
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason"));
        Controls_DungeonEditor.dungeonInfo = Build(builder);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Sees(Title);
        Player.Sees("Drag with the right button to move the view");
        if (dontShowAgain) Player.Click(Controls_DungeonEditor.instance!.instructions!.dontShowAgain);
        Player.Click("OK");
        Player.DoesNotSee(Title);

        Game.Open(SceneInfo.Scene.MyDungeons);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        // One case expects the window to be absent, a check that would pass too early if the
        // window had no time to come up.
        Player.Wait(1);
        Assert.Equal(!dontShowAgain, Player.CanSee(Title));
    }
}
