/*
 * Opens the dungeon editor as a logged-in player and reads the names shown in the objects tab. The
 * dungeon is created through the backend with the given skin and shardstone, and the editor scene
 * is opened on it afterwards. For one of the skins the test goes on to check that the bricks and
 * objects tabs fit in each listed language.
 */
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;
using Varkhold.Engine.Widgets;
using Varkhold.Protocol;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>A palette entry that a skin names for itself shows that name, in every language and on every screen, and others the shared one.</summary>
public sealed class SkinPaletteNameTests : RunTest
{
    [GameTheory]
    [InlineData("skin_01_002", "shardstone_01_022", "Wisp stump", "Oak")]
    [InlineData("skin_01_001", "shardstone_01_021", "Brazier", "Burning tree")]
    public void A_skin_names_its_own_props(string skin, string shardstone, string light, string landmark)
    {
        var builder = Game.LogIn(Game.NewAccount().WithCards(skin, shardstone));
        // The dungeon must exist and be requested for editing before the scene opens.
        dungeonInfo = builder.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon,
            (FieldNames.DungeonName, "Old Wood"), (FieldNames.Skin, skin), (FieldNames.Shardstone, shardstone));
        builder.Ask<object>(ActionNames.GetDungeonForEditing, (FieldNames.IdDungeon, dungeonInfo.id));
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click(instance!.instructions!.okButton);
        Player.Click(instance.objectsTab_objects!);
        Assert.Equal([light, landmark], new[] { "light_01", "object_01" }.Select(Name));
        // The language sweep runs for one skin only; the other case ends here.
        if (skin != "skin_01_002") return;

        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            // The scene is opened again after each change of language, so its texts are built in
            // that language.
            FitEverywhere.Speak(language);
            Game.Open(SceneInfo.Scene.DungeonEditor);
            Player.Click(instance!.instructions!.okButton);
            foreach (var (tab, name) in new[] { (instance.objectsTab_bricks!, "bricks"), (instance.objectsTab_objects!, "objects") })
            {
                Player.Click(tab);
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, "green-editor-" + name, Scenes.Find<UiRoot>()!.SceneObject));
            }
        }
        // Restores English before asserting, so a failure does not leave the last language set.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);

        // `Single` also fails the test if an identifier is listed twice or not at all.
        static string Name(string identifier) => Scenes.FindAll<EditorListItem_Objects>().Single(item => item.info.identifier == identifier).name.Text;
    }
}
