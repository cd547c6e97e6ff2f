using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Tests.Play;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>The editor's palettes, worked by the pointer, on a dungeon of the player's own with a chest, a goblin and two walls.</summary>
public sealed class EditorPaletteTests : RunTest
{
    const string Wall = "wall_01", Chest = "chest_01", Sign = "sign_01";

    public EditorPaletteTests()
    {
        var builder = Game.LogIn(Game.NewAccount().WithName("Mason").WithCards(Goblin, Goblin, Goblin, Golem));
        Controls_DungeonEditor.dungeonInfo = Build(builder, Chest, Goblin, Wall, Wall);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");
    }

    static DungeonSkinConfiguration Skin => instance!.currentDungeonSkinConfiguration!;

    static int Allowed(string identifier) => BuildableItem_GetTotalCount(identifier);

    static T Entry<T>(string identifier) where T : EditorListItem_Bricks =>
        Scenes.FindAll<T>().Single(item => item.info.identifier == identifier);


    [GameFact]
    public void Each_palette_lists_what_the_dungeon_may_hold_with_its_counts()
    {
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-bricks");
        Assert.Equal(Skin.environmentBricks.Select(brick => brick.identifier), Scenes.FindAll<EditorListItem_Bricks>()
            .Where(item => item is not EditorListItem_Objects).Select(item => item.info.identifier));
        Assert.Equal($"2/{Allowed(Wall)}", Entry<EditorListItem_Bricks>(Wall).countLabel.Text);

        Player.Click("Objects");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-objects");
        Assert.Equal($"1/{Allowed(Chest)}", Entry<EditorListItem_Objects>(Chest).countLabel.Text);
        Assert.True(Entry<EditorListItem_Objects>(Sign).objectWithANoteIndicator.Active);
        Assert.False(Entry<EditorListItem_Objects>(Chest).objectWithANoteIndicator.Active);

        Player.Click("Monsters");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-units");
        Player.Click("Card style");
        Player.Wait(0.5);
        Player.Screenshot("editor-palette-units-small");
    }
}
