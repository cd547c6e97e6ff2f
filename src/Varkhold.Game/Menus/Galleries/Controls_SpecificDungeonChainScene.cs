namespace Varkhold.Game.Menus;

/// <summary>The landing page of one dungeon chain.</summary>
public sealed class Controls_SpecificDungeonChainScene : Component
{
    public static long dungeonChainId { get; private set; }

    public static void ShowDungeonChain(long id)
    {
        dungeonChainId = id;
        SceneInfo.GoToScene(SceneInfo.Scene.SpecificDungeonChainScene);
    }
}
