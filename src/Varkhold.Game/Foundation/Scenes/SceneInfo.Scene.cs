/*
 * Gives each screen a number, and one rule rests on those numbers: SceneInfo's name tables take in
 * the members below Other. A new screen therefore needs a value under 9999 and an identifier equal
 * to its registered scene name; looking up Other or Unknown throws.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class SceneInfo
{
    /// <summary>The game's screens. Each but the last two is registered under its own name.</summary>
    public enum Scene
    {
        Splash = 0,
        ExplicitLogin = 20,
        MainMenu = 100,
        Options = 125,
        CardPacks = 150,
        CardCollection = 155,
        DailyGoals = 170,
        Leaderboards = 180,
        LoadoutSelection = 200,
        AvatarsProgressAndPassives = 210,
        DungeonGallery_Play = 300,
        DungeonChainsGallery_Play = 305,
        SpecificDungeonScene = 320,
        SpecificDungeonChainScene = 325,
        MyDungeons = 400,
        CreateNewDungeon = 440,
        ManageDungeon = 450,
        ManageDungeonChain = 460,
        DungeonEditor = 500,
        DungeonPlayer = 600,
        Profile = 700,
        OtherPlayersProfile = 800,
        Other = 9999,
        Unknown = 10000,
    }
}
