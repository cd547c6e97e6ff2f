/*
 * Opens the dungeon editor on a small dungeon, once with the development flag off and once with it
 * on, and expects the grid to be active only in the second case.
 */
using Varkhold.Content;
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The editor's grid of the whole world, which only a developer's start shows.</summary>
public sealed class DeveloperGridTests : RunTest
{
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_editor_draws_the_developer_grid_only_for_a_developer(bool developer)
    {
        // Set before the editor opens, so that the scene starts under the flag being tested.
        GameContent.DevelopmentBuild = developer;
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason"));
        Controls_DungeonEditor.dungeonInfo = Build(builder, "wall_01");
        Game.Open(SceneInfo.Scene.DungeonEditor);

        var grid = Controls_DungeonEditor.instance!.developerGrid!;
        Assert.Equal(developer, grid.ActiveInScene);
        Player.Click("OK");
        Player.Wait(1);
        if (developer) Player.Screenshot("editor-developer-grid");
    }
}
