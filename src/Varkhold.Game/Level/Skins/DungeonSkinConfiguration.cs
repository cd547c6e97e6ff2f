namespace Varkhold.Game.Level;

/// <summary>A skin's sky, weather and music, and the bricks and objects that it offers to build with.</summary>
public sealed class DungeonSkinConfiguration : Component
{
    public Material? backgroundMaterial;
    public Color background_TopScrColor = Color.White, background_BotScrColor = Color.Black;
    public Color clouds_InnerColor = new(1, 1, 1, 0.25f), clouds_OuterColor = new(1, 1, 1, 0);
    public Color editorGridColor = new(1, 1, 1, 0.15f);
    public AudioInfo audioInfo = new();
    public List<DungeonWeatherEffect> weatherEffects = [];
    [Shared] public List<ObjInfo> environmentBricks = [], environmentObjects = [];

    public void SetSceneBackground()
    {
        Atmosphere.Current.Background = backgroundMaterial;
        ShaderValues.Global.Set(Sky.TopProperty, background_TopScrColor);
        ShaderValues.Global.Set(Sky.BottomProperty, background_BotScrColor);
    }

    /// <summary>The names of the dungeon's music, as the audio manager knows them.</summary>
    public sealed class AudioInfo
    {
        public string playlistControllerName = "PLCtrl";
        public string playlistName_ambient = "Playlist_RedAmbient", clipName_ambient = "";
        public string playlistName_combat = "Playlist_RedAmbient", clipName_combat = "";
    }

    /// <summary>A thing to build with, and how many of it each size of shardstone allows.</summary>
    public sealed class ObjInfo
    {
        /// <summary>What the thing is stored under; matched in lower case.</summary>
        public string identifier = "";

        public SceneObject template = null!;
        public int shardstoneSize1Count, shardstoneSize2Count, shardstoneSize3Count, shardstoneSize4Count, shardstoneSize5Count;

        public int GetMaxAllowedCount(int shardstoneSize) => shardstoneSize switch
        {
            1 => shardstoneSize1Count,
            2 => shardstoneSize2Count,
            3 => shardstoneSize3Count,
            4 => shardstoneSize4Count,
            5 => shardstoneSize5Count,
            _ => 0,
        };
    }
}
