/*
 * Stores a dungeon's level text with the numbers counted from it, in one row for the draft and
 * another for the published version, told apart by the composite key.
 */
namespace Varkhold.Server;

/// <summary>A dungeon's draft or its published version, kept apart so that lists never load it.</summary>
[PrimaryKey(nameof(DungeonId), nameof(IsPublished))]
sealed class DungeonContent
{
    public long DungeonId { get; set; }
    public bool IsPublished { get; set; }
    public int PlacementPrice { get; set; }
    public int Difficulty { get; set; }
    public float UnitsGlory { get; set; }
    public string Json { get; set; } = "";

    /// <summary>
    /// The caller picks T to suit the row, while the version number follows IsPublished. It comes
    /// from info, so describe the dungeon after its versions have changed, not before.
    /// </summary>
    public T Describe<T>(NetDungeonInfo info) where T : NetDungeonContent, new() => new()
    {
        dungeonInfo = info,
        serializedDungeon = Json,
        version = IsPublished ? info.versionPublished : info.versionUnderConstruction,
        compatibilityVersion = Wire.AppVersion,
        placementPriceSum = PlacementPrice,
        difficulty = Difficulty,
    };
}
