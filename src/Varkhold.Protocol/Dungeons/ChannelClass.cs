namespace Varkhold.Protocol.Dungeons;

/// <summary>The special data of a door, key or teleport: its colour channel.</summary>
public sealed class ChannelClass
{
    public const string DATATYPE = "channel";

    public string? t = DATATYPE;
    public int channel;

    /// <summary>The channel stored for a cell, if any; the last entry wins.</summary>
    public static int? FindAt(IntVector3 cell, IEnumerable<LevelRepresentation_ObjectSpecialData> specialData) =>
        LevelJson.ReadPayloadsAt<ChannelClass>(cell, specialData).LastOrDefault(payload => payload.IsCorrectDatatype())?.channel;

    public bool IsCorrectDatatype() => string.Equals(t, DATATYPE, StringComparison.InvariantCultureIgnoreCase);

    public LevelRepresentation_ObjectSpecialData ToSpecialData(IntVector3 cell) => new(cell, JsonHelper.ToJson(this));
}
