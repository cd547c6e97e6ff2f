/*
 * Sorts scenes into the two groups that steer switching. SceneReady shows daily goal updates in
 * menus other than the main one, and GoToScene uses the cover for the dungeon scenes.
 */
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Foundation;

/// <summary>What kind of screen a scene is.</summary>
public static class SceneMethods
{
    /// <summary>
    /// Splash, ExplicitLogin and Leaderboards are not menus here, and a new scene is none until
    /// listed.
    /// </summary>
    public static bool IsMenu(this Scene scene) => scene is Scene.MainMenu or Scene.Options or Scene.CardPacks or Scene.CardCollection
        or Scene.DailyGoals or Scene.LoadoutSelection or Scene.AvatarsProgressAndPassives or Scene.DungeonGallery_Play
        or Scene.DungeonChainsGallery_Play or Scene.SpecificDungeonScene or Scene.SpecificDungeonChainScene or Scene.MyDungeons
        or Scene.CreateNewDungeon or Scene.ManageDungeon or Scene.ManageDungeonChain or Scene.Profile or Scene.OtherPlayersProfile;

    /// <summary>Entering and leaving it happens behind the cover.</summary>
    public static bool RequiresTransition(this Scene scene) => scene is Scene.DungeonPlayer or Scene.DungeonEditor;
}
