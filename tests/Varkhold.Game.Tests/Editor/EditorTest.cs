/*
 * Gives derived test classes an editor that they can call directly, without the scene around it.
 * The constructor first sets the static state, namely the tutorial phase, dungeonInfo and the
 * cleared dungeonContent_underConstruction, so that nothing from an earlier test reaches the new
 * editor. It then creates the component and builds the level, which Place changes and At reads
 * through the static builtLevel.
 */
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;

using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Game.Tests.Editor;

/// <summary>An editor on a bare scene with the ember skin, holding a new dungeon: an island of ground, the entrance and the exit.</summary>
public abstract class EditorTest : ShippedCardsTest
{
    protected const string Ground = LevelIdentifiers.PlainGround, Floor = "floor_01", Stairs = "stairs_01", Wall = "wall_01";
    protected const string Chest = "chest_01", Sign = "sign_01", Teleport = "teleport_01";

    protected EditorTest(int shardstoneSize = 3)
    {
        TutorialManager.tutAPhase = TutorialPhase.Over;
        Skin = ((CCGI_DungeonSkin)Global.cardSettings.GetCard("skin_01_001")!).skinConfiguration!;
        dungeonInfo = new() { id = 0, size = shardstoneSize, color = 1, skinIdentifier = "skin_01_001" };
        dungeonContent_underConstruction = null;
        Editor = new SceneObject("Editor").AddComponent<Controls_DungeonEditor>(editor => editor.defaultDungeonSkinConfiguration = Skin);
        Editor.BuildLevelFromString(Skin, NewDungeon.Content, animations: false);
    }

    protected DungeonSkinConfiguration Skin { get; }

    protected Controls_DungeonEditor Editor { get; }

    /// <summary>
    /// Places without animation and records no step, so a test that wants to undo the placement
    /// must call RegisterLevelUndo afterwards.
    /// </summary>
    protected static ILevelObject? Place(string identifier, int x, int y, int z) => PlaceObject(new(x, y, z), identifier, out _, false);

    protected static string? At(int x, int y, int z) => builtLevel.TryGetValue(new(x, y, z), out var placed) ? placed.levelEditorIdentifier : null;
}
