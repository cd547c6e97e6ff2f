using System.Text.Json;

namespace Varkhold.Protocol.Dungeons;

/// <summary>A dungeon's content in the form in which it is stored, sent and kept for undo.</summary>
public sealed class LevelRepresentation
{
    static readonly Comparer<int[]> RowOrder = Comparer<int[]>.Create(
        (a, b) => a.Length != b.Length ? a.Length.CompareTo(b.Length) : a.AsSpan().SequenceCompareTo(b));

    public List<LevelRepresentation_YPosLayer> verticalLayers = [];
    public List<LevelRepresentation_ObjectSpecialData> perObjectSpecialData = [];

    /// <summary>Reads a text whose origin is trusted; any other goes through <see cref="LevelValidator.TryRead"/>.</summary>
    /// <exception cref="JsonException">The text is not JSON, or holds a null, a short row or a broken position.</exception>
    public static LevelRepresentation FromJson(string json) => LevelJson.ReadLevel(json);

    /// <summary>Lays objects out in canonical order: layers and groups as first met, rows sorted.</summary>
    public static LevelRepresentation FromObjects(
        IEnumerable<PlacedObject> objects, IEnumerable<LevelRepresentation_ObjectSpecialData>? specialData = null) => new()
        {
            verticalLayers = [.. objects.GroupBy(placed => placed.Cell.y).Select(ToLayer)],
            perObjectSpecialData = [.. specialData ?? []],
        };

    /// <summary>Compares content, whatever the order of layers and groups. Sorts both special-data lists in place.</summary>
    public static bool Equals(LevelRepresentation? a, LevelRepresentation? b)
    {
        if (a is null || b is null)
            return a == b;
        if (a.perObjectSpecialData.Count != b.perObjectSpecialData.Count)
            return false;

        a.perObjectSpecialData.Sort();
        b.perObjectSpecialData.Sort();
        return a.perObjectSpecialData.SequenceEqual(b.perObjectSpecialData)
            && a.verticalLayers.Count == b.verticalLayers.Count
            && a.verticalLayers.All(layer => SameGroups(layer, b.verticalLayers.Find(other => other.y == layer.y)));
    }

    public string ToJson() => JsonHelper.ToJson(this);

    /// <summary>Every object, in stored order.</summary>
    public IEnumerable<PlacedObject> Objects() =>
        from layer in verticalLayers
        from objects in layer.objs
        from row in objects.t
        select new PlacedObject(objects.id, new IntVector3(row[0], layer.y, row[1]), row[2..]);

    static LevelRepresentation_YPosLayer ToLayer(IGrouping<int, PlacedObject> layer) =>
        new() { y = layer.Key, objs = [.. layer.GroupBy(placed => placed.Id).Select(ToGroup)] };

    static LevelRepresentation_IdentifiedObjects ToGroup(IGrouping<string, PlacedObject> group) =>
        new() { id = group.Key, t = [.. group.Select(ToRow).Order(RowOrder)] };

    static int[] ToRow(PlacedObject placed) => [placed.Cell.x, placed.Cell.z, .. placed.Info];

    static bool SameGroups(LevelRepresentation_YPosLayer a, LevelRepresentation_YPosLayer? b) =>
        a.objs.Count == b?.objs.Count && a.objs.All(group => SameRows(group, b.objs.Find(other => other.id == group.id)));

    static bool SameRows(LevelRepresentation_IdentifiedObjects a, LevelRepresentation_IdentifiedObjects? b) =>
        a.t.Length == b?.t.Length && a.t.Zip(b.t).All(rows => rows.First.SequenceEqual(rows.Second));
}
