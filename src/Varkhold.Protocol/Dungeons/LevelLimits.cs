namespace Varkhold.Protocol.Dungeons;

/// <summary>The bounds of a valid dungeon. The editor and the skins' palettes must stay within them.</summary>
public static class LevelLimits
{
    public const int GroundLayer = -1;
    public const int TopLayer = 1;

    /// <summary>The largest distance of a cell from the origin along x or z; it bounds the navigation grids.</summary>
    public const int MaxCoordinate = 64;

    /// <summary>How far the editor's camera may pan from the origin, leaving room for what it sees from there.</summary>
    public const int EditorCameraBound = MaxCoordinate / 2;

    public const int MaxObjects = 10_000;
    public const int MaxUnits = 500;
    public const int MaxSpecialData = 500;
    public const int MaxSubObjects = 99;

    public const int MaxTextLength = 500_000;
    public const int MaxIdentifierLength = 64;

    /// <summary>Room for the longest note of a sign even when each of its characters is escaped.</summary>
    public const int MaxPayloadLength = 320;

    public static bool Contains(IntVector3 cell) => cell is
    {
        x: >= -MaxCoordinate and <= MaxCoordinate,
        y: >= GroundLayer and <= TopLayer,
        z: >= -MaxCoordinate and <= MaxCoordinate,
    };
}
