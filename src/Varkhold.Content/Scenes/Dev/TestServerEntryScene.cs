using Varkhold.Game.DevTools;

namespace Varkhold.Content;

/// <summary>Starts the game as usual, but against the development back-end.</summary>
sealed class TestServerEntryScene() : DevScene(DevScenes.TestServerEntry)
{
    protected override void BuildTools(SceneBase scene) => scene.Add<Controls_TEST_SERVER_ENTRY_SCENE>();
}
