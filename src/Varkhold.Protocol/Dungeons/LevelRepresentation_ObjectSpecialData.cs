/*
 * Stores a cell as an x, y, z array beside a JSON payload. LevelRepresentation.Equals sorts lists
 * of these with CompareTo and then matches them pairwise with Equals, so both must agree.
 */
namespace Varkhold.Protocol.Dungeons;

/// <summary>Extra data of the object in one cell: a <see cref="ChannelClass"/> or a <see cref="NoteClass"/> as JSON.</summary>
public sealed class LevelRepresentation_ObjectSpecialData() : IComparable<LevelRepresentation_ObjectSpecialData>
{
    public int[] p = [];
    public string d = "";

    public LevelRepresentation_ObjectSpecialData(IntVector3 pos, string data) : this()
    {
        p = pos.ToIntArray();
        d = data;
    }

    /// <summary>
    /// Needs three items in p, which LevelJson.ReadLevel checks for stored entries.
    /// </summary>
    public IntVector3 GetPos() => new(p[0], p[1], p[2]);

    public string GetData() => d;

    public int CompareTo(LevelRepresentation_ObjectSpecialData? other)
    {
        if (other is null)
            return 1;
        // Cells compare by x, then y, then z; the payload only breaks ties.
        var byCell = p.AsSpan().SequenceCompareTo(other.p);
        return byCell != 0 ? byCell : string.CompareOrdinal(d, other.d);
    }

    public override bool Equals(object? obj) => obj is LevelRepresentation_ObjectSpecialData other && CompareTo(other) == 0;

    public override int GetHashCode() => HashCode.Combine(GetPos(), d);
}
