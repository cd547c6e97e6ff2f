namespace Varkhold.Server;

/// <summary>A dungeon without its content. Its numbers are the published version's, or else the draft's.</summary>
sealed class Dungeon : Creation
{
    public string Skin { get; set; } = "";
    public string Shardstone { get; set; } = "";
    public int Color { get; set; }
    public int Size { get; set; }
    public long? ChainId { get; set; }

    /// <summary>The version under construction.</summary>
    public int Version { get; set; } = 1;

    /// <summary>0 until the first publication. Unpublishing keeps it.</summary>
    public int LastPublishedVersion { get; set; }

    /// <summary>The version that the owner last fetched for a test run, and so the only one that they can have won.</summary>
    public int TestedVersion { get; set; }

    /// <summary>When the owner last fetched it for a test run, which bounds how soon that run can have been won.</summary>
    public DateTimeOffset? TestStartedAt { get; set; }

    public bool IsReadyToPublish { get; set; }

    /// <summary>Whether the editor has ever loaded it, which proves that the answer to its creation arrived.</summary>
    public bool WasOpened { get; set; }

    public int PlacementPrice { get; set; }
    public int MaxGlory { get; set; }
    public int Losses { get; set; }

    public void TakeNumbersFrom(DungeonContent content)
    {
        PlacementPrice = content.PlacementPrice;
        Level = Rules.Dungeons.Level(content.Difficulty);
        Coins = Rules.Dungeons.Coins(content.Difficulty);
        ExpectedGlory = Rules.Dungeons.ExpectedGlory(content.UnitsGlory, Level);
        MaxGlory = Rules.Dungeons.MaxGlory(content.UnitsGlory, Level);
    }
}
