using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using static Varkhold.Protocol.Dungeons.LevelLimits;

namespace Varkhold.Protocol.Dungeons;

/// <summary>Decides whether a dungeon from outside is safe to store and to build.</summary>
/// <remarks>
/// It does not ask that objects stand on something, as the eraser can take the ground from under them, nor that the exit can
/// be reached, which the builder proves by winning. Identifiers that a skin lacks are skipped when the level is built.
/// </remarks>
public static class LevelValidator
{
    static readonly SearchValues<char> IdentifierCharacters = SearchValues.Create("abcdefghijklmnopqrstuvwxyz0123456789_-+");

    /// <summary>Reads and checks any text without throwing. The problem is one line for a log or an error answer.</summary>
    public static bool TryRead(
        string? json, [NotNullWhen(true)] out LevelRepresentation? level, [NotNullWhen(false)] out string? problem)
    {
        level = null;
        if (json is null or { Length: > MaxTextLength })
        {
            problem = "The text is missing or too long.";
            return false;
        }

        try
        {
            var read = LevelRepresentation.FromJson(json);
            problem = CheckLayers(read.verticalLayers) ?? CheckObjects(read) ?? CheckSpecialData(read.perObjectSpecialData);
            level = problem is null ? read : null;
        }
        catch (JsonException)
        {
            // The parser's own message quotes the text, which is not ours to put in a log.
            problem = "The text is malformed.";
        }
        return level is not null;
    }

    static string? CheckLayers(List<LevelRepresentation_YPosLayer> layers)
    {
        var heights = new HashSet<int>();
        foreach (var layer in layers)
        {
            if (layer.y is < GroundLayer or > TopLayer || !heights.Add(layer.y))
                return $"Layer {layer.y} is out of range or listed twice.";

            var ids = new HashSet<string>();
            foreach (var group in layer.objs)
            {
                if (group.id.Length is 0 or > MaxIdentifierLength || group.id.ContainsAnyExcept(IdentifierCharacters))
                    return $"Layer {layer.y} holds an invalid identifier.";
                if (group.t.Length == 0 || !ids.Add(group.id))
                    return $"The group {group.id} is empty or listed twice.";
                if (layer.y == GroundLayer && StandsOnGround(group.id))
                    return $"The group {group.id} is in the ground layer.";
            }
        }
        return null;
    }

    static string? CheckObjects(LevelRepresentation level)
    {
        var cells = new HashSet<IntVector3>();
        int entrances = 0, exits = 0, units = 0;
        foreach (var (id, cell, info) in level.Objects())
        {
            if (!Contains(cell))
                return $"The cell {cell} is out of bounds.";
            if (!cells.Add(cell))
                return $"The cell {cell} holds two objects.";
            if (info is not ([] or [>= 0 and <= 3] or [>= 0 and <= 3, >= -MaxSubObjects and <= MaxSubObjects]))
                return $"The cell {cell} has invalid info values.";
            if (cells.Count > MaxObjects)
                return "There are too many objects.";

            entrances += id == LevelIdentifiers.Entrance ? 1 : 0;
            exits += id == LevelIdentifiers.Exit ? 1 : 0;
            units += LevelIdentifiers.IsUnit(id) ? 1 : 0;
        }

        if (units > MaxUnits)
            return "There are too many units.";
        return entrances == 1 && exits == 1 ? null : "There must be one entrance and one exit.";
    }

    static string? CheckSpecialData(List<LevelRepresentation_ObjectSpecialData> entries)
    {
        if (entries.Count > MaxSpecialData)
            return "There are too many special-data entries.";

        foreach (var entry in entries)
        {
            if (!Contains(entry.GetPos()) || entry.d.Length > MaxPayloadLength)
                return $"The special data at {entry.GetPos()} is out of bounds or too long.";

            // An object reads each payload in its cell as its own kind before it looks at the type, so neither read may throw.
            LevelJson.Read<ChannelClass>(entry.d);
            LevelJson.Read<NoteClass>(entry.d);
        }
        return null;
    }

    static bool StandsOnGround(string id) =>
        id is LevelIdentifiers.Entrance or LevelIdentifiers.Exit || LevelIdentifiers.IsUnit(id);
}
