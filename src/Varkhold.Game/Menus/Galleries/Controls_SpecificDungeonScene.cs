namespace Varkhold.Game.Menus;

/// <summary>The landing page of one dungeon.</summary>
public sealed class Controls_SpecificDungeonScene : Component
{
    public static long dungeonId { get; private set; }

    public static void ShowDungeon(long id)
    {
        dungeonId = id;
        SceneInfo.GoToScene(SceneInfo.Scene.SpecificDungeonScene);
    }
}
