namespace Varkhold.Protocol.Dungeons;

/// <summary>The special data of a sign: its text.</summary>
public sealed class NoteClass
{
    public const string DATATYPE = "note";

    public string? t = DATATYPE;
    public string? note;

    /// <summary>The note stored for a cell, if any; the last entry wins, and one without a text is an empty note.</summary>
    public static string? FindAt(IntVector3 cell, IEnumerable<LevelRepresentation_ObjectSpecialData> specialData) =>
        LevelJson.ReadPayloadsAt<NoteClass>(cell, specialData)
            .Where(payload => payload.IsCorrectDatatype())
            .Select(payload => payload.note ?? "")
            .LastOrDefault();

    public bool IsCorrectDatatype() => string.Equals(t, DATATYPE, StringComparison.InvariantCultureIgnoreCase);

    public LevelRepresentation_ObjectSpecialData ToSpecialData(IntVector3 cell) => new(cell, JsonHelper.ToJson(this));
}
